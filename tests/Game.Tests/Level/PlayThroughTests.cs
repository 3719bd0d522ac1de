using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Game.Tests.Support;
using Level;
using LevelObjects.Buses;
using LevelObjects.Gates;
using Xunit.Abstractions;

namespace Game.Tests.Level;

/// <summary>
/// The vaults played in a row, headless, by a simple player, the way the game goes from one to the next: the
/// wallets are carried on, the thieves, boxes, base and buses start again in each vault. In a vault the player
/// buys while it can, opens boxes, collects pickups, merges equal thieves, sends idle thieves to the nearest
/// standing object, upgrades the base and the buses, opens and collects buses and claims the activation of fallen
/// gates, watches the ad of a reward box and claims it, turns down the offers that open by
/// themselves; at the finish safe it taps the next-level button and claims the window and the chest list. The game is
/// relaunched once, the first time a gate is open with boxes waiting, and nothing the run does logs an error. Game
/// time runs far faster than real time; the minutes each vault takes are kept in the levels' README.
/// </summary>
public sealed class PlayThroughTests(ITestOutputHelper output)
{
    /// <summary>CI plays the first three vaults; this variable names the last vault of a longer run (up to 10).</summary>
    public const string LastVaultVariable = "PILFERON_LAST_VAULT";

    public const int CiLastVault = 3;
    public const double MaxMinutes = 45;

    [Fact]
    public void A_simple_player_plays_the_vaults_in_a_row_the_first_in_5_to_10_minutes_each_later_one_a_little_longer_through_a_relaunch_without_an_error()
    {
        var last = int.TryParse(Environment.GetEnvironmentVariable(LastVaultVariable), out var named) ? Math.Clamp(named, 1, 10) : CiLastVault;
        using var log = Engine.Diagnostics.Log.Capture();
        var (minutes, relaunched) = Campaign(last);

        Assert.Equal(last, minutes.Count);
        Assert.InRange(minutes[0], 5, 10);
        for (var i = 1; i < minutes.Count; i++)
        {
            Assert.InRange(minutes[i], 8, 30);
            Assert.InRange(minutes[i] / minutes[i - 1], 1.0, 1.6);
        }
        Assert.True(relaunched, "no vault ever had an opened gate and boxes waiting at once, so the game was never relaunched");
        Assert.Empty(log.Errors);
    }

