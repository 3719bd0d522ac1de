/*
 * Drives the card windows inside a running RewardsGame and reads the state of their scene objects
 * afterwards. A test prepares cards, experience or the shop's state first, then opens a window
 * through its controller or the manager. Settle is called before the result is read or a button
 * tapped, so that the windows have caught up. The grouping tests hand the window a card list of
 * their own, while the popup and automation tests use the game's collection and its real balances.
 */
using Config;
using Core;
using Currency;
using Data.Repository;
using Rewards;
using Rewards.Cards;
using Shop.NoResources;

namespace Game.Tests.Rewards;

/// <summary>The card window's groups and counter, the popup's looks and action, the level-up's texts and the automation window, in the game scene.</summary>
public class CardWindowTests
{
    private static CardsManager Cards(RewardsGame game) => game.Headless.World.FindObjectOfType<CardsManager>()!;

    /// <summary>
    /// The bonus key comes from the card's class, so a first card with an empty balance is created
    /// only to read KeyBonus, and the real one gets a row under that key. The level serves as a
    /// flag: anything above 0 adds one copy, which finds the card at level 1.
    /// </summary>
    private static Card Card(CardType type, int levelToOpen, int level = 0)
    {
        var definition = CardsFixture.Definition(type, type.ToString()[..1], RarityCard.Common, levelToOpen);
        var card = CardClasses.Create(definition, null, CardsFixture.Balance(CardClasses.Create(definition, null, new BalanceCards()).KeyBonus));
        if (level > 0) card.AddCards(1);
        return card;
    }

