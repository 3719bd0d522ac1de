/*
 * Checks three button parts on a headless canvas: the switcher of button looks, the sliding toggle
 * and the click sound. Visual and Toggle build a widget by hand with its fields filled, and the
 * tests then call it directly or click it. Slides are followed in steps of 0.01 s, so a test can
 * stop one half way and look at the knob. The constructor makes the host and canvas root that the
 * widgets of a test share, and Dispose ends them.
 */
using Core;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Game.Tests.UI;

/// <summary>The button look switcher, the sliding switch and the click sound, on a headless canvas.</summary>
public sealed class ButtonTests : IDisposable
{
    private const double Step = 0.01;
    private readonly HeadlessHost m_Headless = new();
    private readonly RectTransform m_Root;

    public ButtonTests()
    {
        App.Install(m_Headless.Host);
        m_Root = m_Headless.World.ActiveScene.CreateCanvasRoot();
    }

    public void Dispose() => m_Headless.Dispose();

    private ButtonVisual Visual(bool withIcon = true)
    {
        var sprites = m_Headless.Host.Content.Sprites;
        var image = m_Root.Button("Button", sprites.Get("ui/button_grey"), caption: "Old", style: new TextStyle(m_Headless.Host.Content.LoadFont(WindowLayout.FontPath), 32f, Color.White));
        // The object stays inactive until its fields are filled, so whatever the component does on
        // waking finds them set.
        image.SceneObject.SetActive(false);
        var visual = image.SceneObject.AddComponent<ButtonVisual>();
        visual.m_ImgBtn = image.SceneObject.GetComponent<Image>()!;
        visual.m_TextBtn = image.SceneObject.FindChild("Caption")!.GetComponent<Label>()!;
        visual.m_OutlineText = visual.m_TextBtn.SceneObject.AddComponent<Outline>();
        visual.m_OutlineText.EffectColor = Color.Black;
        visual.m_Visual = new VisualScriptableObject
        {
            m_Enable = sprites.Get("ui/button_green"), m_EnableOutlineColor = Color.Hex("#2FA84F"),
            m_Disable = sprites.Get("ui/button_grey"), m_DisableOutlineColor = Color.Hex("#8E8EA0"),
            m_Ads = sprites.Get("ui/button_purple"), m_AdsOutlineColor = Color.Hex("#7336D9"),
        };
        // Without an icon the field is left unset, which is the case the icon locks also have to
        // cope with.
        if (withIcon) visual.m_Icon = image.Image("Icon", sprites.Get("ui/icon_play"));
        visual.m_Rotate = image.Rect("Spinner").SceneObject;
        image.SceneObject.SetActive(true);
        return visual;
    }

    [Fact]
    public void SetVisual_gives_the_look_of_its_kind_and_None_gives_no_sprite_and_a_white_outline()
    {
        var visual = Visual();

        // One call changes four things: the sprite, the outline colour, the caption and whether
        // the button can be pressed.
        visual.SetVisual(TypeVisual.Ads, "Watch", interactable: false);
        Assert.Same(visual.m_Visual.m_Ads, visual.m_ImgBtn.Sprite);
        Assert.Equal(Color.Hex("#7336D9"), visual.m_OutlineText.EffectColor);
        Assert.Equal("Watch", visual.m_TextBtn.Text);
        Assert.False(visual.SceneObject.GetComponent<Button>()!.Interactable);

        visual.SetVisual(TypeVisual.None);
        Assert.Null(visual.m_ImgBtn.Sprite);
        Assert.Equal(Color.White, visual.m_OutlineText.EffectColor);
        Assert.Equal("Watch", visual.m_TextBtn.Text); // only what the arguments name changes
    }

    [Fact]
    public void The_icon_locks_hide_it_and_the_spinner_as_their_names_say()
    {
        var visual = Visual();
        // Two switches decide whether the icon shows: its object's active flag and the image's own
        // Enabled. LockIcon works on the object, and UnLockIconAds must not undo that.
        visual.LockIcon();
        visual.UnLockIconAds();
        Assert.False(visual.m_Icon!.SceneObject.ActiveSelf); // the object stays hidden
        Assert.True(visual.m_Icon.Enabled);

        visual.LockIconAds();
        Assert.True(visual.m_Rotate!.ActiveSelf);
        visual.UnLockIcon();
        Assert.True(visual.m_Icon.SceneObject.ActiveSelf);
        Assert.False(visual.m_Rotate.ActiveSelf);

        var bare = Visual(withIcon: false);
        bare.m_Rotate!.SetActive(true);
        // With no icon to show again, the call still has to put the spinner away.
        bare.UnLockIcon();
        Assert.False(bare.m_Rotate.ActiveSelf);
    }

    [Fact]
    public void AddListener_adds_up_and_takes_a_missing_action()
    {
        var visual = Visual();
        var calls = 0;
        visual.AddListener(() => calls++);
        visual.AddListener(() => calls += 10);
        visual.AddListener(null);

        m_Headless.Click(visual);

        // The weights tell the listeners apart: 1 + 10 = 11 means each ran once, while a second
        // run of the first would give 12. The null action adds nothing.
        Assert.Equal(11, calls);
    }

