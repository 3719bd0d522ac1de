/*
 * Checks how the finish safe of a map turns into a next-level button or a disabled plate, and what
 * it reports when tapped. Each test gets a fresh GateFixture map with two buses, plus localization
 * loaded from the shipped sheets, since the labels are compared as English text. The tests call
 * FinishView, then read the view's parts or click through the headless pointer and collect the
 * OnClickFinish values. Language and localization are static state, so Dispose puts them back
 * before it tears the world down.
 */
using Engine.Hosting;
using Engine.Rendering;
using Localize;

namespace Game.Tests.LevelObjects.Gates;

public sealed class FinishViewTests : IDisposable
{
    private readonly GateFixture m_game = new GateFixture().Start(GateFixture.TwoBuses);

    /// <summary>
    /// The m_game initializer runs before this body, so the scene already exists here. The language
    /// is fixed first so labels don't depend on the machine, and both sheets are assigned before
    /// Initialize uses them.
    /// </summary>
    public FinishViewTests()
    {
        Settings.DeviceLanguage = DeviceLocale.LanguageOf("en-US");
        var content = m_game.Headless.Host.Content;
        var texts = m_game.Headless.World.ActiveScene.Create("Localization").AddComponent<LocalizationMaster>();
        texts.m_LocalizeText = content.ReadText(global::Scenes.BootScene.LocalizationSheet);
        texts.m_Locales = content.ReadText(global::Scenes.BootScene.LocalizationLocales);
        texts.Initialize();
    }

    public void Dispose()
    {
        LocalizationMaster.Reset();
        Settings.DeviceLanguage = DeviceLocale.Language();
        m_game.Dispose();
    }

    /// <summary>
    /// The look is compared with Assert.Same, so this relies on the content store handing out one
    /// sprite instance per name.
    /// </summary>
    private Sprite Sprite(string name) => m_game.Headless.Host.Content.Sprites.Get(name);

    [Theory]
    // last level → label, button look, interactable
    [InlineData(false, "Next vault", "ui/button_green", true)]
    [InlineData(true, "Coming soon", "ui/button_grey", false)]
    public void The_fallen_finish_safe_turns_into_the_next_level_button_or_a_disabled_coming_soon_plate(bool isLastLevel, string label, string look, bool interactable)
    {
        var finish = m_game.Finish;
        var asked = new List<bool>();
        finish.OnClickFinish += asked.Add;
        // The tap has to come before FinishView, which switches the click area off. The single
        // entry expected at the end also shows that FinishView raises no OnClickFinish of its own.
        m_game.Tap(finish.m_ClickArea!);

        finish.FinishView(isLastLevel, isFast: true);
        m_game.Headless.Step();

        Assert.Equal(label, finish.m_SafeFinishText!.Text);
        Assert.Same(Sprite(look), finish.m_SafeFinishVisual!.m_ImgBtn.Sprite);
        Assert.Equal((true, interactable), (finish.GetButton!.SceneObject.ActiveSelf, finish.GetButton.Interactable));
        Assert.False(finish.m_ClickArea!.SceneObject.ActiveSelf);
        Assert.False(finish.m_TimerImage!.Transform.Parent!.Parent!.SceneObject.ActiveSelf);
        Assert.True(finish.m_OpenEffect!.ActiveSelf);
        Assert.Same(Sprite("safes/finish_open"), finish.SceneObject.Children.Single(c => c.Name == "Model").GetComponent<SpriteRenderer>()!.Sprite);
        // Standing, with no bus open, the tap asked with the buses closed.
        Assert.Equal([false], asked);
    }

    [Fact]
    public void The_next_level_button_reports_whether_every_bus_is_open()
    {
        var finish = m_game.Finish;
        var asked = new List<bool>();
        finish.OnClickFinish += asked.Add;
        finish.FinishView(isLastLevel: false, isFast: false);

        // The finish safe of this map needs 2 open buses, so 1 reports false and 2 reports true.
        // The count changes between clicks without another FinishView, which shows that it is read
        // at each click.
        m_game.OpenBuses = 1;
        m_game.Headless.Click(finish.GetButton!);
        m_game.OpenBuses = 2;
        m_game.Headless.Click(finish.GetButton!);

        Assert.Equal([false, true], asked);
    }
}
