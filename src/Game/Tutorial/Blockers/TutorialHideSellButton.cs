using Engine.SceneGraph;

namespace Tutorial;

/// <summary>A set of objects lesson content hides and shows on command.</summary>
public sealed class TutorialHideSellButton : Component
{
    public List<TutorialLink> gameObjects = [];

    public void SetVisible(bool visible)
    {
        foreach (var target in gameObjects) Tutorial.Recognize(target)?.SetActive(visible);
    }

    public void SetHide() => SetVisible(false);

    public void SetActive() => SetVisible(true);
}
