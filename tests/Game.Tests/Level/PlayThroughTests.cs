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
/// A vault played headless from a fresh board by a simple player: it buys while it can, opens boxes, collects
/// pickups, merges equal thieves, sends idle thieves to the nearest standing object, upgrades the base and the
/// buses, opens and collects buses, claims the activation of fallen gates, watches the ad of a reward box and claims
/// it, turns down the offers that open by themselves and goes on to the finish safe, with one relaunch
/// once a gate is open; nothing it does logs an error. Game time runs far faster than real time; the minutes each vault
/// takes are kept in the levels' README.
/// </summary>
public sealed class PlayThroughTests(ITestOutputHelper output)
{
    public const double MaxMinutes = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_vault_is_finished_by_a_simple_player_within_5_to_20_minutes_of_game_time(int vault)
    {
        var folder = TestGame.NewFolder();
        try
        {
            Play(folder, vault);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    private void Play(string folder, int vault)
    {
        var lastPlay = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_DateOffline\": \"{lastPlay}\"}}")));
        // Crits and secret boxes draw from the shared source: one seed, one play.
        Core.RandomSource.Reseed(vault);
        using var log = Engine.Diagnostics.Log.Capture();
        var level = new LevelScene(folder);
        var relaunched = false;
        try
        {
            var player = new Player(level);
            var finish = level.Standing(SafeType.SafeFinish).Single();
            var seconds = 0;
            while (!finish.IsDead && seconds < MaxMinutes * 60)
            {
                player.Turn();
                level.Headless.Advance(1.0, step: 0.25);
                seconds++;
                if (relaunched || !player.GateOpenWithBoxes()) continue;
                // The game closed and started again at once, with the opened gate and the waiting boxes saved.
                var now = level.Headless.Clock.UtcNow;
                level.Dispose();
                level = new LevelScene(folder, now);
                player = new Player(level);
                finish = level.Standing(SafeType.SafeFinish).Single();
                relaunched = true;
            }
            output.WriteLine($"vault {vault}: finished {finish.IsDead} after {seconds / 60.0:0.0} min; relaunched {relaunched}; {player.Report(seconds)}");

            Assert.True(finish.IsDead, $"the finish safe stands after {MaxMinutes} minutes: {player.Report(seconds)}");
            Assert.InRange(seconds / 60.0, 5, 20);
        }
        finally
        {
            level.Dispose();
        }
        Assert.True(relaunched, "the play never had an opened gate and boxes waiting at once, so it was never relaunched");
        Assert.Empty(log.Errors);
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

        /// <summary>A fallen gate shows its activate button: the player taps it and claims the window it opens.</summary>
        private void ClaimActivations()
        {
            foreach (var gate in level.Headless.World.FindObjectsOfType<SafeViewGate>())
                if (gate is not SafeViewBig && gate.m_Button is { SceneObject.ActiveInHierarchy: true } button) button.OnClick.Invoke();
            foreach (var window in level.Headless.World.FindObjectsOfType<global::Rewards.Chests.GetChestWindow>())
                if (window.SceneObject.ActiveInHierarchy && window.m_Button.SceneObject.ActiveInHierarchy) window.m_Button.OnClick.Invoke();
        }

        /// <summary>Drags one thief onto an equal one; false when no two are equal.</summary>
        private bool Merge()
        {
            var views = Thieves.m_ListThiefView;
            for (var i = 0; i < views.Count; i++)
                for (var j = i + 1; j < views.Count; j++)
                    if (views[i].Thief.m_Level == views[j].Thief.m_Level)
                    {
                        // The one that is not attacking moves, so the attack goes on.
                        var (moved, stays) = Target(views[i]) is null ? (views[i], views[j]) : (views[j], views[i]);
                        level.Drag(moved, stays.Position());
                        return true;
                    }
            return false;
        }

        /// <summary>Each idle thief goes to the nearest tile from which it attacks a standing object.</summary>
        private void SendIdle()
        {
            foreach (var view in Thieves.m_ListThiefView.ToArray())
            {
                if (Target(view) is not null || Nearest(view.Position()) is not { } tile) continue;
                level.Drag(view, tile.Vector());
            }
        }

        private Safe? Target(ThiefView view) => Manager.m_DamageController!.m_List.Find(e => e.Thieves.Contains(view))?.Safe;

        private TileBlock? Nearest(Vector2 from)
        {
            var candidates = new List<(Safe Safe, MoveType Facing)>();
            TileBlock? best = null;
            foreach (var tile in level.Map.tileBlocks)
            {
                if (!tile.IsActive || !tile.IsFree) continue;
                candidates.Clear();
                foreach (var safe in level.Safes.Data.m_Safe)
                    if (!safe.IsDead) AttackCells.Match(safe, tile.GetIndex(), candidates);
                if (candidates.Count == 0) continue;
                if (best is null || Vector2.DistanceSquared(tile.Vector(), from) < Vector2.DistanceSquared(best.Vector(), from)) best = tile;
            }
            return best;
        }
    }
}
