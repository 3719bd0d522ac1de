using Board.Map;
using Engine.SceneGraph;
using Level.Hud;

namespace Scenes.Checks;

/// <summary>Starts the check's map with the camera on the base and shows one state of the buy button and the badges.</summary>
public sealed class HudCheck : Component
{
    /// <summary>What the orchestrator would tell the screen: count, price, affordability, the limit, progress and the badges.</summary>
    public sealed record Look(string Count, string Price, bool Active, bool IsMax, float Progress, bool Badges);

    public ManagerMap? m_Map;
    public ManagerInterface? m_Interface;
    public Look m_Look = new("0/10", "0", Active: true, IsMax: false, 0f, Badges: false);

    protected override void Start()
    {
        if (m_Map is not null)
        {
            CheckBoard.Fresh(World, m_Map);
            if (m_Map.Init(compelteSafe: null) is { } tiles) m_Map.m_DragController?.SetMove(tiles.GetBase().Record.Position.Y);
        }
        if (m_Interface is not { } hud) return;
        hud.Init("", 0, "", spawn: null);
        hud.UpdateTxtSpawn(m_Look.Count, 2, m_Look.Price, m_Look.IsMax);
        hud.VisualButtonSpawn(m_Look.Active);
        hud.ProgressThief(m_Look.Progress);
        hud.SetCountCardCanLvlUp(m_Look.Badges ? 3 : 0);
        hud.SetHasNewCard(m_Look.Badges);
        hud.SetActiveNotifFreeChest(m_Look.Badges);
    }
}
