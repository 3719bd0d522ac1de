using Board.Safes;
using ConfigurationData;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Services.Links;
using Engine.UI;
using Level;
using Tutorial;
using UI.Windows;

namespace RateUs;

/// <summary>
/// Asks for a rating in the main game right after a safe falls, at most once a level, until the player answers
/// rate or no; opens the support mail from the prompt and from the settings. Starts when the level is built.
/// </summary>
public sealed class RateUsController : Engine.SceneGraph.Component
{
    /// <summary>The running scene's controller, set when it starts and cleared with its scene.</summary>
    public static RateUsController? Instance { get; private set; }

    public RateUsWindow? window;
    public Label? m_TextUserId;
    public SafeManager? m_SafeManager;
    public string m_UserID = "";
    public bool m_IsRemoveSafe;

    /// <summary>Opens the links; the host's, handed over at build.</summary>
    public LinkOpener? m_Links;

    private readonly Connections m_Connections = new();

    protected override void Awake()
    {
        Action init = Init;
        m_Connections.Connect(() => Manager.OnInit += init, () => Manager.OnInit -= init);
    }

    /// <summary>The start, once the level is built.</summary>
    public void Init()
    {
        Instance = this;
        m_UserID = SupportMail.UserIdPrefix + InstallId.Get(World.Host.Preferences);
        if (m_TextUserId is not null) m_TextUserId.Text = m_UserID;
        if (window is null) Log.Info("RateUs: window was empty");
        else
        {
            m_Connections.Connect(() => window.OnSupport += AtSupport, () => window.OnSupport -= AtSupport);
            m_Connections.Connect(() => window.OnRateUsNow += AtRateUs, () => window.OnRateUsNow -= AtRateUs);
            m_Connections.Connect(() => window.OnState += Window_OnState, () => window.OnState -= Window_OnState);
        }
        // Only a player who had every lesson done when the scene started is asked.
        if (TutorialController.IsCompliteClick && m_SafeManager is not null) m_Connections.Connect(m_SafeManager, static s => ref s.OnRemove, OnRemoveSafe);
    }

    public void OnRemoveSafe(Safe safe)
    {
        m_IsRemoveSafe = true;
        if (WindowsController.IsStackFree()) RateUsShow();
    }

    public void RateUsShow()
    {
        if (window is null || !Repository.Info.IsShowRateUs() || !Repository.IsStateDefault) return;
        WindowsController.Instance?.RemoveAllWindowFromStack();
        ShowWindow();
    }

    public void ShowWindow() => window?.ShowWindow();

    /// <summary>The answer and the level it was given on; later lets the prompt come back on a later level.</summary>
    public void Window_OnState(RateUsState state)
    {
        Repository.Info.UpdateRateUsInfo(state);
        window?.Hide();
    }

    /// <summary>The store's rating page of the build; a build without one keeps the answer and says so.</summary>
    public void AtRateUs()
    {
        Log.Info("AtRateUs");
        var page = ConfigController.RateUs;
        if (string.IsNullOrWhiteSpace(page)) Log.Info("RateUs: this build has no rating page; the answer is kept.");
        else m_Links?.Open(page);
    }

    public void AtSupport() => SupportOpen();

    /// <summary>The mail application with the support subject and a body naming the version, the device and the player's id.</summary>
    public void SupportOpen()
    {
        Log.Info("AtSupport");
        var device = SupportMail.DeviceLine(ConfigController.GetVersion);
        Log.Info(device);
        if (m_UserID.Length == 0) m_UserID = SupportMail.UserIdPrefix + InstallId.Get(World.Host.Preferences);
        m_Links?.Open(SupportMail.Link(ConfigController.Support, device, m_UserID));
    }

    protected override void OnDestroy()
    {
        m_Connections.Disconnect();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
