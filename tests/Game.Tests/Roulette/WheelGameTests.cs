using Core;
using Data.Repository;
using Engine.Services.Ads;
using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Support;
using Level;
using Roulette;
using Wallets = Currency.Currency;

namespace Game.Tests.Roulette;

/// <summary>The wheel in the real game at vault 3, where the main game's wheel opens; its draws are scripted.</summary>
public sealed class WheelGameTests : IDisposable
{
    /// <summary>Every draw of a fraction answers the same value; whole numbers take their lowest.</summary>
    private sealed class FixedDraw(double value) : Random
    {
        public override double NextDouble() => value;

        public override int Next(int minValue, int maxValue) => minValue;
    }

    private readonly string m_folder = TestGame.NewFolder();
    private readonly TestGame m_game;

    public WheelGameTests()
    {
        SaveFile.Write(Path.Combine(m_folder, "Data", "Json", "JsonData.json"), ("Repository", SaveFile.Encode("{\"m_Level\": 3}")));
        m_game = new TestGame(m_folder, ads => ads.LoadLatencySeconds = 0).BootToGame();
        if (m_game.Ads.IsConsentDialogShowing) m_game.Ads.AnswerConsent(given: true);
        m_game.Headless.Advance(1);
        // What the start opened (the offline income) goes first.
        global::UI.Windows.WindowsController.Instance!.CloseAllWindows(null);
        m_game.Headless.Advance(1);
    }

    private ManagerRoulette Wheel => m_game.Host.World.FindObjectOfType<ManagerRoulette>()!;

    private RouletteController Controller => Wheel.RouletteController!;

    private RouletteWindow Window => Controller.m_RouletteWindow;

    private void Tap(Component part)
    {
        m_game.Headless.Click(part.SceneObject.GetComponent<RectTransform>()!);
        m_game.Headless.Step();
    }

    /// <summary>Presses spin with the draw at <paramref name="at"/> of the weights, and lets the wheel turn and the win panel show.</summary>
    private void Spin(double at)
    {
        RandomSource.Use(new FixedDraw(at));
        Tap(Window.m_BtnSpinVisual);
        m_game.Headless.Advance(Controller.m_Config!.m_Whell.m_Time + 1.5);
    }

    [Fact]
    public void The_first_spin_is_free_the_next_ones_cost_an_ad_and_each_pays_its_prize()
    {
        var button = Controller.m_RouletteButton;
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.Equal(RouletteController.m_FreeSpinText, button.m_Text.Text);
        Tap(button);
        m_game.Headless.Advance(1);
        Assert.True(Window.FullVisible);
        Assert.Equal("wheel/free_button".LocalizeUpper(), Window.m_BtnSpinVisual.m_TextBtn.Text);

        var hard = Wallets.Hard!.Value;
        Spin(0.5); // 50 of the weights 10, 20, 15, 5…: the fourth prize, 10 hard currency
        Assert.Equal(hard + 10, Wallets.Hard.Value);
        Assert.Equal("3/3", button.m_Text.Text);
        Assert.Equal("wheel/spin_button".LocalizeUpper(), Window.m_BtnSpinVisual.m_TextBtn.Text);

        var xp = Wallets.XP!.Value;
        RandomSource.Use(new FixedDraw(0.4)); // the third prize, 20 experience, once the ad is watched
        Tap(Window.m_BtnSpinVisual);
        m_game.Headless.Step(5);
        Assert.True(m_game.Ads.IsShowingAd);
        Assert.Equal(xp, Wallets.XP.Value);
        Assert.Equal("3/3", button.m_Text.Text);
        m_game.Headless.Advance(5 + Controller.m_Config!.m_Whell.m_Time + 2); // the placeholder ad counts down 5 s
        Assert.False(m_game.Ads.IsShowingAd);
        Assert.Equal(xp + 20, Wallets.XP.Value);
        Assert.Equal("2/3", button.m_Text.Text);
        Assert.True(Controller.RouletteData.m_IsStart);
    }

    [Fact]
    public void A_thief_prize_brings_the_level_its_segment_shows_and_a_spin_still_turning_at_focus_loss_is_paid_before_the_save()
    {
        Tap(Controller.m_RouletteButton);
        m_game.Headless.Advance(1);
        var level = Wheel.OnGetSpawnLevel!();
        Assert.Equal("level".Localize() + (level + 2), Window.m_View[0].m_TextCount!.Text); // one level above the spawn level, counted from 1
        var thieves = m_game.Host.World.FindObjectOfType<global::Board.Thieves.ThiefManager>()!;
        var before = thieves.Count();

        RandomSource.Use(new FixedDraw(0));
        Tap(Window.m_BtnSpinVisual);
        m_game.Headless.Step(5);
        Assert.False(Controller.m_IsFinish);
        m_game.Host.NotifyFocus(false);

        Assert.Equal(before + 1, thieves.Count());
        Assert.Contains(thieves.Current!.m_ListThiefView, v => v.Thief.m_Level == level + 1);
        var saved = SaveFile.Record(m_game.SaveFile, RouletteLayout.DefaultObject);
        Assert.Equal(0, (int)saved["m_FreeSpin"]!);
        m_game.Host.NotifyFocus(true);
        m_game.Headless.Advance(Controller.m_Config!.m_Whell.m_Time + 2);
        Assert.Equal(before + 1, thieves.Count()); // paid once
        Assert.True(Controller.m_IsFinish);
    }

    public void Dispose()
    {
        RandomSource.Reseed(1);
        m_game.Dispose();
        TestGame.TryDelete(m_folder);
    }
}
