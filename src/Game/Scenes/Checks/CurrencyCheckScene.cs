using Core;
using Data.Repository;
using Engine.SceneGraph;

namespace Scenes.Checks;

/// <summary>
/// The game scene with currency pickups on the map (placed when the saved map has none); the check
/// hands taps on the map to the pickups itself. The collect variant taps the coin pile by itself a
/// second after the start, for a screenshot of the flight. The event variant runs the scene in the museum event,
/// with the event's own pickups.
/// </summary>
public static class CurrencyCheckScene
{
    public static void Build(Scene scene) => Build(scene, collect: false);

    public static void BuildCollect(Scene scene) => Build(scene, collect: true);

    public static void BuildEvent(Scene scene)
    {
        Repository.GetEvent = StateType.Museum;
        Build(scene, collect: false);
    }

    private static void Build(Scene scene, bool collect)
    {
        CheckGameScene.Build(scene);
        scene.Create("Currency Check").AddComponent<CurrencyCheck>().m_Collect = collect;
    }
}
