using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>
/// The tutorial layer's touch button a listener lays over a world object: shown above the shade while its step runs,
/// doing what a tap on the object would, and hidden again when the step ends, so it takes no stray tap later.
/// </summary>
public sealed class TapProxy
{
    private Button? m_Button;

    public Button? Button => m_Button;

    /// <summary>Takes the button <paramref name="link"/> names; none when it names no button.</summary>
    public bool Take(TutorialLink? link)
    {
        m_Button = link?.Named()?.GetComponent<Button>();
        return m_Button is not null;
    }

    /// <summary>Over <paramref name="worldPoint"/>, sized <paramref name="size"/>, doing only <paramref name="tap"/>.</summary>
    public void Place(Vector3 worldPoint, Vector2 size, Action tap)
    {
        if (m_Button?.SceneObject.World?.MainCamera is { } camera) PlaceAt(camera.WorldToScreen(worldPoint), size, tap);
    }

    /// <summary>Over where <paramref name="target"/> is seen, like <see cref="Place(Vector3, Vector2, Action)"/>.</summary>
    public void Place(SceneObject target, Vector3 offset, Vector2 size, Action tap) =>
        Place(TutorialSpace.WorldPoint(target, offset), size, tap);

    /// <summary>Over the whole of what <paramref name="target"/> shows on screen, doing only <paramref name="tap"/>.</summary>
    public void PlaceOver(SceneObject target, Action tap)
    {
        if (m_Button is not { } button || Canvas.Of(button.SceneObject) is not { } canvas) return;
        var bounds = TutorialSpace.ScreenBounds(target);
        var size = canvas.ScreenToCanvas(bounds.Position + bounds.Size) - canvas.ScreenToCanvas(bounds.Position);
        PlaceAt(bounds.Center, Vector2.Abs(size), tap);
    }

    private void PlaceAt(Vector2 screenPoint, Vector2 size, Action tap)
    {
        if (m_Button is not { } button || Canvas.Of(button.SceneObject) is not { } canvas) return;
        button.OnClick.RemoveAllListeners();
        var point = canvas.ScreenToCanvas(screenPoint);
        button.Transform.Position = canvas.Transform.TransformPoint(new Vector3(point, button.Transform.Position.Z));
        if (button.SceneObject.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = size;
        button.OnClick.AddListener(tap);
        button.SceneObject.SetActive(true);
        button.SceneObject.SetAsLastSibling();
    }

    /// <summary>Does nothing on a tap any more.</summary>
    public void Clear() => m_Button?.OnClick.RemoveAllListeners();

    public void Release()
    {
        if (m_Button is { IsDestroyed: false } button)
        {
            button.OnClick.RemoveAllListeners();
            button.SceneObject.SetActive(false);
        }
        m_Button = null;
    }
}
