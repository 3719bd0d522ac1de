using System.Globalization;
using System.Numerics;
using Core;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI;

namespace Currency;

/// <summary>
/// One burst of currency icons flying from where something was collected to its HUD counter, with a
/// rising, fading amount label. Decoration only: the wallet is already credited. Runs on game time and
/// destroys itself when the last icon has arrived.
/// </summary>
public sealed class FlyCurrency : Component
{
    /// <summary>Flight time of one icon.</summary>
    public const float TIME = 0.7f;

    /// <summary>The most icons a big-number amount asks for, before <see cref="m_AddCount"/>.</summary>
    public const int MaxNewCount = 60;

    /// <summary>The icon sprite of each mode; the entry of mode None serves the others.</summary>
    public IReadOnlyDictionary<StateType, Sprite> m_Handles = new Dictionary<StateType, Sprite>();

    /// <summary>Parent of the extra icon copies.</summary>
    public Transform? m_Parent;

    /// <summary>The most icons shown for an amount.</summary>
    public int m_AddCount = 10;

    public Transform? m_RectEnd;

    /// <summary>The template's icons (at least ten when more are to fly), then their copies.</summary>
    public List<Transform> m_RectCoin = [];

    public Label? m_Amount;
    public float m_StartFlyDelay = 0.4f;
    public float m_DelayBetweenCurrency;
    public RectTransform? m_Rect;

    private int m_running;

    /// <summary>Added to the target, in map units.</summary>
    public Vector3 m_TargetOffset = new(0f, -0.3f, 0f);

