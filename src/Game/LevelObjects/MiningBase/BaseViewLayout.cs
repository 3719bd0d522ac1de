/*
 * Builds the widgets of the mining base's panel in code and hands each one the view later changes
 * to a field of `BaseView`. `Build` makes one canvas under the view's object and hangs everything
 * from it, with `Frame` and `Fill` making the bars. No state is kept here: afterwards `BaseView`
 * drives the widgets through those fields. `Build` has to run before `BaseView.Init`, which skips
 * the click listener and the payout tweens when their fields are still null.
 */
using System.Numerics;
using Board.Map;
using Board.Safes;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.UI;

namespace LevelObjects.MiningBase;

/// <summary>
/// The base's world-space panel across the rig: level badge, income per cycle with its coin and cycle bar
/// on the left; the upgrade button ("+N" over the price) with the milestone bars beneath it on the right;
/// the multiplier panel and the payout pop above.
/// </summary>
public static class BaseViewLayout
{
    public static readonly Color BarBack = Color.Hex("#2B1B33").WithAlpha(0.55f);
    public static readonly Color CycleFill = Color.Hex("#FFC83D");
    public static readonly Color LevelFill = Color.Hex("#4CD964");
    public static readonly Color ToUpgradeFill = Color.Hex("#B7F5C2");
    /// <summary>
    /// Same value as `CycleFill` but set apart: this one colours the income and payout texts, so
    /// either can change alone.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#FFC83D");

    /// <summary>
    /// Meant for one call per view: a second would add another canvas and another entry in
    /// `m_ListGroups`, while the fields would point only at the newer widgets.
    /// </summary>
    public static void Build(BaseView view, ContentStore content, string coinIcon)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(view.SceneObject, "Canvas", new Vector2(700f, 260f), MapLayers.OverlayOrder);
        canvas.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        // `BaseView.SetActiveGroup` shows or hides the whole panel through this group's alpha, so
        // a widget placed outside the canvas would not follow.
        view.m_ListGroups.Add(group);

        var badge = WorldUI.Image(canvas, "Level", sprites.Get("ui/badge_level"), new Vector2(-300f, 40f), new Vector2(76f, 76f));
        view.m_TextLevel = WorldUI.Label(badge, "Text", font, 36f, Color.White, Vector2.Zero, new Vector2(90f, 50f));

        var income = WorldUI.Image(canvas, "Income", sprites.Get("ui/pill"), new Vector2(-130f, 62f), new Vector2(230f, 56f), SafeViewParts.Pill);
        WorldUI.Image(income, "Coin", sprites.Get(coinIcon), new Vector2(-88f, 0f), new Vector2(46f, 46f));
        view.m_TextIncome = WorldUI.Label(income, "Text", font, 34f, Gold, new Vector2(22f, 0f), new Vector2(170f, 50f));

        view.m_ProgressBar = Fill(Frame(canvas, "Cycle", sprites, new Vector2(-130f, 10f), new Vector2(230f, 30f)), sprites, CycleFill);
        view.m_FastIndicator = WorldUI.Image(view.m_ProgressBar, "Fast", sprites.Get("fx/sparkle"), new Vector2(130f, 0f), new Vector2(36f, 36f));
        // Stays off until `SetTimerProgressBar` gets a cycle shorter than `BaseView.FastCycle`.
        view.m_FastIndicator.SceneObject.SetActive(false);

        var button = WorldUI.Image(canvas, "Upgrade", sprites.Get("ui/button_green"), new Vector2(190f, 40f), new Vector2(240f, 112f));
        button.RaycastTarget = true;
        view.m_ButtonImage = button;
        // `SetInteractableButtonUpgrade` swaps the button's image between these two sprites.
        view.m_ButtonEnabled = sprites.Get("ui/button_green");
        view.m_ButtonDisabled = sprites.Get("ui/button_grey");
        view.m_ButtonUpgrade = button.SceneObject.AddComponent<Button>();
        view.m_ButtonUpgrade.TargetGraphic = button;
        // Kept out of `m_ListGroups`, so `ActiveGroupButton` can set the button's own alpha apart
        // from the panel's.
        view.m_ButtonGroup = button.SceneObject.AddComponent<CanvasGroup>();
        view.m_TextCountLevel = WorldUI.Label(button, "Count", font, 34f, Color.White, new Vector2(0f, 22f), new Vector2(220f, 44f));
        WorldUI.Image(button, "Coin", sprites.Get(coinIcon), new Vector2(-70f, -22f), new Vector2(38f, 38f));
        view.m_TextPrice = WorldUI.Label(button, "Price", font, 32f, Color.White, new Vector2(20f, -22f), new Vector2(170f, 44f));

        var milestone = Frame(canvas, "Milestone", sprites, new Vector2(190f, -38f), new Vector2(240f, 26f));
        // The order matters: the paler bar comes first, so the level's bar covers its start and
        // only the affordable part shows. With a step of 25, level 10 and 5 affordable levels, the
        // fills are 0.4 and 0.6, leaving the pale strip between them.
        view.m_ProgressBarToUpgrade = Fill(milestone, sprites, ToUpgradeFill);
        view.m_ProgressBarUpgrade = Fill(milestone, sprites, LevelFill);

        // Two empty rects that only mark positions. `ShowMult` copies their local positions to the
        // panel, so all three must share the canvas as parent.
        view.m_StartPoint = WorldUI.Rect(canvas, "Mult Start", new Vector2(0f, 90f), Vector2.Zero);
        view.m_EndPoint = WorldUI.Rect(canvas, "Mult End", new Vector2(0f, 200f), Vector2.Zero);
        var panel = WorldUI.Image(canvas, "Mult", sprites.Get("ui/pill"), new Vector2(0f, 90f), new Vector2(150f, 64f), Color.Hex("#B46BFF"));
        view.m_PanelMult = panel.RectTransform;
        view.m_TextMultIncome = WorldUI.Label(panel, "Text", font, 40f, Color.White, Vector2.Zero, new Vector2(150f, 60f));
        panel.SceneObject.SetActive(false);

        // `PlayCollect` resets only the height to `CollectFrom` before each rise; the x given
        // here, the same as the income pill's, is kept.
        view.m_TextCollect = WorldUI.Label(canvas, "Collect", font, 44f, Gold, new Vector2(-130f, BaseView.CollectFrom), new Vector2(300f, 60f));
        view.m_TextCollect.SceneObject.SetActive(false);
    }

    private static Image Frame(Canvas canvas, string name, SpriteAtlas sprites, Vector2 position, Vector2 size) =>
        WorldUI.Image(canvas, name, sprites.Get("ui/bar_frame"), position, size, BarBack);

    /// <summary>A fill from the left inside its frame; later fills draw over earlier ones.</summary>
    public static Image Fill(Image frame, SpriteAtlas sprites, Color color)
    {
        var image = WorldUI.Fill(frame, "Fill", sprites.Get("ui/bar_fill_white"), color);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        // Empty until the view sets an amount from 0 to 1; `BaseView` changes only this value, so
        // the type and direction are settled here.
        image.FillAmount = 0f;
        return image;
    }
}
