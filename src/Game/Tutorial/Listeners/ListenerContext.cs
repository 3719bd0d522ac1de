using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Level;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.DynamiteSticks;
using LevelObjects.Gates;
using LevelObjects.MiningBase;
using Rewards.Cards;

namespace Tutorial.Listeners;

/// <summary>What the lesson listeners watch and move: the running level's parts, each of the current mode.</summary>
public sealed class ListenerContext(LevelParts parts, Manager manager)
{
    public Manager Manager { get; } = manager;

    public DragController Drag => parts.Drag;

    public ThiefController? Thieves => parts.ThiefManager.Current;

    public SafeController? Safes => parts.SafeManager.Current;

    public ControllerTileMap? Map => parts.ManagerMap.Map;

    public BoxController? Boxes => parts.BoxManager.Current;

    public ControllerCurrencyPrefab? Pickups => parts.CurrencyManager.Current;

    public SchoolBusController? Buses => parts.BusManager.Current;

    /// <summary>The buses' facade, which offers a broken-open bus's activation.</summary>
    public BusManager BusFacade => parts.BusManager;

    public DynamiteController? Dynamite => parts.DynamiteManager.m_Controller;

    public GateController? Gates => parts.GateManager.Current;

    public BasController? Base => parts.BaseManager.Current;

    public CardsManager Cards => parts.CardsManager;

    /// <summary>The safe of that id, or none.</summary>
    public Safe? Safe(int id) => Safes is { } safes && !safes.FindSafe(id, out var safe) ? safe : null;
}
