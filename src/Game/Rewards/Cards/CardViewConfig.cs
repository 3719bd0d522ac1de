using Engine.Mathematics;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>
/// The look of one card kind: its picture, the background and ribbon of its rarity (sprite names), the outline of
/// its rarity texts (an HTML colour text) and the localization keys of its texts.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardViewConfig
{
    public CardType CardType;
    public string PhotoObject = "";
    public string RaratyCardSprite = "";
    public string RarityRibbonSprite = "";
    public string Outline = "";
    public string NameCard = "";
    public string NameImprovement = "";
    public string Description = "";
    public string LocalName = "";
    public string LocalRarity = "";

    /// <summary>The outline colour; white when the text does not parse.</summary>
    public Color OutlineColor => Color.TryParseHex(Outline, out var color) ? color : Color.White;
}
