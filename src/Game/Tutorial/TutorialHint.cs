using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Tutorial;

/// <summary>A speech bubble that scales in and out; its tap area, when allowed, closes it.</summary>
public sealed class TutorialHint : Component
{
    /// <summary>Seconds of each scaling, in and out.</summary>
    public const float Duration = 0.4f;

    public Label label = null!;

    /// <summary>A tap here closes the hint; shown only when allowed.</summary>
    public Button? hideArea;

    /// <summary>Raised as the hint starts closing through <see cref="Hide"/>.</summary>
    public Action? CloseHint;

    public Tween? tween;

    /// <summary>Scales in from nothing with the text.</summary>
    public void ShowHint(string text, bool allowHideArea)
    {
        if (hideArea is { } area)
        {
            area.SceneObject.SetActive(allowHideArea);
            area.OnClick.AddListener(Hide);
        }
        Kill();
        Transform.LocalScale = Vector3.Zero;
        tween = Transform.ScaleTo(1f, Duration).SetEase(Ease.OutSine).SetTarget(this);
        label.Text = text;
        SceneObject.SetActive(true);
    }

    /// <summary>Scales out and goes inactive; the close is announced at once.</summary>
    public void Hide()
    {
        Kill();
        tween = Transform.ScaleTo(0f, Duration).SetEase(Ease.OutSine).OnComplete(() => SceneObject.SetActive(false)).SetTarget(this);
        CloseHint?.Invoke();
    }

    /// <summary>Scales out and is destroyed.</summary>
    public void Remove()
    {
        Kill();
        tween = Transform.ScaleTo(0f, Duration).SetEase(Ease.OutSine).OnComplete(() => World.Destroy(SceneObject)).SetTarget(this);
    }

    protected override void OnDestroy()
    {
        Kill();
        base.OnDestroy();
    }

    private void Kill()
    {
        tween?.Kill();
        tween = null;
    }
}
