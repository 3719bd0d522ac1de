using CSVParser;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Localize;

/// <summary>
/// Loads the localization sheet once per process, in the boot scene, for the chosen language.
/// Reloading the game scene keeps the table.
/// </summary>
public sealed class LocalizationMaster : Component
{
    public const string KeyColumn = "KEY";

    /// <summary>Extra sheet sources by name, appended to the table on every language change: a part with a sheet of its own registers it here.</summary>
    public static readonly Dictionary<string, LocalizationNode> nodes = new(StringComparer.Ordinal);

    /// <summary>The sheet's name, for the log.</summary>
    public string m_SheetName = "Localization";

    /// <summary>The sheet text: first row "KEY" and one upper-case language code per column.</summary>
    public string? m_LocalizeText;

    /// <summary>The offered language codes separated by ';'.</summary>
    public string? m_Locales;

    private static LocalizationMaster? m_Instance;

    public static LocalizationMaster? Instance => m_Instance;

    public static bool Inited { get; private set; }

    public static event Action<string>? OnLocalizationChanged;

    public static string CurrentLocalization => Settings.GetCurrentLang().ToString();

    public string? Locales => m_Locales;

    public void Initialize()
    {
        if (Localization.Inited) return;
        m_Instance = this;
        var language = Settings.GetUsedLang(Settings.GetCurrentLang());
        Log.Info("Localization >>> Localization loaded from resources: " + m_SheetName + " \t" + language);
        Localization.Init(Parse(m_LocalizeText ?? "", language));
        Inited = true;
    }

    /// <summary>
    /// The table of one language; the current one when none is given. A malformed sheet is logged and
    /// gives an empty table, so every text shows its key rather than the game stopping.
    /// </summary>
    public static LocalizationContainer Parse(string csvText, Languages? lang = null)
    {
        var code = (lang ?? Settings.GetCurrentLang()).ToString().ToUpperInvariant();
        try
        {
            return new LocalizationContainer(code, CSVMaster.ParseLocalization(csvText, KeyColumn, code, lowercase: true));
        }
        catch (Exception exception) when (exception is CSVFormatException or OverflowException or ArgumentException)
        {
            Log.Error($"Localization: the sheet is malformed ({exception.Message}); texts show their keys.");
            return new LocalizationContainer(code, new Dictionary<string, string?>(StringComparer.Ordinal));
        }
    }

    /// <summary>Switches the language while the game runs and rewrites every enabled localized text.</summary>
    public void ChangeLocalization(Languages localization)
    {
        Settings.LocalDeviceLang = localization.ToString();
        UI.Sound.SettingsController.Commit();
        RefreshLocalization();
        OnLocalizationChanged?.Invoke(localization.ToString());
    }

    public void RefreshLocalization()
    {
        var language = Settings.GetCurrentLang();
        var table = Parse(m_LocalizeText ?? "", language);
        foreach (var node in nodes.Values) table.Append(Parse(node.GetCSVDelegate(), language));
        Localization.Init(table);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_Instance, this)) m_Instance = null;
    }

    /// <summary>Forgets the loaded table, as at the start of a process.</summary>
    internal static void Reset()
    {
        Inited = false;
        Settings.usedLocales = null;
        Localization.Reset();
    }

    /// <summary>The parsed table of one language: lower-case key to text (null for a short row).</summary>
    public sealed class LocalizationContainer(string languageName, Dictionary<string, string?> texts)
    {
        public LocalizationContainer() : this("Default", new Dictionary<string, string?>(StringComparer.Ordinal)) { }

        public string LanguageName { get; } = languageName;

        public Dictionary<string, string?> Texts { get; } = texts;

        /// <summary>Copies the entries of <paramref name="other"/> whose keys are not here yet.</summary>
        public void Append(LocalizationContainer other)
        {
            foreach (var (key, text) in other.Texts) Texts.TryAdd(key, text);
        }
    }

    /// <summary>An additional sheet source.</summary>
    public sealed class LocalizationNode(string key, Func<string> getCSV)
    {
        public string Key { get; } = key;

        public Func<string> GetCSVDelegate { get; } = getCSV;
    }
}
