using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The dimming of a shadow: its colour over its whole rectangle but its openings, where nothing is drawn and the
/// pointer goes through to whatever lies beneath. The openings are rectangles of its own space, set each frame by its
/// shadow; their rounded edges are drawn by frame images over them.
/// </summary>
public sealed class ShadeImage : Graphic
{
    private readonly List<RectF> m_Openings = [];
    private readonly List<float> m_Xs = [];
    private readonly List<float> m_Ys = [];

    public IReadOnlyList<RectF> Openings => m_Openings;

    public void ClearOpenings() => m_Openings.Clear();

    public void AddOpening(RectF opening) => m_Openings.Add(opening);

    protected override bool TakesPointerAt(Vector2 local) => !InOpening(local);

    /// <summary>The rectangle cut along every opening's edges; each piece outside the openings is filled.</summary>
    protected override void OnDraw(UIDraw draw, RectF rect, Color color, Vector2 offset, bool isEffect)
    {
        Cuts(m_Xs, rect.X, rect.XMax, vertical: true);
        Cuts(m_Ys, rect.Y, rect.YMax, vertical: false);
        for (var i = 0; i + 1 < m_Xs.Count; i++)
        {
            for (var j = 0; j + 1 < m_Ys.Count; j++)
            {
                var piece = RectF.FromMinMax(new Vector2(m_Xs[i], m_Ys[j]), new Vector2(m_Xs[i + 1], m_Ys[j + 1]));
                if (piece.Width <= 0f || piece.Height <= 0f || InOpening(piece.Center)) continue;
                draw.Quad(null, new RectF(piece.X + offset.X, piece.Y + offset.Y, piece.Width, piece.Height), default, color);
            }
        }
    }

    private bool InOpening(Vector2 local)
    {
        foreach (var opening in m_Openings)
            if (opening.Contains(local)) return true;
        return false;
    }

    private void Cuts(List<float> cuts, float min, float max, bool vertical)
    {
        cuts.Clear();
        cuts.Add(min);
        cuts.Add(max);
        foreach (var opening in m_Openings)
        {
            cuts.Add(Math.Clamp(vertical ? opening.X : opening.Y, min, max));
            cuts.Add(Math.Clamp(vertical ? opening.XMax : opening.YMax, min, max));
        }
        cuts.Sort();
    }
}
