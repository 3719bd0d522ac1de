using Newtonsoft.Json;
using Rewards;

namespace Shop;

/// <summary>The ad box's saved counter: a free-box counter of its own, one for the main game and one for the events.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsBoxInfo : FreeBoxInfo
{
    public AdsBoxInfo()
    {
    }

    public AdsBoxInfo(int max)
        : base(max)
    {
    }
}
