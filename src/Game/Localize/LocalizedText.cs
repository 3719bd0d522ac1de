using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;

namespace Localize;

/// <summary>
/// Fills the object's text from a localization key as soon as the table is ready, and again on
/// every language change while enabled.
/// </summary>
public class LocalizedText : Component
{
    /// <summary>Show the text in upper case.</summary>
    public bool changeRegister;
    public LocalizeString m_LocData = new();
    public ILocalizeString localizeObject = null!;
    public TextHandler? handler;

    private Routine? m_Wait;

    /// <summary>The text currently shown.</summary>
    public string Text => handler?.Text ?? "";

    public void Localize()
    {
        if (handler is null) return;
        if (LocalizationMaster.Inited || m_Wait is not null)
        {
            handler.Text = Display(localizeObject.ToString());
            TryRefreshLayout();
            return;
        }
        m_Wait = StartRoutine(WaitForTable());
    }

    /// <summary>Shows <paramref name="loc"/> from now on; null is ignored.</summary>
    public void OverrideLoc(ILocalizeString? loc)
    {
        if (loc is null) return;
        localizeObject = loc;
        Localize();
    }

    public void TryRefreshLayout() => SceneObject.GetComponent<RectTransform>()?.RebuildLayout();

    /// <summary>The looked-up text as it is shown.</summary>
    protected virtual string Display(string text) => changeRegister ? text.ToUpper(Localization.Culture) : text;

    protected override void Awake() => localizeObject = m_LocData;

    protected override void OnEnable()
    {
        handler ??= TextHandler.CreateBaseHandler(SceneObject);
        if (handler is null) return;
        LocalizationMaster.OnLocalizationChanged -= AtLocalizationChange;
        LocalizationMaster.OnLocalizationChanged += AtLocalizationChange;
        Localize();
    }

    protected override void OnDisable()
    {
        LocalizationMaster.OnLocalizationChanged -= AtLocalizationChange;
        m_Wait = null;
    }

    private void AtLocalizationChange(string lang) => Localize();

    private IEnumerator WaitForTable()
    {
        while (!LocalizationMaster.Inited) yield return null;
        Localize();
        m_Wait = null;
    }
}
