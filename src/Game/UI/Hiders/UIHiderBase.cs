using Engine.SceneGraph;

namespace UI.Hiders;

/// <summary>An interface element that fades out and in with its group.</summary>
public abstract class UIHiderBase : Component
{
    public abstract bool IsVisible { get; set; }

    public abstract void DoVisible(bool visible);

    public abstract void SetVisible(bool visible);
}
