using System.Globalization;
using System.Numerics;
using Board.Map;
using Board.Safes;
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Events;
using Level;
using LevelObjects.Boxes;
using LevelObjects.DynamiteSticks;
using Rewards;
using Roulette;
using Shop;
using SyncTime;
using Tutorial;

namespace Cheats;

/// <summary>
/// The testers' panel: hidden behind five taps on the settings' version and a code from the remote settings, it
/// changes the game directly. Every handler reads the panel's shared number field; a field that does not read as
/// the number it needs changes nothing.
/// </summary>
public sealed partial class CheatsController : Component
{
    /// <summary>The 96-digit number of nines the coin handler adds.</summary>
    public static readonly string ManyCoins = new('9', 96);
    public const double ManyUnits = 1e14;
    public const int FastBoxStep = 1000;

    public Button? m_ButtonOpenCheat;
    public Manager m_Manager = null!;
    public DynamiteManager m_Dynamite = null!;
    public BoxManager m_BoxManager = null!;
    public SafeManager m_SafeManager = null!;
    public CurrencyManager m_CurrencyManager = null!;
    public SpeedTimeManager m_SpeedTimeManager = null!;
    public ManagerMap m_ManagerMap = null!;
    public InputField m_CountCurrency = null!;
    public Toggle m_FastBox = null!;
    public Dropdown m_DropdownNotification = null!;
    public InputField m_IFField = null!;
    public InputField m_InputForOpen = null!;
    public Toggle m_ServerTime = null!;
    public Toggle m_Calendar = null!;
    public RemoteSettingsScriptableObject m_RemoteSettings = null!;
    public int m_MaxTapCount = 4;
    public int m_TapCount;
    public bool m_IsCheats;
    public CurrencyType m_Soft;
    public CurrencyType m_Xp;

    /// <summary>The code field's row, shown from the tap after <see cref="m_MaxTapCount"/> on.</summary>
    public SceneObject? m_CodeRow;

    public CheatsWindow? m_Window;
    public CoolPush.NotificationController? m_Notifications;
    public DebugConsole m_Console = new();
    public SceneObject? m_ConsoleOverlay;

    /// <summary>At level start: tester mode from the saved switch or the remote settings, the toggles from the saved flags.</summary>
    public void Init(CurrencyType soft, CurrencyType xp)
    {
        var state = Repository.Info;
        SetTester(state.m_IsCheats || (m_RemoteSettings.GetConfig()?.IsTestMode ?? false), store: false);
        m_ServerTime.SetIsOnWithoutNotify(state.m_IsNotServerTime);
        m_Calendar.SetIsOnWithoutNotify(state.m_IsTestCalendar);
        m_ServerTime.OnValueChanged.AddListener(SetServerTime);
        m_Calendar.OnValueChanged.AddListener(SetCalendar);
        m_FastBox.OnValueChanged.AddListener(FastBox);
        m_Soft = soft;
        m_Xp = xp;
    }

    /// <summary>A tap on the hidden opener; from the tap after <see cref="m_MaxTapCount"/> on, the code field shows.</summary>
    public void TryOpenInput()
    {
        m_TapCount++;
        if (m_TapCount > m_MaxTapCount) m_CodeRow?.SetActive(true);
    }

    /// <summary>The trimmed code against the remote settings' code: equal switches tester mode on, anything else off. The code is never logged.</summary>
    public void TryOpenButton()
    {
        var code = m_InputForOpen.Text.Trim();
        var expected = m_RemoteSettings.GetConfig() is { HasAccessCode: true } settings ? settings.Password!.Trim() : null;
        var on = code.Length > 0 && expected is not null && string.Equals(code, expected, StringComparison.Ordinal);
        SetTester(on, store: true);
        Log.Info(on ? "Cheats: tester mode is on." : "Cheats: the code did not match; tester mode is off.");
    }

    public void OpenPanel() => m_Window?.Show(needEnableWindowInStack: true);

    /// <summary>Tester mode, with the console, its overlay and the panel's open button following it.</summary>
    private void SetTester(bool on, bool store)
    {
        var state = Repository.Info;
        m_IsCheats = on;
        state.m_IsTesterRun = on;
        if (store)
        {
            state.m_IsCheats = on;
            MasterController.Instance?.SaveSoon();
        }
        m_Console.SetActive(on);
        m_ConsoleOverlay?.SetActive(on);
        m_ButtonOpenCheat?.SceneObject.SetActive(on);
        if (!on) m_Window?.FastHide();
    }

    public void GetSoft() => Currency.Currency.NewGetController(m_Soft)?.AddValue(ManyCoins, 0f);

    public void GetHard() => Currency.Currency.GetController(CurrencyType.Hard)?.AddValue(ManyUnits, 0f);

    public void GetXP() => Currency.Currency.GetController(m_Xp)?.AddValue(ManyUnits, 0f);

    public void FastBox(bool active) => m_BoxManager.SetTimerStep(active ? FastBoxStep : 1);

    /// <summary>A thief of the field's level (counted from 1) in a box, as bought.</summary>
    public void SpawnTheif()
    {
        if (WholeNumber(m_CountCurrency.Text.Trim()) is { } level) SpawnTheif(level);
    }

