using Engine.SceneGraph;
using Engine.UI;
using Shop.NoResources;
using Shop.Store;

namespace Rewards.Cards;

/// <summary>The card windows (the collection, the popup, the level-up, the automation) and their controllers, for the cards' facade.</summary>
public static class CardsLayout
{
    public const string PopupObject = "CardPopupController";
    public const string AutoObject = "AutoGeneratorWindowController";

    /// <summary>Builds the windows under <paramref name="windows"/> in their draw order and hands them to <paramref name="cards"/>.</summary>
    public static void Build(Scene scene, CardsManager cards, RectTransform windows)
    {
        cards.m_CardWindow = CardInventoryWindow.Create(windows);
        var popupWindow = CardPopupWindow.Create(windows);
        var autoWindow = AutoGeneratorWindow.Create(windows);
        var upgradeWindow = CardUpgradeWindow.Create(windows);

        var popup = scene.Create(PopupObject).AddComponent<CardPopupController>();
        popup.m_CardPopupWindow = popupWindow;
        popup.m_CardView = popupWindow.m_CardView;
        popup.m_CardUpgradeWindow = upgradeWindow;
        cards.m_CardPopupController = popup;

        var auto = scene.Create(AutoObject).AddComponent<AutoGeneratorWindowController>();
        auto.m_Window = autoWindow;
        auto.m_CardView = autoWindow.m_CardView;
        auto.m_CloseButton = autoWindow.m_CloseButton;
        cards.m_AutoController = auto;
    }

    /// <summary>
    /// What the card windows take from the main screen and the shop: the card button, the placeholders' controller,
    /// the not-enough flow and whether the shop is open.
    /// </summary>
    public static void Connect(CardsManager cards, SceneObject cardsButton, FakeCardController placeholders, NoResourcesController noResources, Func<bool> isOpenShop)
    {
        var popup = cards.m_CardPopupController!;
        popup.m_Button = ShopLayout.Button(cardsButton);
        popup.m_NoResController = noResources;
        popup.m_CardPopupWindow.OnIsOpenShop = isOpenShop;
        var window = cards.m_CardWindow!;
        window.m_FakeCardController = placeholders;
        placeholders.m_FakeCards = window.m_FakeTiles;
    }
}
