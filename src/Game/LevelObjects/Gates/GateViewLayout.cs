using System.Numerics;
using Board.Input;
using Board.Map;
using Core;
using Engine.Animation;
using Engine.Content;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using LevelObjects.Buses;
using UI.Buttons;
using UI.Widgets;
using UI.Windows;

namespace LevelObjects.Gates;

/// <summary>
/// The world-space parts of the gate and finish-safe views: the gate's activate button (the bus's green
/// play button) and tap area; the finish safe's next-level button, door animation, sparkle and tap area.
/// </summary>
public static class GateViewLayout
{
    public const string OpenState = "Open";
    public const string OpenFastState = "OpenFast";

    /// <summary>The middle of the gate's bars and of the vault door, from the view's origin.</summary>
    public static readonly Vector2 GateBody = new(0f, 0.25f);
    public static readonly Vector2 DoorBody = new(0f, 0.75f);

    /// <summary>The next-level button sits on the sill, below the gold.</summary>
    public static readonly Vector2 NextButton = new(0f, -0.3f);

    public static readonly Color EnableOutline = Color.Hex("#2E7D32");
    public static readonly Color DisableOutline = Color.Hex("#5A5A6E");
    public static readonly Color AdsOutline = Color.Hex("#5B2C8F");

    public static void Gate(SafeViewGateStandart view, ContentStore content)
    {
        var canvas = WorldUI.Canvas(view.SceneObject, "Buttons", new Vector2(300f, 200f), MapLayers.OverlayOrder);
        canvas.Transform.LocalPosition = new Vector3(GateBody, 0f);
        view.m_Button = BusViewLayout.ActivateButton(canvas, content.Sprites);
        view.m_Button.SceneObject.SetActive(false);
        view.m_ClickArea = Area(view.SceneObject, GateBody, new Vector2(6.6f, 1.4f));
    }

    public static void Finish(SafeViewBig view, ContentStore content, SpriteRenderer model)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(view.SceneObject, "Buttons", new Vector2(340f, 140f), MapLayers.OverlayOrder);
        canvas.Transform.LocalPosition = new Vector3(NextButton, 0f);
        var next = WorldUI.Image(canvas, "Next", sprites.Get("ui/button_green"), Vector2.Zero, new Vector2(300f, 100f));
        next.RaycastTarget = true;
        view.m_Button = next.SceneObject.AddComponent<Button>();
        view.m_SafeFinishText = WorldUI.Label(next, "Text", font, 34f, Color.White, new Vector2(0f, 4f), new Vector2(270f, 84f));
        // A long name ("Следующее хранилище") takes two lines, smaller, rather than run past the button.
        view.m_SafeFinishText.Wrap = true;
        view.m_SafeFinishText.BestFit = true;
        view.m_SafeFinishText.MaxSize = 34f;
        var visual = next.SceneObject.AddComponent<ButtonVisual>();
        visual.m_ImgBtn = next;
        visual.m_TextBtn = view.m_SafeFinishText;
        visual.m_OutlineText = view.m_SafeFinishText.SceneObject.GetComponent<Outline>()!;
        visual.m_Visual = new VisualScriptableObject
        {
            m_Enable = sprites.Get("ui/button_green"), m_EnableOutlineColor = EnableOutline,
            m_Disable = sprites.Get("ui/button_grey"), m_DisableOutlineColor = DisableOutline,
            m_Ads = sprites.Get("ui/button_purple"), m_AdsOutlineColor = AdsOutline,
        };
        view.m_SafeFinishVisual = visual;
        next.SceneObject.SetActive(false);

        view.m_PlayAnim = Door(view.SceneObject, model, sprites);
        view.m_OpenEffect = Sparkles(view.SceneObject, sprites.Get("fx/sparkle"));
        view.m_ClickArea = Area(view.SceneObject, DoorBody, new Vector2(2.8f, 2.3f));
    }

    /// <summary>The door swings open over a few frames with a small bump; the fast state shows it open.</summary>
    private static PlayAnimation Door(SceneObject root, SpriteRenderer model, SpriteAtlas sprites)
    {
        var closed = model.Sprite!;
        var open = sprites.Get("safes/finish_open");
        var animator = model.SceneObject.AddComponent<Animator>();
        animator.AddState(OpenState, new AnimationClip(OpenState)
            .Frames([closed, open], 5f)
            .Key(TransformChannel.LocalScale, 0f, Vector3.One)
            .Key(TransformChannel.LocalScale, 0.2f, new Vector3(1.06f, 0.95f, 1f))
            .Key(TransformChannel.LocalScale, 0.45f, Vector3.One));
        animator.AddState(OpenFastState, new AnimationClip(OpenFastState).Frames([open], 1f));
        var play = root.AddComponent<PlayAnimation>();
        play.m_Anim = animator;
        play.m_keyStart = OpenState;
        play.m_keyFastOpen = OpenFastState;
        return play;
    }

    /// <summary>Three sparkles over the opened vault, twinkling out of step.</summary>
    private static SceneObject Sparkles(SceneObject root, Sprite sparkle)
    {
        var effect = WorldUI.Child(root, "OpenEffect");
        (Vector2 At, float Size, float Period)[] stars = [(new(-0.9f, 1.45f), 1.1f, 1.1f), (new(0.85f, 1.2f), 0.9f, 1.5f), (new(0.2f, 1.9f), 0.7f, 1.8f)];
        foreach (var (at, size, period) in stars)
        {
            var star = BoardTemplates.Sprite(effect, "Sparkle", sparkle, MapLayers.Objects, 3);
            star.Transform.LocalPosition = new Vector3(at, 0f);
            // Started here: it twinkles whenever the effect is shown.
            star.SceneObject.AddComponent<Animator>().AddState(OpenState, new AnimationClip(OpenState, loop: true)
                .Key(TransformChannel.LocalScale, 0f, new Vector3(size * 0.5f))
                .Key(TransformChannel.LocalScale, period / 2f, new Vector3(size))
                .Key(TransformChannel.LocalScale, period, new Vector3(size * 0.5f)))
                .Play(OpenState);
        }
        effect.SetActive(false);
        return effect;
    }

    internal static ClickArea Area(SceneObject root, Vector2 centre, Vector2 size)
    {
        var area = WorldUI.Child(root, "ClickArea");
        area.Transform.LocalPosition = new Vector3(centre, 0f);
        area.AddComponent<BoxCollider2D>().Size = size;
        return area.AddComponent<ClickArea>();
    }
}
