using Engine.SceneGraph;

namespace View.Ads;

/// <summary>The base of the views the remove-ads offer refreshes when it is owned (at its start and once bought); both steps are empty here.</summary>
public class AdsOffer : Component, IAdsOffer
{
    public virtual void Init() { }

    public virtual void UpdateAdsView() { }
}
