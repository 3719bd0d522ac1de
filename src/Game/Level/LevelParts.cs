using System.Runtime.CompilerServices;
using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Core.Scripts.Push;
using Currency;
using Events;
using Level.Hud;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.DynamiteSticks;
using LevelObjects.Gates;
using LevelObjects.MiningBase;
using Rewards.Cards;
using Rewards.Chests;
using Rewards.SecretBoxes;
using Roulette;
using Shop.Store;

namespace Level;

/// <summary>
/// Every part of a level, as the game scene's layouts built them, handed to the orchestrator once. Each part
/// is required: one left out fails the building of the scene with the part's name.
/// </summary>
public sealed class LevelParts
{
    public LevelParts(
        DragController drag, ManagerInterface hud, ManagerMarkTile marker, ManagerMap map,
        SafeManager safes, ThiefManager thieves, BoxManager boxes, CurrencyManager pickups,
        BusManager buses, CardsManager cards, LootBoxManager loot, BaseManager mine,
        GateManager gates, ManagerAddCurrency crediting, ManagerFlyCurrency fly, DynamiteManager dynamite,
        SpeedTimeManager jumps, TimerController timer, EventController events, PushService push, ShopParts shop, FreeBoxManager freeBoxes,
        RewardSecretBoxManager rewardGate, ManagerRoulette roulette)
    {
        Drag = Required(drag);
        Interface = Required(hud);
        ManagerMarkTile = Required(marker);
        ManagerMap = Required(map);
        SafeManager = Required(safes);
        ThiefManager = Required(thieves);
        BoxManager = Required(boxes);
        CurrencyManager = Required(pickups);
        BusManager = Required(buses);
        CardsManager = Required(cards);
        LootBoxManager = Required(loot);
        BaseManager = Required(mine);
        GateManager = Required(gates);
        ManagerAddCurrency = Required(crediting);
        ManagerFlyCurrency = Required(fly);
        DynamiteManager = Required(dynamite);
        SpeedTimeManager = Required(jumps);
        TimerController = Required(timer);
        EventController = Required(events);
        PushService = Required(push);
        Shop = Required(shop);
        FreeBoxManager = Required(freeBoxes);
        RewardSecretBoxManager = Required(rewardGate);
        ManagerRoulette = Required(roulette);
    }

    /// <summary>Touch input.</summary>
    public DragController Drag { get; }

    /// <summary>The main-screen HUD.</summary>
    public ManagerInterface Interface { get; }

    /// <summary>The landing marker of a dragged thief or stick.</summary>
    public ManagerMarkTile ManagerMarkTile { get; }

    public ManagerMap ManagerMap { get; }

    public SafeManager SafeManager { get; }

    public ThiefManager ThiefManager { get; }

    public BoxManager BoxManager { get; }

    /// <summary>The map pickups.</summary>
    public CurrencyManager CurrencyManager { get; }

    public BusManager BusManager { get; }

    public CardsManager CardsManager { get; }

    /// <summary>Chests and loot boxes.</summary>
    public LootBoxManager LootBoxManager { get; }

    /// <summary>The mining base.</summary>
    public BaseManager BaseManager { get; }

    public GateManager GateManager { get; }

    /// <summary>Crediting rewards to the wallets.</summary>
    public ManagerAddCurrency ManagerAddCurrency { get; }

    /// <summary>The fly-to-counter effect.</summary>
    public ManagerFlyCurrency ManagerFlyCurrency { get; }

    public DynamiteManager DynamiteManager { get; }

    /// <summary>Time jumps.</summary>
    public SpeedTimeManager SpeedTimeManager { get; }

    /// <summary>The once-a-second tick.</summary>
    public TimerController TimerController { get; }

    /// <summary>The live events.</summary>
    public EventController EventController { get; }

    /// <summary>The notification scheduler.</summary>
    public PushService PushService { get; }

    /// <summary>The shop, the offers, the gold power-up, the ad box and the reward boxes.</summary>
    public ShopParts Shop { get; }

    /// <summary>The free chests' counter.</summary>
    public FreeBoxManager FreeBoxManager { get; }

    /// <summary>The secret-box reward gate.</summary>
    public RewardSecretBoxManager RewardSecretBoxManager { get; }

    private static T Required<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "") where T : class =>
        part ?? throw new ArgumentNullException(name, $"The level has no {typeof(T).Name} ({name}); the game scene's layouts must build every part of it.");

    /// <summary>The fortune wheel.</summary>
    public ManagerRoulette ManagerRoulette { get; }
}
