/*
 * Builds the wheel window's objects in code and hands their parts to the fields that the rest of
 * the class works with. Create makes the window and runs Layout, which lays two full-size faders
 * over each other, the wheel panel shown and the win panel hidden. BuildWheel adds the segment
 * views in segment order and BuildSpinButton fills in the button's looks. Create has to run before
 * Init, which reads these fields unchecked. ShowPreview is called later, once a prize is known,
 * and adds its picture to the win panel.
 */
using System.Numerics;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Hiders;
using UI.Views;
using UI.Windows;

namespace Roulette;

// The window's parts: the wheel with its segments, rim and pointer, the counters and the spin button; the win panel.
public sealed partial class RouletteWindow
{
    /// <summary>
    /// Each segment takes RouletteWheel.SegmentAngle degrees, a value kept elsewhere: 8 × 45 = 360,
    /// so a new count needs a new angle too, or the ring overlaps or leaves a gap.
    /// </summary>
    public const int Segments = 8;
    public const float Width = 720f;
    public const float Height = 1000f;
    /// <summary>
    /// The disc's radius is 270. A slot is 150 high and centred at 168, so it ends at 168 + 75 =
    /// 243, inside the edge; a smaller wheel needs a smaller SegmentRadius.
    /// </summary>
    public const float WheelSize = 540f;

    /// <summary>How far from the wheel's centre a segment's icon and count sit.</summary>
    public const float SegmentRadius = 168f;

    public static RouletteWindow Create(RectTransform root, Button showButton)
    {
        var window = WindowLayout.Create<RouletteWindow>(root, nameof(RouletteWindow));
        window.m_BtnShowRoulette = showButton;
        window.Layout();
        return window;
    }

    /// <summary>The preview of a won prize in the win panel: the thief of the shown level (up to the highest drawn), or the prize's picture.</summary>
    public void ShowPreview(RouletteElement element, int maxLevelThief)
    {
        // For a thief of level 3 with count 2 and a highest level of 4: min(5, 4) + 1 = 5, then
        // held between 1 and SpriteNames.ThiefLevels so the name stays in the drawn range.
        var sprite = element.Type switch
        {
            RouletteType.Thief => SpriteNames.Thief(Math.Clamp(Math.Min(element.m_Level + element.m_Count, maxLevelThief) + 1, 1, SpriteNames.ThiefLevels), "down", "idle"),
            RouletteType.Xp => "icons/xp",
            RouletteType.Hard => "icons/hard",
            RouletteType.EventXp => "icons/event_xp",
            RouletteType.SpeedTime => "icons/time_jump",
            _ => null,
        };
        // Only a type without a case stops here. A name missing from the sprite store still makes
        // an image, with a null sprite.
        if (sprite is null) return;
        var image = m_RectWin.Image("Preview", Sprite(sprite)).Size(240f, 240f);
        image.RaycastTarget = false;
        // The image is already a child of m_RectWin; this call records it in m_Obj, by which
        // SetActivePanel(true) finds and destroys it.
        SetParentObj(image.SceneObject);
    }

    private Engine.Rendering.Sprite? Sprite(string name)
    {
        var sprites = World.Host.Content.Sprites;
        return sprites.Contains(name) ? sprites.Get(name) : null;
    }

    /// <summary>The caption leaves room for the icon at the button's left while it shows.</summary>
    private void Caption(bool icon) => m_BtnSpinVisual.m_TextBtn.RectTransform.Stretch(icon ? 84f : 16f, 16f, 8f, 8f);

