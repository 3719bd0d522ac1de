using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The speech hint: a bubble of text on the tutorial canvas that scales in and out. With its tap area allowed, a tap
/// closes it (it only hides; its step removes it later).
/// </summary>
public sealed class TutorialHint : Component
{
    public const float ScaleTime = 0.4f;

    public Label? label;
    public Button? hideArea;

    private Tween? tween;

    /// <summary>Raised as the hint starts closing by <see cref="Hide"/>.</summary>
    public event Action? CloseHint;

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>()!;

    public static TutorialHint? CreateHint() => Tutorial.CreateHint();

    public void ShowHint(string text, bool allowHideArea)
    {
        if (hideArea is not null)
        {
            hideArea.SceneObject.SetActive(allowHideArea);
            hideArea.OnClick.AddListener(Hide);
        }
        Transform.LocalScale = Vector3.Zero;
        tween = Transform.ScaleTo(1f, ScaleTime).SetEase(Ease.OutSine);
        if (label is not null) label.Text = text;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        tween?.Kill();
        tween = Transform.ScaleTo(0f, ScaleTime).SetEase(Ease.OutSine).OnComplete(() => SceneObject.SetActive(false));
        CloseHint?.Invoke();
    }

    public void Remove()
    {
        tween?.Kill();
        tween = Transform.ScaleTo(0f, ScaleTime).SetEase(Ease.OutSine).OnComplete(() => World.Destroy(SceneObject));
    }

    public void ForceRemove()
    {
        tween?.Kill();
        SceneObject.SetActive(false);
        World.Destroy(SceneObject);
    }

    public void SetAboveWindows(bool above)
    {
        if (above) SceneObject.SetAsLastSibling();
        else SceneObject.SetAsFirstSibling();
    }

    protected override void OnDestroy() => tween?.Kill();
}