    /// <summary>
    /// The knob travels from -28 (off) to 28 (on) in 0.2 s. The closing SetValue puts it at off
    /// before a test subscribes, so a test hears only the changes it makes itself.
    /// </summary>
    private GameToggle Toggle()
    {
        var sprites = m_Headless.Host.Content.Sprites;
        var back = m_Root.Image("Toggle", sprites.Get("ui/toggle_off")).Size(124f, 68f);
        back.SceneObject.SetActive(false);
        var toggle = back.SceneObject.AddComponent<GameToggle>();
        toggle.back = back;
        toggle.knob = back.Image("Knob", sprites.Get("ui/toggle_knob")).Size(56f, 56f).RectTransform;
        toggle.a = back.Rect("Off").At(-28f, 0f);
        toggle.b = back.Rect("On").At(28f, 0f);
        toggle.pressedSprite = sprites.Get("ui/toggle_on");
        toggle.notPressedSprite = sprites.Get("ui/toggle_off");
        toggle.changeTime = 0.2f;
        back.SceneObject.SetActive(true);
        toggle.SetValue(false);
        return toggle;
    }

    [Fact]
    public void Two_quick_taps_slide_on_from_where_the_knob_is_and_end_off_raising_true_then_false()
    {
        var toggle = Toggle();
        var values = new List<bool>();
        toggle.OnValueChange += values.Add;

        toggle.DoChangeValue();
        m_Headless.Step(10, Step); // half way to on
        var halfWay = toggle.knob.AnchoredPosition.X;
        toggle.DoChangeValue();
        m_Headless.Step(1, Step);

        // The middle of the way is 0; the range only asks that the knob is well clear of both ends
        // at -28 and 28.
        Assert.InRange(halfWay, -20f, 20f);
        Assert.True(toggle.knob.AnchoredPosition.X < halfWay && toggle.knob.AnchoredPosition.X > -28f); // back from there, not from a jump
        // 0.3 s is longer than a whole slide of 0.2 s, so the knob has come to rest.
        m_Headless.Step(30, Step);
        Assert.Equal(-28f, toggle.knob.AnchoredPosition.X, 3);
        Assert.Same(toggle.notPressedSprite, toggle.back.Sprite);
        Assert.Equal([true, false], values);
    }

    [Fact]
    public void SetValue_during_a_slide_puts_the_knob_in_place_at_once_and_raises_nothing()
    {
        var toggle = Toggle();
        toggle.SetValue(true);
        var raised = 0;
        toggle.OnValueChange += _ => raised++;
        toggle.DoChangeValue(); // sliding towards off
        m_Headless.Step(5, Step);

        toggle.SetValue(true);
        // Waits longer than a slide takes: a tween still running from the tap would by now have
        // drawn the knob to -28.
        m_Headless.Step(30, Step);

        Assert.Equal(28f, toggle.knob.AnchoredPosition.X, 3);
        Assert.Same(toggle.pressedSprite, toggle.back.Sprite);
        // The one event comes from DoChangeValue. The SetValue during the slide added none, and
        // the first SetValue ran before the handler was attached.
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Disabling_the_switch_mid_slide_lands_the_knob_on_its_place()
    {
        var toggle = Toggle();
        toggle.DoChangeValue();
        m_Headless.Step(5, Step);

        toggle.SceneObject.SetActive(false);

        // Only 0.05 s of the 0.2 s had passed, so the knob was put at its goal by the disabling
        // itself, and the finished tween is no longer held.
        Assert.Equal(28f, toggle.knob.AnchoredPosition.X, 3);
        Assert.Null(toggle.changeTween);
    }

    [Fact]
    public void A_sound_button_shown_again_three_times_plays_once_per_click()
    {
        var button = m_Root.Button("Sound Button", null);
        var sound = button.SceneObject.AddComponent<ButtonSound>();

        // Each round disables and enables the component once. A listener added on enabling but not
        // removed on disabling would leave four here, one from the start and three from the
        // rounds.
        for (var i = 0; i < 3; i++)
        {
            button.SceneObject.SetActive(false);
            button.SceneObject.SetActive(true);
        }

        Assert.Same(button, sound.m_Button);
        Assert.Equal(1, button.OnClick.RuntimeCount); // one PlaySound listener, so one sound per click
        button.SceneObject.SetActive(false);
        // A hidden button keeps no sound listener, which is what lets the next showing add exactly
        // one.
        Assert.Equal(0, button.OnClick.RuntimeCount);
    }

    [Fact]
    public void Without_a_sound_controller_a_click_only_runs_the_buttons_own_action()
    {
        var clicked = 0;
        var button = m_Root.Button("Quiet Button", null, () => clicked++);
        button.SceneObject.AddComponent<ButtonSound>();
        using var log = Engine.Diagnostics.Log.Capture();

        m_Headless.Click(button);

        Assert.Equal(1, clicked);
        // A scene without a sound controller is a normal case, so the click must not write even a
        // warning.
        Assert.Empty(log.Lines);
    }
}
