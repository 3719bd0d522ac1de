/*
 * Checks how shop entries, prices and items turn text into typed values, whether the text arrives
 * through a constructor or through JSON. Amounts are kept as strings and parsed on request, and
 * text that does not parse gives zero rather than an exception. Currency and entry ids are matched
 * by name with case respected; a name that fails gives the none value and a logged error, which
 * the tests observe through a log capture. The JSON test then shows what omitted fields become.
 */
using System.Globalization;
using Config;
using Currency;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Ostrel.Parser;
using Shop;

namespace Game.Tests.Config;

public class ShopEntryTests
{
    /// <summary>
    /// Surrounding spaces and a minus sign are accepted. "12.5" is no whole number, so the int
    /// reading is 0 while the double reading is 12.5; "99999999999" exceeds the int range and
    /// likewise survives only as a double.
    /// </summary>
    [Theory]
    [InlineData("1500", 1500, 1500.0)]
    [InlineData(" 42 ", 42, 42.0)]
    [InlineData("-7", -7, -7.0)]
    [InlineData("12.5", 0, 12.5)]
    [InlineData("1,5", 0, 0.0)]
    [InlineData("abc", 0, 0.0)]
    [InlineData("", 0, 0.0)]
    [InlineData(null, 0, 0.0)]
    [InlineData("99999999999", 0, 99999999999.0)]
    public void Amounts_read_with_the_invariant_culture_whatever_the_device_uses(string? text, int expectedInt, double expectedDouble)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so a parse that followed the current culture would
        // read "1,5" as 1.5 instead of the expected 0. The finally block restores the culture even
        // when an assertion fails, because other tests may run on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var price = new Price { m_CountCurrency = text };
            var item = new Item("Hard", text);

            Assert.Equal(expectedInt, price.PriceToInt());
            Assert.Equal(expectedDouble, price.PriceToDouble());
            Assert.Equal(expectedInt, item.AmountToInt());
            Assert.Equal(expectedDouble, item.AmountToDouble());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// "Xp" is an accepted second spelling, and ID reads "XP" once converted, while a failed lookup
    /// leaves ID as given. "3" must fail although .NET enum parsing accepts numbers by default.
    /// </summary>
    [Theory]
    [InlineData("Xp", CurrencyType.XP, "XP", false)]
    [InlineData("XP", CurrencyType.XP, "XP", false)]
    [InlineData("EventSoft", CurrencyType.EventSoft, "EventSoft", false)]
    [InlineData("soft", CurrencyType.None, "soft", true)]
    [InlineData("3", CurrencyType.None, "3", true)]
    [InlineData("", CurrencyType.None, "", true)]
    [InlineData(null, CurrencyType.None, null, true)]
    public void An_item_names_its_currency_exactly_and_an_unknown_name_is_logged_as_none(string? id, CurrencyType expected, string? idAfter, bool logged)
    {
        var item = new Item(id, "1");
        using var log = Log.Capture();

        Assert.Equal(expected, item.IdToCurrencyType());
        Assert.Equal(idAfter, item.ID);
        Assert.Equal(logged, log.Errors.Any());
    }

    [Fact]
    public void An_entry_read_from_json_defaults_its_section_and_items_and_an_item_without_amount_reads_zero()
    {
        var problems = new List<string>();
        const string json = """
            [
              { "m_ID": 7, "m_Price": { "m_TypeCurrency": 3, "m_CountCurrency": "0.99" } },
              { "m_Module": 5, "m_ID": 2, "m_Price": { "m_TypeCurrency": 1, "m_CountCurrency": "20" }, "m_Items": [ { "m_ItemType": 3, "m_ID": "small_time_jump" } ] }
            ]
            """;

        var entries = JsonConvert.DeserializeObject<List<ConfigShop>>(json, ConfigJson.Reading(problems))!;

        // Omitting m_Module, m_Items or m_Amount must not be reported as a problem, so the list
        // handed to the settings has to stay empty.
        Assert.Empty(problems);
        Assert.Equal(ShopModuleType.None, entries[0].ModuleType);
        Assert.Empty(entries[0].GetItems);
        Assert.Equal("small_pack", entries[0].ID);
        Assert.Equal(PurchaseCurrency.Real, entries[0].GetPrice.GetTypePrice());
        Assert.True(entries[1].IsID(ShopIDType.small_time_jump));
        var item = Assert.Single(entries[1].GetItems);
        Assert.Equal(ItemType.Time, item.GetItemType);
        Assert.Null(item.m_Amount);
        Assert.Equal(0, item.AmountToInt());
    }

    [Fact]
    public void An_entry_prints_its_id_price_and_each_item_on_a_line()
    {
        var entry = new ConfigShop("big_pack", new Price("Hard", "100"), [new Item("Hard", "100"), new Item("XP", "5")]);

        Assert.Equal("big_pack\nPrice: TypePrice Hard ; CountCurrency - 100\nItem: ID - Hard; Amount - 100\nItem: ID - XP; Amount - 5\n", entry.ToString());
        Assert.Equal(ShopModuleType.None, entry.ModuleType);
    }

    [Theory]
    [InlineData("Chest4", ShopIDType.Chest4, false)]
    [InlineData("small_time_jump", ShopIDType.small_time_jump, false)]
    [InlineData("Small_Pack", ShopIDType.none, true)]
    [InlineData("7", ShopIDType.none, true)]
    public void An_entry_built_from_an_id_name_reads_it_exactly(string id, ShopIDType expected, bool logged)
    {
        // The capture opens before the constructor runs, so an error logged while the id is read
        // is counted. "7" is refused as text even though the JSON number 7 means small_pack.
        using var log = Log.Capture();

        var entry = new ConfigShop(id, new Price("Soft"), []);

        Assert.Equal(expected, entry.InAppType);
        Assert.Equal("0", entry.GetPrice.CountCurrency);
        Assert.Equal(logged, log.Errors.Any());
    }

    /// <summary>
    /// Casting 42 gives an enum value without a declared member, and .NET prints such a value as
    /// its number.
    /// </summary>
    [Fact]
    public void The_id_of_a_value_without_a_name_is_its_number() =>
        Assert.Equal("42", new ConfigShop { m_ID = (ShopIDType)42 }.ID);
}
