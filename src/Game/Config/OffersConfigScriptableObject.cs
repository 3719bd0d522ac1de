using Core;
using Shop;

namespace Config;

/// <summary>The offer rows per game mode.</summary>
public sealed class OffersConfigScriptableObject : ScriptableObject
{
    public List<OfferConfigList> m_Config = [];

    public List<OfferConfigList> GetConfigList() => m_Config;

    public void SetConfigList(List<OfferConfigList> configs) => m_Config = configs;

    /// <summary>A new list of the rows of every entry, in list order.</summary>
    public List<OfferConfig> AllOffers() => m_Config.SelectMany(c => c.m_Config).ToList();

    /// <summary>A new list of the rows of every entry of the mode (not only the first), in list order; empty when there is none.</summary>
    public List<OfferConfig> Offers(StateType stateType) => m_Config.Where(c => c.m_StateType == stateType).SelectMany(c => c.m_Config).ToList();
}