    public void SpawnTheif(int lvl)
    {
        if (lvl < 1) Log.Info("Cheats: a thief's level counts from 1.");
        else m_Manager.BoxSpawnThief(lvl - 1);
    }

    /// <summary>Dynamite of the field's level; 0 is one above the highest thief.</summary>
    public void SpawnDynamote()
    {
        if (WholeNumber(m_CountCurrency.Text.Trim()) is { } level && level >= 0) m_Dynamite.Spawn(level);
    }

    public void RemoveAllSafe() => m_SafeManager.RemoveSafes();

    public void HPSafes() => m_SafeManager.HP1Safes();

    public void CreateSoft() => CreateCurrency(m_Soft);

    public void CreateHard() => CreateCurrency(CurrencyType.Hard);

    public void CreateXP() => CreateCurrency(m_Xp);

    public void CreateKey() => CreateCurrency(CurrencyType.Event);

    public void CreateChip() => CreateCurrency(CurrencyType.Chip);

    /// <summary>A pickup of the field's amount on a spawn tile: a big-number text for coins, a number for the rest.</summary>
    public void CreateCurrency(CurrencyType type)
    {
        var text = m_CountCurrency.Text.Trim();
        RewardCurrency? reward = type is CurrencyType.Soft or CurrencyType.EventSoft
            ? BigAmount(text) is { } amount ? new RewardCurrency(type, amount) : null
            : Amount(text) is { } count ? new RewardCurrency(type, count) : null;
        if (reward is null) return;
        Drop(new Lootbox { m_Reward = reward });
    }

    /// <summary>The chest of the control's number in the current mode, as a pickup on a spawn tile.</summary>
    public void CreateCheast(int type) => CreateChest(ChestFor(type, Repository.IsStateDefault));

    public void CreateChest(ChestType chestType) => Drop(Lootbox.GetLootbox(chestType, CurrencyType.None));

    /// <summary>The chest kind of a control number: 2 to 5 the larger chests, any other the first one.</summary>
    public static ChestType ChestFor(int type, bool mainGame) => (type, mainGame) switch
    {
        (2, true) => ChestType.Chest2,
        (3, true) => ChestType.Chest3,
        (4, true) => ChestType.Chest4,
        (5, true) => ChestType.Chest5,
        (_, true) => ChestType.Chest1,
        (2, false) => ChestType.ChestEventIron,
        (3, false) => ChestType.ChestEventSilver,
        (4, false) => ChestType.ChestEventGolden,
        (5, false) => ChestType.ChestEventEpic,
        _ => ChestType.ChestEventWooden,
    };

    public void ShowDebugAds() => AdsController.ShowDebugger();

    public void CurrencyClearSoft() => Currency.Currency.NewGetController(m_Soft)?.SetValue("0", 0f);

    public void CurrencyClearHard() => Clear(CurrencyType.Hard);

    public void CurrncyClearXP() => Clear(m_Xp);

    public void CurrncyClearChip() => Clear(CurrencyType.Chip);

    public void CurrncyClearKey() => Clear(CurrencyType.Event);

    /// <summary>The test notification picked in the list, the second field's minutes from now.</summary>
    public void SendNotification()
    {
        if (m_Notifications is null || WholeNumber(m_IFField.Text.Trim()) is not { } minutes || minutes < 0) return;
        var options = m_DropdownNotification.Options;
        var key = m_DropdownNotification.Value >= 0 && m_DropdownNotification.Value < options.Count ? options[m_DropdownNotification.Value] : "";
        m_Notifications.Send(key, new CoolPush.DateNotification(0, minutes, 0));
    }

    /// <summary>The console stops listening to the log with its scene.</summary>
    protected override void OnDestroy() => m_Console.SetActive(false);

    private void SetServerTime(bool on)
    {
        Repository.Info.m_IsNotServerTime = on;
        ServerTimeHandler.SetCheats(on);
    }

    private void SetCalendar(bool on)
    {
        World.Host.Preferences.SetInt(VersionEvent.TestCalendarKey, on ? 1 : 0);
        World.Host.Preferences.Save();
        Repository.Info.m_IsTestCalendar = on;
    }

    private static void Clear(CurrencyType type) => Currency.Currency.GetController(type)?.SetValue(0, 0f);

    /// <summary>Drops a bundle as a pickup on a free tile above the base; none free: nothing.</summary>
    private void Drop(Lootbox loot)
    {
        if (m_ManagerMap.FindTileSpawn() is not { } tile) return;
        m_CurrencyManager.CreateCurrency(loot, new Vector3(tile.m_vecPos.X, tile.m_vecPos.Y, 0f), tile.m_vecIndex);
    }

    private static int? WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A positive, finite decimal number, or none.</summary>
    private static double? Amount(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value > 0 ? value : null;

    /// <summary>A positive whole number of digits only, as big-number text, or none.</summary>
    private static string? BigAmount(string text)
    {
        if (text.Length == 0) return null;
        foreach (var c in text)
            if (!char.IsAsciiDigit(c)) return null;
        var trimmed = text.TrimStart('0');
        return trimmed.Length == 0 ? null : trimmed;
    }
}
