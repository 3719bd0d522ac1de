using System.Runtime.CompilerServices;
using Shop.Offers;
using Shop.Rewarded;

namespace Shop.Store;

/// <summary>The parts of the shop, the offers and the rewarded ads that the level is run with, as the shop's layout built them.</summary>
public sealed class ShopParts(ShopController shop, ManagersOffers offers, AdsPowerupController powerUp, AdsBoxManager adsBoxes, RewardAdsController rewardAds,
    IReadOnlyList<Engine.UI.RectTransform> companions)
{
    /// <summary>The main screen's round buttons it added beside the shop and cards buttons: the gold power-up's and the limited offer's.</summary>
    public IReadOnlyList<Engine.UI.RectTransform> Companions { get; } = companions;

    public ShopController Shop { get; } = Required(shop);

    public ManagersOffers Offers { get; } = Required(offers);

    public AdsPowerupController PowerUp { get; } = Required(powerUp);

    public AdsBoxManager AdsBoxes { get; } = Required(adsBoxes);

    public RewardAdsController RewardAds { get; } = Required(rewardAds);

    /// <summary>What starts once the level is built: the shop, then the reward boxes (the offers start after, with the time away).</summary>
    public void Start()
    {
        Shop.Init();
        RewardAds.Init();
    }

    private static T Required<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "") where T : class =>
        part ?? throw new ArgumentNullException(name, $"The shop has no {typeof(T).Name} ({name}); its layout must build every part of it.");
}
