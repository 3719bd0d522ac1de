namespace View.Ads;

/// <summary>A view that changes once the remove-ads offer is owned.</summary>
public interface IAdsOffer
{
    void Init();

    /// <summary>Switches the view to its look for an owned remove-ads offer.</summary>
    void UpdateAdsView();
}
