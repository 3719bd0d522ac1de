using System.Numerics;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Build;

namespace UI.Widgets;

/// <summary>
/// A particle burst on a canvas: a glow that swells and fades behind, and sparks that fly out from the centre in
/// a ring and fade. Hidden until played; playing again restarts it.
/// </summary>
public sealed class UiBurst : Component
{
    public const float Duration = 0.7f;

    public Image m_Glow = null!;
    public List<Image> m_Sparks = [];
    public float m_Reach = 220f;

    private Sequence? m_play;

    /// <summary>A burst of <paramref name="sparks"/> under <paramref name="parent"/>, drawn with the art's sprites.</summary>
    public static UiBurst Create(RectTransform parent, string name, int sparks = 12)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var root = parent.Rect(name).Size(1f, 1f);
        var burst = root.SceneObject.AddComponent<UiBurst>();
        burst.m_Glow = root.Image("Glow", sprites.Get("fx/card_glow")).Size(420f, 420f);
        burst.m_Glow.RaycastTarget = false;
        for (var i = 0; i < sparks; i++)
        {
            var spark = root.Image("Spark " + i, sprites.Get("fx/card_spark")).Size(48f, 48f);
            spark.RaycastTarget = false;
            burst.m_Sparks.Add(spark);
        }
        root.SceneObject.SetActive(false);
        return burst;
    }

    public void Play()
    {
        m_play?.Kill();
        SceneObject.SetActive(true);
        var sequence = World.Tweens.Sequence().SetTarget(this).SetRealTime();
        m_Glow.Transform.LocalScale = new Vector3(0.3f);
        m_Glow.Color = m_Glow.Color with { A = 1f };
        sequence.Join(m_Glow.Transform.ScaleTo(1.2f, Duration).SetEase(Ease.OutCubic));
        sequence.Join(m_Glow.FadeTo(0f, Duration).SetEase(Ease.InQuad));
        for (var i = 0; i < m_Sparks.Count; i++)
        {
            var spark = m_Sparks[i];
            var angle = MathF.Tau * i / m_Sparks.Count;
            // Alternate sparks fly shorter, so the ring is not a circle.
            var reach = m_Reach * (i % 2 == 0 ? 1f : 0.7f);
            spark.RectTransform.AnchoredPosition = Vector2.Zero;
            spark.Color = spark.Color with { A = 1f };
            spark.Transform.LocalScale = Vector3.One;
            sequence.Join(spark.RectTransform.AnchorPosTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, Duration).SetEase(Ease.OutQuad));
            sequence.Join(spark.FadeTo(0f, Duration).SetEase(Ease.InQuad));
            sequence.Join(spark.Transform.ScaleTo(0.4f, Duration));
        }
        sequence.OnComplete(Stop);
        m_play = sequence;
    }

    public void Stop()
    {
        m_play?.Kill();
        m_play = null;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => m_play?.Kill();
}
