/*
 * Builds a small card from a back, a photo and a name, and fills all three from a card's view
 * configuration.
 */
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards.Cards;
using Shop.Views;

namespace Shop.Offers;

/// <summary>The card an offer grants, as its back of rarity, its picture and its name; empty when the player's collection has no such card.</summary>
public sealed class OfferCardView : Component
{
    public Image m_Back = null!;
    public Image m_Photo = null!;
    public Label m_Name = null!;

    /// <summary>
    /// Inner parts scale with the card: at 185 by 250 the photo is 133.2 units square and raised by
    /// 20, and the name is 173 by 50.
    /// </summary>
    public static OfferCardView Create(Component parent, string name, float width, float height)
    {
        var back = ShopStyle.Picture(parent, name, null, width, height);
        var view = back.SceneObject.AddComponent<OfferCardView>();
        view.m_Back = back;
        view.m_Photo = ShopStyle.Picture(back, "Photo", null, width * 0.72f, width * 0.72f).At(0f, height * 0.08f);
        view.m_Name = back.Label("Name", "", ShopStyle.Caption(back, 22f)).Anchor(TextAnchor.LowerCenter).Size(width - 12f, height * 0.2f).At(0f, 6f);
        return view;
    }

    public void Show(Card? card)
    {
        // A missing card and a card without a view configuration both give null here, which clears
        // all three parts, so no earlier card stays visible.
        var look = card?.m_ConfigView;
        m_Back.Sprite = look is null ? null : ShopStyle.Sprite(this, look.RaratyCardSprite);
        m_Photo.Sprite = look is null ? null : ShopStyle.Sprite(this, look.PhotoObject);
        m_Name.Text = look is null ? "" : Core.StringExtention.Localize(look.NameCard);
    }
}