    public void Init(StateType mode)
    {
        m_Rect = SceneObject.GetComponent<RectTransform>();
        var sprite = m_Handles.TryGetValue(mode, out var own) ? own : m_Handles.GetValueOrDefault(StateType.None);
        foreach (var icon in m_RectCoin)
            if (icon.SceneObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>A double amount: the label and the icon count use it taken up to a whole number.</summary>
    public void Move(Vector2 position, Transform target, double amount, bool isSpecificCount, int specificCount)
    {
        var value = (int)Math.Ceiling(amount);
        SetLabel(value.ToString(CultureInfo.InvariantCulture));
        Place(position, target);
        Fly(isSpecificCount, specificCount, value);
    }

    /// <summary>A big-number amount: the short form on the label, at most 60 icons asked for.</summary>
    public void Move(Vector2 position, Transform target, string amount, bool isSpecificCount, int specificCount)
    {
        Place(position, target);
        SetLabel(BigIntegerFormatter.FormatWithSuffix(amount));
        var value = BigIntegerFormatter.Compare(amount, "60")
            ? MaxNewCount
            : int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var small) ? small : 0;
        Fly(isSpecificCount, specificCount, value);
    }

    /// <summary>The icon count n is the given count, else the value capped by <see cref="m_AddCount"/>.</summary>
    public void Fly(bool isSpecificCount, int specificCount, int value)
    {
        var count = isSpecificCount ? specificCount : Math.Min(value, m_AddCount);
        Create(count);
        var time = count * 0.0065f + m_StartFlyDelay + TIME;
        // The launches with their tail, the label and each icon in flight: the burst goes when the last is done.
        m_running = 1;
        AnimateLabel(time);

        var icons = World.Tweens.Sequence().SetTarget(this).AppendInterval(m_StartFlyDelay);
        for (var i = m_RectCoin.Count - 1; i >= 0; i--)
        {
            var icon = m_RectCoin[i];
            icons.AppendInterval(m_DelayBetweenCurrency).AppendCallback(() => Launch(icon));
        }
        icons.AppendInterval(0.8f).AppendCallback(Arrived);
    }

    /// <summary>More than ten: copies of the first ten icons join them, 6.5 ms apart; else the icons past n are hidden, 30 ms apart.</summary>
    public void Create(int count)
    {
        if (count > 10)
        {
            m_DelayBetweenCurrency = 0.0065f;
            var originals = Math.Min(10, m_RectCoin.Count);
            for (var i = 0; i < count && originals > 0; i++) m_RectCoin.Add(Copy(m_RectCoin[i % originals]));
            return;
        }
        m_DelayBetweenCurrency = 0.03f;
        for (var i = Math.Max(count, 0); i < m_RectCoin.Count; i++) m_RectCoin[i].SceneObject.SetActive(false);
    }

    private void Place(Vector2 position, Transform target)
    {
        m_RectEnd = target;
        if (m_Rect is not null) m_Rect.AnchoredPosition = position;
    }

    private void SetLabel(string text)
    {
        if (m_Amount is not null) m_Amount.Text = text;
    }

    /// <summary>Fades and grows in, drifts up 0.7 map units, then shoots 7 units above its start while fading out.</summary>
    private void AnimateLabel(float time)
    {
        if (m_Amount is not { } label) return;
        m_running++;
        var start = label.Transform.Position;
        var rise = MapUnitsUp(0.7f);
        var shoot = MapUnitsUp(7f);
        World.Tweens.Sequence().SetTarget(this)
            .Append(TweenHelper.TweenDOFade(label, 1f, 0.1f * time).SetRealTime(false))
            .Join(TweenHelper.TweenDoScale(label.Transform, Vector3.One, 0.1f * time).SetRealTime(false))
            .Append(TweenHelper.TweenDOMove(label.Transform, start + rise, 0.5f * time).SetEase(Ease.Linear))
            .Append(TweenHelper.TweenDOMove(label.Transform, start + shoot, 0.4f * time).SetEase(Ease.InQuad))
            .Join(TweenHelper.TweenDOFade(label, 0f, 0.3f * time).SetEase(Ease.InQuad).SetRealTime(false))
            .OnComplete(Arrived);
    }

    private void Launch(Transform icon)
    {
        if (m_RectEnd is not { } end || icon.SceneObject.IsDestroyed) return;
        m_running++;
        var offset = MapUnitsUp(m_TargetOffset.Y) + new Vector3(m_TargetOffset.X, 0f, m_TargetOffset.Z);
        TweenHelper.TweenDOMove(icon, end.Position + offset, TIME).SetEase(Ease.InQuad)
            .OnComplete(() =>
            {
                icon.SceneObject.SetActive(false);
                Arrived();
            });
    }

    /// <summary>One part of the burst is done; the last one takes the burst away, so no tween outlives what it moves.</summary>
    private void Arrived()
    {
        if (--m_running == 0) Finish();
    }

    private void Finish()
    {
        foreach (var icon in m_RectCoin) World.Destroy(icon.SceneObject);
        World.Destroy(SceneObject);
    }

    /// <summary>A copy of an icon under <see cref="m_Parent"/>, placed as the original is.</summary>
    private Transform Copy(Transform original)
    {
        var source = original.SceneObject;
        var parent = m_Parent?.SceneObject ?? source.Parent!;
        var copy = SceneObject.Scene!.Create(source.Name, parent);
        var rect = copy.AddComponent<RectTransform>();
        if (source.GetComponent<RectTransform>() is { } from)
        {
            rect.SetAnchors(from.AnchorMin, from.AnchorMax);
            rect.Pivot = from.Pivot;
            rect.SizeDelta = from.SizeDelta;
        }
        copy.Transform.LocalPosition = original.LocalPosition;
        copy.Transform.LocalScale = original.LocalScale;
        if (source.GetComponent<Image>() is { } image)
        {
            var icon = copy.AddComponent<Image>();
            icon.Sprite = image.Sprite;
            icon.Color = image.Color;
            icon.RaycastTarget = false;
        }
        return copy.Transform;
    }

    /// <summary>A rise of <paramref name="units"/> map units, in the space of this effect's canvas.</summary>
    private Vector3 MapUnitsUp(float units)
    {
        if (Canvas.Of(SceneObject) is not { } canvas || World.MainCamera is not { } camera) return new Vector3(0f, units, 0f);
        var from = canvas.ScreenToCanvas(camera.WorldToScreen(Vector3.Zero));
        var to = canvas.ScreenToCanvas(camera.WorldToScreen(new Vector3(0f, units, 0f)));
        return canvas.Transform.TransformPoint(new Vector3(to, 0f)) - canvas.Transform.TransformPoint(new Vector3(from, 0f));
    }
}
