namespace Shop;

/// <summary>The two kinds of ad the wrapper keeps loaded.</summary>
public enum AdType
{
    Interstitial = 0,
    Rewarded = 1,
}