    [Fact]
    public void The_locked_group_reads_by_vault_with_each_placeholder_before_its_first_card_and_the_counter_counts_every_placeholder()
    {
        using var game = new RewardsGame();
        Repository.Info.m_Level = 3;
        var window = Cards(game).m_CardWindow!;
        var placeholders = window.m_FakeCardController!;
        // An asset of the test's own: the shipped one is shared by every game in the run.
        placeholders.m_FakeCardScriptableObject = new FakeCardScriptableObject();
        placeholders.m_FakeCardScriptableObject.SetConfig([new FakeCardConfig { m_Header = "card_coming_soon", m_LevelToOpen = 5 },
            new FakeCardConfig { m_Header = "card_coming_soon", m_LevelToOpen = 9 }, new FakeCardConfig { m_Header = "card_coming_soon", m_LevelToOpen = 12 }]);
        // Init has to follow the change of asset, so that the placeholders are set up from the
        // three configurations given above.
        placeholders.Init();
        // In collection order: the locked cards out of vault order, three found, the rest can be found.
        var cards = new List<Card> { Card(CardType.BusGold, 9), Card(CardType.BusBronze, 4), Card(CardType.BusSilver, 6) };
        // Seventeen more kinds that open at vault 2, already reached at level 3: the first three
        // are found, which leaves 14 that can be found.
        cards.AddRange(Enumerable.Range(10, 17).Select(i => Card((CardType)i, 2, level: i < 13 ? 1 : 0)));
        window.Init(cards);

        window.OpenWindow(cards);
        game.Settle();

        var locked = window.m_ClosedCard.SceneObject.Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        // The order follows the opening levels 4, 5, 6, 9, 9, 12. At the tie on 9 the placeholder
        // comes before the card, although BusGold is first in the collection.
        Assert.Equal(["BusBronze", "Placeholder 0", "BusSilver", "Placeholder 1", "BusGold", "Placeholder 2"], locked);
        Assert.Equal(3, window.m_OpenCard.SceneObject.ChildCount);
        Assert.Equal(14, window.m_CanOpen.SceneObject.ChildCount);
        Assert.False(placeholders.FakeCards[3].SceneObject.ActiveSelf);
        // The total is 20 cards (3 locked, 3 found, 14 to find) plus 4 placeholders. The fourth
        // has no configuration and stays hidden, yet it is counted.
        Assert.Equal("3/24", window.m_CardsOpenedText.Text);
        Assert.Equal("VAULT 5", placeholders.FakeCards[0].m_LevelToOpen.Text.ToUpperInvariant());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_found_group_takes_room_only_once_a_card_is_found(int found, bool shown)
    {
        using var game = new RewardsGame();
        Repository.Info.m_Level = 3;
        var window = Cards(game).m_CardWindow!;
        // The kinds open at vault 2 and the player is at 3, so none is locked and only the number
        // found decides whether the group shows.
        var cards = Enumerable.Range(10, 4).Select(i => Card((CardType)i, 2, level: i - 10 < found ? 1 : 0)).ToList();
        window.Init(cards);

        window.OpenWindow(cards);
        game.Settle();

        Assert.Equal(shown, window.m_OpenCard.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "ui/button_grey")]
    [InlineData(true, "ui/button_purple")]
    public void A_card_not_found_is_locked_while_the_shop_is_closed_and_leads_to_its_chests_while_it_is_open(bool shopOpen, string look)
    {
        using var game = new RewardsGame();
        var cards = Cards(game);
        var popup = cards.m_CardPopupController!;
        // The popup asks this callback for the shop's state, so it is replaced before the card is
        // shown.
        popup.m_CardPopupWindow.OnIsOpenShop = () => shopOpen;
        var asked = 0;
        cards.OnShop += () => asked++;
        var card = cards.Collection!.Cards.First(c => c.CurrentLvl == 0);

        popup.ShowCardWindow(card);
        game.Settle();
        var window = popup.m_CardPopupWindow;
        Assert.Equal(!shopOpen, window.m_LockImage.ActiveSelf);
        Assert.Equal(shopOpen, window.m_UpgradeButton.Interactable);
        Assert.Equal(look, window.m_UpgradeButtonVisual.m_ImgBtn.Sprite!.Name);
        Assert.True(window.m_RectText.ActiveSelf);
        Assert.False(window.m_ContentButton.ActiveSelf);
        Assert.Equal("Not found", window.LevelText);

        // The tap is made in both cases: with the shop closed the button is not interactable, so
        // OnShop must stay silent.
        game.Tap(window.m_UpgradeButton);
        Assert.Equal(shopOpen ? 1 : 0, asked);
    }

    /// <summary>The experience counts by its exact balance: a fraction short offers the missing point, and the level-up plays only once paid.</summary>
    [Theory]
    [InlineData(0.0, 3, false)]
    [InlineData(0.5, 2, true)]
    public void A_found_card_with_its_copies_levels_up_only_when_the_experience_is_all_there(double shortBy, int level, bool offered)
    {
        using var game = new RewardsGame();
        var cards = Cards(game);
        var collection = cards.Collection!;
        var card = collection.Cards.First(c => c.Config.m_Buy == CurrencyType.XP && c.Config.m_MaxLevel > 3);
        // One copy finds the card at level 1, then the copies and the experience for one step
        // bring it to level 2. The copies for the next step are added after that, because
        // CardsForUp answers for the level the card is at.
        collection.AddCards(card.Type, 1);
        collection.AddCards(card.Type, card.CardsForUp(0));
        global::Currency.Currency.XP!.SetValue(card.ElixirForUp, 0f);
        collection.LvlUp(card);
        collection.AddCards(card.Type, card.CardsForUp(0));
        // ElixirForUp is read again here, since the level-up above has changed the cost. Half a
        // point short must count as short and not be rounded away.
        var xp = card.ElixirForUp - shortBy;
        global::Currency.Currency.XP!.SetValue(xp, 0f);
        var popup = cards.m_CardPopupController!;
        popup.ShowCardWindow(card);
        game.Settle();
        Assert.Equal(!offered, popup.m_CardPopupWindow.m_HasXP);

        game.Tap(popup.m_CardPopupWindow.m_UpgradeButton);
        game.Settle();

        Assert.Equal(level, card.CurrentLvl);
        Assert.Equal(offered ? xp : 0, global::Currency.Currency.XP!.Value, 3);
        Assert.Equal(!offered, popup.m_CardUpgradeWindow.SceneObject.ActiveSelf);
        var noResources = game.Headless.World.FindObjectOfType<NoResourcesController>()!;
        Assert.Equal(offered, noResources.m_Window.SceneObject.ActiveSelf);
        // No copies are missing, and the missing 0.5 is offered as one whole point.
        if (offered) Assert.Equal((0, 1), (noResources.m_CountCards, noResources.m_CountXP));
    }

    [Theory]
    [InlineData(3, 10, "LEVEL 4")]
    [InlineData(9, 10, "MAX LEVEL")]
    public void The_level_up_names_the_level_reached_or_the_maximum(int oldLevel, int maxLevel, string text)
    {
        using var game = new RewardsGame();
        var upgrade = Cards(game).m_CardPopupController!.m_CardUpgradeWindow;

        // From 9 of 10 the level reached is the maximum itself, so the text replaces the number.
        upgrade.SetProfit("X2", "X3", oldLevel, maxLevel);

        Assert.Equal("LEVEL " + oldLevel, upgrade.m_CurrentLevelText.Text);
        Assert.Equal(text, upgrade.m_NewLevelText.Text);
    }

    [Fact]
    public void A_bus_card_below_the_needed_level_is_upgraded_through_the_popup_and_then_automates_its_bus_and_closes()
    {
        using var game = new RewardsGame();
        var cards = Cards(game);
        var collection = cards.Collection!;
        // A maximum above 3 is needed because the card goes up to level 3, and that must not
        // already be its last level.
        var card = collection.Cards.OfType<BusCard>().First(c => c.Config.m_MaxLevel > 3);
        collection.AddCards(card.Type, 1);
        collection.AddCards(card.Type, card.CardsForUp(0));
        // Ample experience, so that only the level stands between the card and automation.
        global::Currency.Currency.XP!.SetValue(1000, 0f);
        collection.LvlUp(card);
        collection.AddCards(card.Type, card.CardsForUp(0));
        var automated = 0;
        card.OnAutomate += () => automated++;
        var auto = cards.m_AutoController!;
        var window = auto.m_Window;

        // The card is at level 2 and level 3 is asked for, so the window opens with its upgrade
        // part shown and the check mark off.
        cards.ShowAutoGenerator(card.Type, 3);
        game.Settle();
        Assert.Equal("level 3", window.m_LevelNeedet.Text);
        Assert.False(window.m_CheckMarkLevel.ActiveSelf);
        Assert.True(window.m_ParametrForUpdate.ActiveSelf);

        // This first tap only upgrades the card. OnAutomate must not be raised yet; the window
        // switches to its ready state and waits for a second tap.
        game.Tap(window.m_ButtonAtomate);
        game.Settle();
        Assert.Equal(3, card.CurrentLvl);
        Assert.True(window.m_CheckMarkLevel.ActiveSelf);
        Assert.False(window.m_ParametrForUpdate.ActiveSelf);
        Assert.True(window.m_TextAutomatization.SceneObject.ActiveSelf);
        Assert.Equal(0, automated);

        // The level-up has opened its own window, which is hidden before the automation button is
        // tapped again.
        game.Headless.World.FindObjectOfType<CardUpgradeWindow>()!.Hide();
        game.Settle();
        game.Tap(window.m_ButtonAtomate);
        game.Settle();
        Assert.Equal(1, automated);
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
