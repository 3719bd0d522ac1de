/*
 * Gives the event offer a record type of its own, with OfferInfo's state unchanged.
 */
using Newtonsoft.Json;

namespace Data.Repository;

[JsonObject(MemberSerialization.Fields)]
public sealed class EventOffer : OfferInfo;
