namespace Engine.Services.Ads;

/// <summary>The two kinds of ad a unit serves.</summary>
public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
}
