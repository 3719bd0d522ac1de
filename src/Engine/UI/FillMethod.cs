namespace Engine.UI;

public enum FillMethod
{
    /// <summary>From the left edge (origin 0) or the right one (origin 1).</summary>
    Horizontal,

    /// <summary>From the bottom edge (origin 0) or the top one (origin 1).</summary>
    Vertical,

    /// <summary>A sweep round the centre starting at the bottom, right, top or left (origin 0 to 3).</summary>
    Radial360,
}