    /// <summary>The minutes of game time each vault took until its finish safe fell, and whether the game was relaunched.</summary>
    private (List<double> Minutes, bool Relaunched) Campaign(int last)
    {
        var folder = TestGame.NewFolder();
        var minutes = new List<double>();
        var relaunched = false;
        LevelScene? level = null;
        try
        {
            var lastPlay = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
                ("Repository", SaveFile.Encode($"{{\"m_Level\": 1, \"m_DateOffline\": \"{lastPlay}\"}}")));
            level = new LevelScene(folder, built: KeepSceneLoader);
            for (var vault = 1; vault <= last; vault++)
            {
                Assert.Equal(vault, Data.Repository.Repository.Info.m_Level);
                // Crits and secret boxes draw from the shared source, seeded by the vault: how one vault went
                // changes the next one's coins, not its draws.
                Core.RandomSource.Reseed(vault);
                var player = new Player(level);
                var finish = level.Standing(SafeType.SafeFinish).Single();
                var seconds = 0;
                var gates = new List<string>();
                var relaunch = "";
                var standing = level.Standing(SafeType.Gate).Count;
                while (!finish.IsDead && seconds < MaxMinutes * 60)
                {
                    player.Turn();
                    level.Headless.Advance(1.0, step: 0.25);
                    seconds++;
                    if (!relaunched && player.GateOpenWithBoxes())
                    {
                        // The game closed and started again at once, with the opened gate and the waiting boxes saved.
                        var now = level.Headless.Clock.UtcNow;
                        level.Dispose();
                        level = null;
                        level = new LevelScene(folder, now, KeepSceneLoader);
                        player = new Player(level);
                        finish = level.Standing(SafeType.SafeFinish).Single();
                        relaunched = true;
                        relaunch = $"; relaunched at {seconds / 60.0:0.0}";
                    }
                    if (level.Standing(SafeType.Gate).Count == standing) continue;
                    standing--;
                    gates.Add((seconds / 60.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
                }
                output.WriteLine($"vault {vault}: {seconds / 60.0:0.0} min (gates at {string.Join(", ", gates)}{relaunch}); {player.Report(seconds)}");
                Assert.True(finish.IsDead, $"vault {vault}: the finish safe stands after {MaxMinutes} minutes: {player.Report(seconds)}");
                minutes.Add(seconds / 60.0);
                if (vault < last) player.GoOn();
            }
        }
        finally
        {
            level?.Dispose();
            TestGame.TryDelete(folder);
        }
        return (minutes, relaunched);
    }

    /// <summary>The boot scene's loader, kept across loads, so a finished vault can load the next.</summary>
    private static void KeepSceneLoader(Engine.SceneGraph.Scene scene)
    {
        if (Core.SceneController.Instance is not null) return;
        var app = scene.Create("App");
        app.AddComponent<Core.KeepAcrossScenes>();
        app.AddComponent<Core.SceneController>().IsSave = false;
    }

    private sealed class Player
    {
        private readonly LevelScene level;

        public Player(LevelScene scene) => level = scene;

        private Manager Manager => level.Manager;
        private ThiefController Thieves => Manager.m_ThiefManager!.Current!;
        private INewCurrencyController Wallet => global::Currency.Currency.NewGetController(CurrencyType.Soft)!;

        public string Report(int seconds)
        {
            var standing = string.Join(",", level.Safes.Data.m_Safe.Where(s => !s.IsDead).Select(s => $"{s.GetType()}{s.Level}:{s.Health / s.MaxHealth:0.00}"));
            var levels = string.Join(",", Thieves.m_ListThiefView.Select(v => v.Thief.m_Level).Order());
            return $"{seconds / 60} min: coins {Wallet.Value}, price {Manager.m_ThiefManager!.GetPrice}, thieves [{levels}], standing {standing}, base level {Manager.m_BaseManager!.Current?.Base?.Level}";
        }

        public bool GateOpenWithBoxes() =>
            Manager.m_GateManager.Current!.Data.m_Gates.Exists(g => g.IsOpen) && Manager.m_BoxManager.Current!.BoxViews.Count > 0;

        public void Turn()
        {
            foreach (var pickup in level.Headless.World.FindObjectsOfType<CurrencyView>()) Manager.OnClick(pickup.SceneObject);
            foreach (var box in Manager.m_BoxManager!.Current!.BoxViews.ToArray()) Manager.OnClick(box.SceneObject);
            while (!Manager.IsMaxThiefs() && Wallet.CanBuy(Manager.m_ThiefManager!.GetPrice))
            {
                var before = Manager.GetCurrentThief();
                Manager.SpawnBox();
                if (Manager.GetCurrentThief() == before) break;
            }
            Buses();
            ClaimActivations();
            RewardBoxes();
            CloseOffers();
            Manager.m_BaseManager!.Current?.View?.Upgrade();
            if (!Merge()) SendIdle();
        }

        /// <summary>The finish safe's next-level button, the window's button and the steps through the chest's rewards: the next vault loads.</summary>
        public void GoOn()
        {
            var finish = level.Headless.World.FindObjectOfType<SafeViewBig>()!;
            finish.GetButton!.OnClick.Invoke();
            level.Headless.Advance(1.0);
            var next = level.Headless.World.FindObjectOfType<global::LevelObjects.Windows.NextLevelWindow>()!;
            Assert.True(next.m_NextLevelButton.SceneObject.ActiveInHierarchy, "the next-level window offers no way on: a bus is not open");
            next.m_NextLevelButton.OnClick.Invoke();
            level.Headless.Advance(1.0);
            var manager = Manager;
            // The chest opens, its rewards come in one per tap, gather, and the last tap closes the window.
            var rewards = level.Headless.World.FindObjectOfType<global::Rewards.Chests.ChestRewardWindow>()!;
            for (var tap = 0; tap < 40 && !rewards.IsDestroyed && rewards.IsShowing; tap++)
            {
                rewards.NextStep();
                level.Headless.Advance(global::Rewards.Chests.ChestRevardOpenTween.Duration + 0.2);
            }
            Assert.True(level.Headless.StepUntil(() => Data.Repository.Repository.IsStartLaunch && level.Manager is { } loaded && loaded != manager, 120), "the next vault did not start");
        }

        private void Buses()
        {
            var buses = Manager.m_BusManager!;
            foreach (var view in level.Headless.World.FindObjectsOfType<SafeViewBus>())
            {
                if (buses.Current!.GetSchoolBus(view.ID) is not { m_IsUnlock: true } bus) continue;
                if (!bus.m_IsOpen) buses.ShowActivationPopup(view, true);
                view.OnCollect?.Invoke(view);
                view.OnUpgrade?.Invoke(view);
            }
        }

        /// <summary>A reward box's window: the player watches the ad it asks for, then claims the box; with no ad to watch it closes the window.</summary>
        private void RewardBoxes()
        {
            foreach (var window in level.Headless.World.FindObjectsOfType<global::Shop.Rewarded.RewardAdsWindow>())
            {
                if (!window.FullVisible) continue;
                if (window.m_TypeVisual is global::UI.Buttons.TypeVisual.Ads or global::UI.Buttons.TypeVisual.Enable) window.OnClick();
                else window.Hide();
            }
        }

        /// <summary>An offer that opened by itself is turned down.</summary>
        private void CloseOffers()
        {
            foreach (var window in level.Headless.World.FindObjectsOfType<global::UI.Windows.Window>())
                if (window.FullVisible && window is global::Shop.Offers.LimitedOfferWindows or global::Shop.Offers.AdsOfferWindows) window.Hide();
        }

        private void ClaimActivations() => SimplePlay.ClaimActivations(level);

        private bool Merge() => SimplePlay.Merge(level);

        private void SendIdle() => SimplePlay.SendIdle(level);
    }
}
