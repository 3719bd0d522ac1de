using System.Numerics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>A glow on its target for the length of its step, at the target's place plus <see cref="offset"/>, scaled by <see cref="scale"/>.</summary>
public sealed class TutorialHighlighter : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? target;
    public Vector3 offset;
    public float scale = 1f;

    public TutorialGlow? Glow { get; private set; }

    public void Init()
    {
        if (Tutorial.Recognize(target) is not { } found || Tutorial.CreateGlow() is not { } glow) return;
        glow.SetOrder(Tutorial.GetObjectSortingLayer(found), Tutorial.GetObjectSortingOrder(found));
        glow.Transform.Position = TutorialSpace.WorldPoint(found, offset);
        glow.Transform.LocalScale = new Vector3(scale);
        Glow = glow;
    }

    public void End()
    {
        if (Glow is { } glow) World.Destroy(glow.SceneObject);
        Glow = null;
    }
}
