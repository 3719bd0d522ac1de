using System.Globalization;
using Board.Thieves;
using Core;
using Currency;
using Data.Repository;
using Engine.Hosting.Headless;
using Level;
using LevelObjects.Boxes;
using Scenes;

namespace SaveLoop;

/// <summary>
/// The real game scene on a headless host over a data folder, played by a script until it is killed: a thief bought
/// every few seconds of game time, every box opened, two equal thieves merged whenever there are two. The play is told
/// as lines of (purchases, merges): "loaded P M" once the level has started, then "at T P M" after every move of the
/// script and before the frames that could save it (T the seconds of game time since this start), and "bought P" once
/// the frame after a purchase has run. Every state a save can hold has thus been printed before it was written.
/// </summary>
internal sealed class PlayedGame
{
    /// <summary>The script moves, then this much game time runs.</summary>
    public const double TurnSeconds = 0.25;

    /// <summary>Seconds of game time between two purchases.</summary>
    public const double BuyEvery = 4;

    // Every start runs from the same instant: the time away since a save is never positive, so a start changes nothing.
    private static readonly DateTime s_start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost m_headless;
    private double m_played;
    private double m_nextPurchase = BuyEvery;

    private PlayedGame(HeadlessHost headless) => m_headless = headless;

    private Manager Manager => m_headless.World.FindObjectOfType<Manager>()!;
    private ThiefController Thieves => Manager.m_ThiefManager.Current!;
    private BoxController Boxes => Manager.m_BoxManager.Current!;

    public static int Run(string folder)
    {
        Repository.GetEvent = StateType.Default;
        var headless = new HeadlessHost(dataFolder: folder, startUtc: s_start);
        App.Install(headless.Host);
        headless.Host.Scenes.Register(nameof(Core.Scenes.Game), GameScene.Build);
        headless.Host.Scenes.Load(nameof(Core.Scenes.Game));
        if (!headless.StepUntil(() => Repository.IsStartLaunch, 60))
        {
            Console.Error.WriteLine("The game scene did not start.");
            return 1;
        }
        var game = new PlayedGame(headless);
        Console.WriteLine("loaded " + game.State());
        while (true) game.Turn();
    }

    private void Turn()
    {
        var bought = m_played >= m_nextPurchase && Buy();
        foreach (var box in Boxes.BoxViews.ToArray()) Manager.OnClick(box.SceneObject);
        MergeOnePair();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"at {m_played:R} {State()}"));
        m_headless.Advance(TurnSeconds);
        m_played += TurnSeconds;
        if (bought) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bought {Thieves.Data.m_CountBoughtThief}"));
    }

    /// <summary>The buy button, with the price put in the wallet first; true when a thief was bought.</summary>
    private bool Buy()
    {
        var before = Thieves.Data.m_CountBoughtThief;
        Currency.Currency.NewGetController(CurrencyType.Soft)!.AddValue(Manager.m_ThiefManager!.GetPrice, 0f);
        Manager.SpawnBox();
        if (Thieves.Data.m_CountBoughtThief == before) return false;
        m_nextPurchase = m_played + BuyEvery;
        return true;
    }

    /// <summary>Drags one thief onto the first other of its level, as a finger would, in one step.</summary>
    private void MergeOnePair()
    {
        var views = Thieves.m_ListThiefView;
        for (var i = 0; i < views.Count; i++)
        {
            for (var j = i + 1; j < views.Count; j++)
            {
                if (views[i].Thief.m_Level != views[j].Thief.m_Level) continue;
                var map = Manager.m_ManagerMap!;
                map.StartDrag(views[i]);
                views[i].SetPositionDrag(views[j].Position());
                map.Drag();
                map.EndDrag();
                return;
            }
        }
    }

    /// <summary>
    /// Purchases, and merges: a thief made takes a new id and adds one to the thieves, a merge takes a new id and
    /// leaves one thief fewer, so every merge widens the gap between ids and thieves (in boxes or not) by two.
    /// </summary>
    private string State()
    {
        var thieves = Thieves.Data.m_Thief.Count;
        foreach (var box in Boxes.Data.m_Boxs)
            if (box is BoxThief { GetThief: not null }) thieves++;
        var merges = (Thieves.Data.m_ID - thieves) / 2;
        return string.Create(CultureInfo.InvariantCulture, $"{Thieves.Data.m_CountBoughtThief} {merges}");
    }
}