    private void Layout()
    {
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_BtnVClose);
        m_BtnVClose.SceneObject.AddComponent<ButtonSound>();
        // Panel builds the header, and the title is found by its path, so renaming those objects
        // makes this fail. The caption stays empty until Init sets it.
        m_TextTop = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var body = WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true };

        var wheelPanel = Fader(panel, "Wheel Panel", visible: true);
        m_PanelRoulette = wheelPanel;
        // Between the header ribbon and the pointer's tip, in one line or two.
        m_TextInfo = wheelPanel.Label("Info", "", body with { Size = 30f }).Anchor(TextAnchor.UpperCenter).Size(620f, 64f).At(0f, -64f);
        BuildWheel(wheelPanel, font);
        var all = wheelPanel.Rect("Counters").Anchor(TextAnchor.LowerCenter).Size(620f, 110f).At(0f, 170f);
        // Held as one object so ShowContainerAdsInfoSpin can hide both pills together during a
        // free spin.
        m_PanelAll = all.SceneObject;
        var spins = all.Image("Spins", Sprite("ui/pill")).Anchor(TextAnchor.MiddleLeft).Size(300f, 64f);
        m_TextSpin = spins.Label("Label", "", body with { Size = 26f, Alignment = TextAnchor.MiddleLeft }).Stretch(20f, 100f, 4f, 4f);
        m_TextSpinCount = spins.Label("Count", "", WindowLayout.Caption(font) with { Size = 32f, Alignment = TextAnchor.MiddleRight }).Stretch(180f, 20f, 4f, 4f);
        m_TextSpinOutline = m_TextSpinCount.SceneObject.GetComponent<Outline>()!;
        var time = all.Image("Timer", Sprite("ui/pill")).Anchor(TextAnchor.MiddleRight).Size(300f, 64f);
        m_PanelTime = time.SceneObject;
        m_TextInfoTime = time.Label("Label", "", body with { Size = 26f, Alignment = TextAnchor.MiddleLeft }).Stretch(20f, 120f, 4f, 4f);
        m_TextTime = time.Label("Time", "", body with { Size = 28f, Alignment = TextAnchor.MiddleRight }).Stretch(160f, 20f, 4f, 4f);
        BuildSpinButton(wheelPanel, font);

        var win = Fader(panel, "Win Panel", visible: false);
        m_PanelWin = win;
        m_TextInfoWin = win.Label("Title", "", WindowLayout.Title(font) with { Color = WindowLayout.Frame, Outline = null }).Anchor(TextAnchor.UpperCenter).Size(620f, 80f).At(0f, -110f);
        // An empty holder: AnimMove scales and moves it, and the preview inside follows, so both
        // vectors of that move are offsets from this anchor.
        m_RectWin = win.Rect("Prize").Anchor(TextAnchor.MiddleCenter).Size(260f, 260f);
        m_TextWin = win.Label("Amount", "", WindowLayout.Title(font) with { Size = 60f }).Anchor(TextAnchor.LowerCenter).Size(620f, 90f).At(0f, 250f);
        var coin = Fader(win, "Income", visible: false);
        coin.SceneObject.GetComponent<RectTransform>()!.Anchor(TextAnchor.LowerCenter).Size(620f, 90f).At(0f, 150f);
        m_PanelCoin = coin;
        var income = coin.Image("Pill", Sprite("ui/pill")).Size(360f, 72f);
        income.Image("Coin", Sprite("icons/soft")).Anchor(TextAnchor.MiddleLeft).Size(56f, 56f).At(16f, 0f).RaycastTarget = false;
        m_TextCountWin = income.Label("Text", "", WindowLayout.Caption(font)).Stretch(80f, 16f, 4f, 4f);
    }

    private void BuildWheel(Component parent, Engine.Rendering.Font font)
    {
        // The holder stands still and carries the rim and pointer; the slots are children of the
        // disc, so they turn with it.
        var holder = parent.Rect("Wheel").Anchor(TextAnchor.UpperCenter).Size(WheelSize, WheelSize).At(0f, -176f);
        var disc = holder.Image("Disc", Sprite("wheel/disc")).Size(WheelSize, WheelSize);
        disc.RaycastTarget = false;
        var wheel = disc.SceneObject.AddComponent<RouletteWheel>();
        wheel.rouletteBG = disc.Transform;
        for (var i = 0; i < Segments; i++) wheel.m_Z.Add(0f);
        var style = WindowLayout.Caption(font) with { Size = 28f };
        for (var i = 0; i < Segments; i++)
        {
            // Segment i sits i × 45° on from the top, counter-clockwise: a turn of −45° × i brings it under the pointer.
            var angle = RouletteWheel.SegmentAngle * i;
            var radians = angle * MathF.PI / 180f;
            // With a step of 45°, i = 1 gives (−118.8, 118.8), up and to the left, and i = 2 gives
            // (−168, 0). The minus on the sine makes the order counter-clockwise.
            var slot = disc.Rect("Segment " + i).Size(120f, 150f).At(-MathF.Sin(radians) * SegmentRadius, MathF.Cos(radians) * SegmentRadius);
            // Tilted by the same angle, so the slot's top faces outward and stands upright when
            // the disc brings it under the pointer.
            slot.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
            var view = slot.SceneObject.AddComponent<ElementView>();
            view.m_Icon = slot.Image("Icon", null).Anchor(TextAnchor.UpperCenter).Size(84f, 84f).At(0f, 0f);
            view.m_Icon.RaycastTarget = false;
            view.m_TextCount = slot.Label("Count", "", style).Anchor(TextAnchor.LowerCenter).Size(120f, 48f).At(0f, 10f);
            // The index in m_View is the segment number; UpdateViewElement pairs it with the prize
            // at the same index.
            m_View.Add(view);
        }
        holder.Image("Rim", Sprite("wheel/rim")).Size(WheelSize + 40f, WheelSize + 40f).RaycastTarget = false;
        holder.Image("Pointer", Sprite("wheel/pointer")).Anchor(TextAnchor.UpperCenter).Size(84f, 104f).At(0f, 44f).RaycastTarget = false;
    }

    private void BuildSpinButton(Component parent, Engine.Rendering.Font font)
    {
        var button = parent.Button("Spin", Sprite("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(380f, 110f).At(0f, 44f);
        button.SceneObject.AddComponent<ButtonSound>();
        var caption = button.Label("Caption", "", WindowLayout.Caption(font) with { Size = 38f }).Stretch(16f, 16f, 8f, 8f);
        var icon = button.Image("Icon", Sprite("ui/icon_play")).Anchor(TextAnchor.MiddleLeft).Size(56f, 56f).At(34f, 0f);
        icon.RaycastTarget = false;
        var notif = button.Image("Free", Sprite("ui/badge_alert")).Anchor(TextAnchor.UpperRight).Size(48f, 48f).At(12f, 12f);
        notif.RaycastTarget = false;
        m_FreeSpeenNotif = notif.SceneObject;
        m_NoAdsIcon = Sprite("shop/no_ads");
        m_BtnSpinVisual = button.SceneObject.AddComponent<ButtonVisual>();
        m_BtnSpinVisual.m_ImgBtn = button.SceneObject.GetComponent<Image>()!;
        m_BtnSpinVisual.m_TextBtn = caption;
        m_BtnSpinVisual.m_OutlineText = caption.SceneObject.GetComponent<Outline>()!;
        m_BtnSpinVisual.m_Icon = icon;
        m_BtnSpinVisual.m_Btn = button;
        // The looks behind the TypeVisual values that SetVisual passes: Enable for a free spin,
        // Ads for an ad spin, Disable when no spin is ready.
        m_BtnSpinVisual.m_Visual = new VisualScriptableObject
        {
            m_Enable = Sprite("ui/button_green"),
            m_EnableOutlineColor = Color.Hex("#1E7A3A"),
            m_Disable = Sprite("ui/button_grey"),
            m_DisableOutlineColor = Color.Hex("#5E5E70"),
            m_Ads = Sprite("ui/button_purple"),
            m_AdsOutlineColor = Color.Hex("#4A2396"),
        };
    }

    /// <summary>A part that fades in and out as a whole; the hidden one takes no taps.</summary>
    private static CanvasFade Fader(Component parent, string name, bool visible)
    {
        var rect = parent.Rect(name);
        rect.Stretch();
        var group = rect.SceneObject.AddComponent<CanvasGroup>();
        // Set straight on the group so the part starts shown or hidden without a fade; later
        // changes go through CanvasFade.SetActive.
        group.Alpha = visible ? 1f : 0f;
        var fade = rect.SceneObject.AddComponent<CanvasFade>();
        fade.m_CanvasGroup = group;
        return fade;
    }
}
