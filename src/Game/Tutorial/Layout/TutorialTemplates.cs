/*
 * Fills a dictionary of factories, keyed by resource path, that build the lessons' aids in code.
 * TutorialLessonsLayout.Build calls Register once the tutorial canvas exists and before the
 * lessons are read. Nothing is made at that point: each factory looks up its sprites and builds a
 * new, unparented object tree when it is called. The two pointers share Picture, the two shades
 * share ShadeRoot, and the canvas parts start from Rect. Every tree carries its view component on
 * the root, with that view's fields already wired to the children.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial.Layout;

/// <summary>
/// The looks of the lessons' aids, as templates under their resource paths. The pointers and the glow are world
/// sprites on the "UI" layer, in front of the tutorial canvas (a pointer points at a control of a canvas or at an
/// object of the map alike); the hint and the shadows are made under the tutorial canvas.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>The pointers draw in front of the tutorial canvas and of map objects lifted onto the "UI" layer above it.</summary>
    public const int PointerOrder = TutorialLessonsLayout.CanvasOrder + 50;

    /// <summary>
    /// ShadeRoot takes only the red, green and blue from here, since it sets the alpha to 0 itself.
    /// </summary>
    public static readonly Color ShadeColor = Color.Hex("#1D1430");
    public static readonly Color HintText = Color.Hex("#2B1B33");
    /// <summary>
    /// TutorialHinter reads this size from the root before it moves the anchors and writes it back
    /// afterwards, so it also decides how far a hint stands from its obstacle: half of 190 is 95,
    /// plus the hinter's offset.
    /// </summary>
    public static readonly Vector2 HintSize = new(620f, 190f);

    /// <summary>
    /// Entries are set by index, so registering a path again replaces its factory instead of
    /// throwing. The lambdas hold on to the atlas and the font, which must stay usable as long as
    /// aids can be made.
    /// </summary>
    public static void Register(Dictionary<string, Func<SceneObject>> templates, SpriteAtlas sprites, Font font)
    {
        templates[Tutorial.ArrowClickPath] = () => ArrowClick(sprites);
        templates[Tutorial.ArrowDragPath] = () => ArrowDrag(sprites);
        templates[Tutorial.GlowPath] = () => Glow(sprites);
        templates[Tutorial.HintPath] = () => Hint(sprites, font);
        templates[Tutorial.ShadowPath] = () => Shadow(sprites);
        templates[Tutorial.ShadowButtonPath] = ShadowButton;
    }

    private static SceneObject ArrowClick(SpriteAtlas sprites)
    {
        var root = new SceneObject("Tutorial Arrow Click");
        var view = root.AddComponent<TutorialArrowClick>();
        var (picture, animator) = Picture(root, sprites);
        // The states are added under the view's own key constants, so a key renamed there stays in
        // step here.
        animator.AddState(TutorialArrowClick.KEY_IDLE, Still(sprites.Get("tutorial/hand")));
        animator.AddState(TutorialArrowClick.KEY_PLAY, new AnimationClip(TutorialArrowClick.KEY_PLAY)
            .Frames([sprites.Get("tutorial/hand_press"), sprites.Get("tutorial/hand_lift")], 8f));
        view.arrow = picture;
        view.m_Anim = animator;
        view.moveDistance = new Vector3(0f, 0.35f, 0f);
        view.moveTime = 0.45f;
        return root;
    }

    /// <summary>
    /// Each of the three states holds a single picture, so the hand changes only when the view
    /// switches state.
    /// </summary>
    private static SceneObject ArrowDrag(SpriteAtlas sprites)
    {
        var root = new SceneObject("Tutorial Arrow Drag");
        var view = root.AddComponent<TutorialArrowDrag>();
        var (picture, animator) = Picture(root, sprites);
        animator.AddState(TutorialArrowDrag.KEY_IDLE, Still(sprites.Get("tutorial/hand")));
        animator.AddState(TutorialArrowDrag.KEY_DOWN, Still(sprites.Get("tutorial/hand_press")));
        animator.AddState(TutorialArrowDrag.KEY_UP, Still(sprites.Get("tutorial/hand_lift")));
        view.arrow = picture;
        view.m_Anim = animator;
        return root;
    }

    private static SceneObject Glow(SpriteAtlas sprites)
    {
        var root = new SceneObject("Tutorial Glow");
        root.AddComponent<TutorialGlow>();
        var glow = new SceneObject("Glow");
        // TutorialGlow.SetOrder looks for sprites among the root's children, and
        // TutorialHighlighter moves and scales the root, so a sprite has to stand under the root
        // to follow its target.
        glow.SetParent(root, keepWorld: false);
        var sprite = glow.AddComponent<SpriteRenderer>();
        sprite.Sprite = sprites.Get("tutorial/glow");
        // SetOrder adds the target's order to this one: on a target at order 12 the glow sorts at
        // 13, just in front. With 0 here the two would tie.
        sprite.SortingOrder = 1;
        return root;
    }

    private static SceneObject Hint(SpriteAtlas sprites, Font font)
    {
        var root = Rect("Tutorial Hint", HintSize);
        var bubble = root.AddComponent<Image>();
        bubble.Sprite = sprites.Get("tutorial/hint");
        bubble.Type = ImageType.Sliced;
        // Neither the bubble nor its text takes the pointer; closing by tap is left to the hide
        // area alone.
        bubble.RaycastTarget = false;
        var hint = root.AddComponent<TutorialHint>();
        var text = Rect("Text", HintSize);
        text.SetParent(root, keepWorld: false);
        text.GetComponent<RectTransform>()!.Stretch(36f, 36f, 24f, 24f);
        var label = text.AddComponent<Label>();
        label.Font = font;
        label.FontSize = 32f;
        label.MaxSize = 32f;
        // With the largest size equal to the font size, a long text shrinks to fit while a short
        // one does not grow past 32.
        label.BestFit = true;
        label.Color = HintText;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        hint.label = label;
        var area = Rect("Hide Area", HintSize);
        area.SetParent(root, keepWorld: false);
        area.GetComponent<RectTransform>()!.Stretch();
        // Fully transparent, yet needed: the image gives the button a surface to be tapped on.
        area.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
        hint.hideArea = area.AddComponent<Button>();
        // Off until ShowHint switches it by allowHideArea; ShowHint also adds the listener that
        // closes the hint.
        area.SetActive(false);
        return root;
    }

    private static SceneObject Shadow(SpriteAtlas sprites)
    {
        var root = ShadeRoot("Tutorial Shadow");
        var view = root.AddComponent<TutorialShadow>();
        view.shadow = root.GetComponent<ShadeImage>();
        // The hole's frame lets the pointer through to what it surrounds, while the sub-button's
        // frame below takes it. Both start inactive.
        view.hole = Frame(root, "Hole", sprites, takesPointer: false);
        view.hole.SceneObject.SetActive(false);
        var sub = Frame(root, "Sub Button", sprites, takesPointer: true);
        sub.SceneObject.SetActive(false);
        view.subButton = sub;
        return root;
    }

    private static SceneObject ShadowButton()
    {
        var root = ShadeRoot("Tutorial Shadow New");
        // ShadeRoot has already added the ShadeImage, so the lookup finds it.
        root.AddComponent<TutorialShadowButton>().shadow = root.GetComponent<ShadeImage>();
        return root;
    }

    private static (SpriteRenderer Picture, Animator Animator) Picture(SceneObject root, SpriteAtlas sprites)
    {
        var arrow = new SceneObject("Arrow");
        arrow.SetParent(root, keepWorld: false);
        var picture = arrow.AddComponent<SpriteRenderer>();
        picture.Sprite = sprites.Get("tutorial/hand");
        // Layer and order together put the hand at 250 on the interface layer, against 200 for the
        // tutorial canvas.
        picture.SortingLayer = SortingLayers.Interface;
        picture.SortingOrder = PointerOrder;
        return (picture, arrow.AddComponent<Animator>());
    }

    /// <summary>
    /// The clip is named after its sprite, not its state; the state's key is given separately to
    /// AddState.
    /// </summary>
    private static AnimationClip Still(Sprite sprite) => new AnimationClip(sprite.Name).Frames([sprite], 1f);

    private static SceneObject ShadeRoot(string name)
    {
        var root = Rect(name, Vector2.Zero);
        root.GetComponent<RectTransform>()!.Stretch();
        // Alpha 0 makes a new shade invisible until something raises it.
        root.AddComponent<ShadeImage>().Color = ShadeColor.WithAlpha(0f);
        return root;
    }

    /// <summary>The rounded edge of an opening, in the shadow's colour; a sub-button's takes the pointer and taps its button.</summary>
    private static Image Frame(SceneObject root, string name, SpriteAtlas sprites, bool takesPointer)
    {
        var frame = Rect(name, new Vector2(230f, 230f));
        frame.SetParent(root, keepWorld: false);
        var image = frame.AddComponent<Image>();
        image.Sprite = sprites.Get("tutorial/shade_hole");
        // Sliced drawing keeps the rounded corners in shape when the frame is resized from its
        // starting 230 by 230.
        image.Type = ImageType.Sliced;
        image.RaycastTarget = takesPointer;
        return image;
    }

    private static SceneObject Rect(string name, Vector2 size)
    {
        var created = new SceneObject(name);
        created.AddComponent<RectTransform>().SizeDelta = size;
        return created;
    }
}
