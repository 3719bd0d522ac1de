using System.Globalization;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Events;
using Tutorial;

namespace Cheats;

// The handlers that move the game to another level or time: each ends by loading the game scene again.
public sealed partial class CheatsController
{
    /// <summary>The level again (main game) or the event from its start, then the scene again.</summary>
    public void RestartLevel()
    {
        var master = MasterController.Instance;
        if (master is null) return;
        if (Repository.IsStateDefault) master.RestartLevel();
        else
        {
            EventController.Instance?.Reset();
            Currency.Currency.GetController(CurrencyType.Event)?.SetValue(0, 0f);
            Currency.Currency.GetController(CurrencyType.Chip)?.SetValue(0, 0f);
            TutorialController.DeActivatedFirstEventBase();
            Repository.Info.ResetEventOffer();
            master.RestartEvent();
        }
        SceneController.LoadScene(Core.Scenes.Game);
    }

    /// <summary>No save, no settings: the game as on its first start.</summary>
    public void Reset()
    {
        if (MasterController.Instance is not { } master) return;
        master.RestartAll();
        // The scene's records must not be written back over the emptied folder before the reload.
        master.HoldSaves();
        SceneController.LoadScene(Core.Scenes.Game);
    }

    /// <summary>The field's seconds (a decimal number, cut to whole seconds) as time spent away.</summary>
    public void AddTime()
    {
        if (!double.TryParse(m_CountCurrency.Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds) || seconds < 0) return;
        TimeAway((int)Math.Min(seconds, int.MaxValue));
    }

    /// <summary>The tutorial hidden for good, saved, and the scene again.</summary>
    public void HideTutor()
    {
        TutorialController.HideTutor();
        MasterController.Instance?.SaveData();
        SceneController.LoadScene(Core.Scenes.Game);
    }

    public void SkipLevel()
    {
        Repository.Info.Level += 1;
        TutorialController.HideTutor();
        RestartLevel();
    }

    /// <summary>The field (as typed) as the level to go to; not a number: nothing.</summary>
    public void NextSpecificLevel()
    {
        if (!int.TryParse(m_CountCurrency.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)) return;
        Repository.Info.Level = level;
        Log.Info($"Cheats: to level {Repository.Info.Level}.");
        TutorialController.HideTutor();
        RestartLevel();
    }

    /// <summary>The one road of the tester's time skip: the time-jump facade's fan-out of time away.</summary>
    private void TimeAway(int seconds) => m_SpeedTimeManager.SetTimeOffline(seconds);
}
