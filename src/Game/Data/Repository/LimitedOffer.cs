/*
 * Keeps a list of taken offer keys beside the inherited timer, filled by Buy and searched by
 * IsOfferAcquired.
 */
using Core;
using Newtonsoft.Json;

namespace Data.Repository;

/// <summary>The limited offer's timer and the keys already taken.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LimitedOffer : OfferInfo
{
    public List<LimitedOffersSaveData>? AcquiredOffers;

    /// <summary>
    /// Buying a key already listed changes nothing. The inherited Buy without a key sets m_IsBuy
    /// and leaves this list alone.
    /// </summary>
    public void Buy(string key)
    {
        AcquiredOffers ??= [];
        foreach (var offer in AcquiredOffers)
            if (offer.Key == key) return;
        AcquiredOffers.Add(new LimitedOffersSaveData { Key = key, IsAcquired = true });
    }

    public bool IsOfferAcquired(string key)
    {
        if (AcquiredOffers is null) return false;
        foreach (var offer in AcquiredOffers)
            if (offer.Key == key) return offer.IsAcquired;
        return false;
    }
}
