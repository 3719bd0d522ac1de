/*
 * Calls the main screen's methods directly and reads back texts, sprites, fill amounts and active
 * flags. Each test builds its own HudScene, which sets the level and game mode before the
 * interface is created and passes Init an action that counts spawns. Time moves only when a test
 * advances the headless host, so tweens can be caught midway. Disposing the scene puts the shared
 * game mode back, which keeps one test's mode out of the next.
 */
using Core;
using Engine.Mathematics;
using CurrencyType = global::Currency.CurrencyType;

namespace Game.Tests.Level.Hud;

/// <summary>The main screen's bottom as the orchestrator drives it: the buy button, its texts and progress, the badges and the popup.</summary>
public sealed class ManagerInterfaceTests
{
    [Theory]
    [InlineData(0, false, "Level 1", "#FFFFFF")]
    [InlineData(0, true, "Level 1", "#FA3458")]
    [InlineData(4, false, "Level 5", "#FFFFFF")]
    public void The_spawn_level_shows_one_above_the_record_and_the_count_turns_red_at_the_limit(int level, bool isMax, string spawnText, string countColor)
    {
        using var scene = new HudScene();

        // The count text is the same in each case, so its colour can come only from the limit
        // flag. The level counts from zero: 4 is shown as "Level 5".
        scene.Hud.UpdateTxtSpawn("10/10", level, "2,400", isMax);

        Assert.Equal((spawnText, "2,400", "10/10"), (scene.Hud.m_TextSpwanLevel.Text, scene.Hud.m_TextSpwanPrice.Text, scene.Hud.m_ThiefCountText.Text));
        Assert.Equal(Color.Hex(countColor), scene.Hud.m_ThiefCountText.Color);
    }

    /// <summary>
    /// A value of 1 must end at 0, while 0.875 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0.875f, 0.875f)]
    [InlineData(1f, 0f)] // the spawn level went up: full, then empty
    public void Purchase_progress_tweens_for_half_a_second_to_its_value(float value, float settled)
    {
        using var scene = new HudScene();
        var fill = scene.Hud.m_FillSpawn;

        scene.Hud.ProgressThief(value);
        scene.Headless.Advance(0.25);
        var midway = fill.FillAmount;
        // Together with the first wait this makes 0.65 s, past the half-second tween.
        scene.Headless.Advance(0.4);

        // The upper bound keeps the fill short of its target halfway, 0.825 for 0.875 and 0.95 for
        // 1, so a jump straight to the value fails, as does an early reset to empty.
        Assert.InRange(midway, 0.3f, value - 0.05f);
        Assert.Equal(settled, fill.FillAmount);
    }

    [Theory]
    [InlineData(true, "ui/button_green", "icons/thief", "icons/soft", "#1F6E38")]
    [InlineData(false, "ui/button_grey", "icons/thief_off", "icons/soft_off", "#5C5C70")]
    public void The_buy_button_takes_taps_shines_and_is_the_help_target_only_while_active(bool active, string face, string avatar, string coin, string outline)
    {
        using var scene = new HudScene();
        var hud = scene.Hud;

        hud.VisualButtonSpawn(active);
        scene.Headless.Step();
        // The click is sent in both cases; the inactive button has to ignore it, leaving the count
        // at 0.
        scene.Headless.Click(scene.Button);
        scene.Headless.Step();

        Assert.Equal(active ? 1 : 0, scene.Spawns);
        Assert.Equal(active, hud.m_ButtonAnimation.IsShow);
        // An inactive button offers no help target at all, so null is expected instead of its
        // transform.
        Assert.Same(active ? hud.m_ButtonSpawn.Transform : null, hud.GetTransform());
        Assert.Equal((face, avatar, coin), (hud.m_FillColor.Sprite!.Name, hud.m_ThiefAvatar.Sprite!.Name, hud.m_CoinImage.Sprite!.Name));
        Assert.All(hud.m_SpawnOutlines, effect => Assert.Equal(Color.Hex(outline), effect.EffectColor));
    }

    /// <summary>
    /// Both conditions are needed: level 2 hides the badge despite a new card, and level 3 hides it
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    public void The_new_card_badge_waits_for_level_three(int level, bool isNew, bool shown)
    {
        using var scene = new HudScene(level);

        scene.Hud.SetHasNewCard(isNew);

        Assert.Equal(shown, scene.Hud.m_NotifNewCards.ActiveSelf);
    }

    [Theory]
    [InlineData("150", true, true)]
    [InlineData("0", true, false)]
    [InlineData("150", false, false)] // no popup in the scene: nothing, silently
    public void The_offline_popup_opens_only_for_an_income(string income, bool withPopup, bool opened)
    {
        using var scene = new HudScene(withPopup: withPopup);

        scene.Hud.ShowOfflineWindow(income, CurrencyType.Soft, 3725.9, 3);

        // With no window in the scene this reads as not opened, so that case checks that the call
        // does not throw.
        Assert.Equal(opened, scene.Popup?.IsClaimOpen ?? false);
        if (opened) Assert.Equal("150", scene.Popup!.m_TextOfflineIncome.Text);
    }

    [Theory]
    [InlineData(StateType.Default, true)]
    [InlineData(StateType.FirstEvent, false)]
    public void The_level_label_shows_the_vault_and_its_bar_stands_in_the_main_game_only(StateType mode, bool barShown)
    {
        // The mode is set through the scene because the interface is built under it; the label
        // must read the same in both modes.
        using var scene = new HudScene(level: 7, mode: mode);

        Assert.Equal("Vault 7", scene.Hud.m_TextLevelStorage.Text);
        Assert.Equal(barShown, scene.Hud.m_BankLevelBar.ActiveSelf);
    }

    [Fact]
    public void The_badges_and_status_line_buttons_follow_their_calls()
    {
        using var scene = new HudScene();
        var hud = scene.Hud;
        // Hidden at the start, so its showing later is the work of the call with 3; a count of 0
        // hides it again.
        Assert.False(hud.m_IconCountLvlUp.SceneObject.ActiveSelf);

        hud.SetCountCardCanLvlUp(3);
        hud.SetActiveNotifFreeChest(true);
        hud.SetButtonState(false);

        Assert.True(hud.m_IconCountLvlUp.SceneObject.ActiveSelf);
        Assert.Equal("3", hud.m_IconCountLvlUp.m_CountText.Text);
        Assert.True(hud.m_NotifFreeChest.SceneObject.ActiveSelf);
        Assert.All(hud.m_StatusLineButtons, button => Assert.False(button.ActiveSelf));

        hud.SetCountCardCanLvlUp(0);
        Assert.False(hud.m_IconCountLvlUp.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_status_line_moves_on_by_its_index_and_index_zero_puts_it_back()
    {
        using var scene = new HudScene();
        // It is the line's parent that changes place among its siblings, so its index is the one
        // compared.
        var parent = scene.Hud.m_StatusLine.SceneObject.Parent!;
        // Read from the built scene, not fixed, so the test holds wherever the layout puts it:
        // index 1 gives home + 1, index 0 gives home.
        var home = parent.SiblingIndex;

        scene.Hud.ChangeStatusLineLevel(1);
        var moved = parent.SiblingIndex;
        scene.Hud.ChangeStatusLineLevel(0);

        Assert.Equal((home + 1, home), (moved, parent.SiblingIndex));
    }
}
