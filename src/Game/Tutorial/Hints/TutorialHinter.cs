using System.Globalization;
using System.Numerics;
using Core;
using Data.Repository;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// Shows its step's speech hint, clear of an obstacle: beside it, half the hint's height plus <see cref="offset"/>'s
/// y away, on the side toward the middle of the screen (below an obstacle in the upper half, above one in the lower
/// half); without an obstacle at <see cref="offset"/>. In an event mode each "@" of the text key stands for the
/// mode's name in lower case.
/// </summary>
public sealed class TutorialHinter : Component, ITutorialStateInit, ITutorialStateEnd
{
    public Vector2 offset = new(0f, 150f);
    public Vector2 m_AnchorMin = new(0.5f, 0.5f);
    public Vector2 m_AnchorMax = new(0.5f, 0.5f);
    public Vector2 m_Pivot = new(0.5f, 0.5f);
    public TutorialLink? vericalObstacle;
    public string text = "";
    public bool showAtStart = true;
    public bool allowHideArea;
    public bool hideAtComplete = true;
    public bool aboveWindows;

    private Vector2 m_Size;

    public TutorialHint? Hint { get; private set; }

    public void Init()
    {
        if (showAtStart) CreateHint();
    }

    public void End()
    {
        if (!showAtStart) ForceHideHint();
        else if (hideAtComplete && Hint is { } hint)
        {
            hint.Remove();
            Hint = null;
        }
    }

    public void CreateHint()
    {
        if (Tutorial.CreateHint() is not { } hint) return;
        Hint = hint;
        var rect = hint.RectTransform;
        m_Size = rect.SizeDelta;
        ValidatePosition();
        rect.Pivot = m_Pivot;
        rect.AnchorMin = m_AnchorMin;
        rect.AnchorMax = m_AnchorMax;
        rect.SizeDelta = m_Size;
        hint.ShowHint(Key().Localize(), allowHideArea);
        hint.SetAboveWindows(aboveWindows);
        hint.SceneObject.SetAsLastSibling();
    }

    public void ForceHideHint()
    {
        Hint?.ForceRemove();
        Hint = null;
    }

    public void ValidatePosition()
    {
        if (Hint is not { } hint) return;
        var rect = hint.RectTransform;
        var obstacle = Tutorial.Recognize(vericalObstacle);
        if (obstacle is null || Canvas.Of(hint.SceneObject) is not { } canvas)
        {
            rect.AnchoredPosition = offset;
            return;
        }
        hint.Transform.LocalScale = Vector3.One;
        var y = canvas.ScreenToCanvas(TutorialSpace.ScreenPoint(obstacle, Vector3.Zero)).Y;
        hint.Transform.Position = canvas.Transform.TransformPoint(new Vector3(offset.X, y, 0f));
        var away = rect.Size.Y * 0.5f + offset.Y;
        rect.AnchoredPosition += new Vector2(0f, y > 0f ? -away : away);
    }

    private string Key() => Repository.GetEvent == StateType.Default
        ? text
        : text.Replace("@", Repository.GetEvent.ToString().ToLower(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
