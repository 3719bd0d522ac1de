/*
 * Compares the JSON that records write for themselves with the text the serializer gives for the
 * same objects. Records supplies one record per case, WriteJson puts it into a SavedJsonWriter,
 * and the UTF-8 bytes are compared as an exact string with JsonText.Serialize. Thief and Balance
 * build the nested inputs, so odd numbers, texts and empty lists also occur deep inside lists. A
 * difference in member order, number form or escaping is enough to fail a case.
 */
using System.Numerics;
using System.Text;
using Board.Map;
using Board.Thieves;
using Config;
using Currency;
using Engine.Mathematics;
using JsonDataManager;
using JsonDataManager.Internal;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using Rewards;
using Rewards.Cards;

namespace Game.Tests.AppCore;

/// <summary>
/// A record that writes itself writes, character for character, what the record serializer writes for it, also for
/// the values that the serializer writes in a form of its own: numbers that are whole, tiny, huge, negative zero or
/// not finite, texts with quotes, escapes, control and non-ASCII characters, nulls and empty lists.
/// </summary>
public sealed class SavedJsonWriterTests
{
    /// <summary>
    /// The text of each row only names the case in the test output; the test method discards it.
    /// The records are built anew on each read of the property.
    /// </summary>
    public static TheoryData<string, ISavedJsonWritable> Records => new()
    {
        { "a thief with odd numbers and texts", Thief(double.NaN, 1e-7f, "Floor \"1\",\t\\ \u0001 é \u2028 Грабитель") },
        { "a thief beyond the finite", Thief(double.PositiveInfinity, float.NegativeInfinity, null) },
        { "a thief of huge and signed numbers", Thief(-0.0, 3.4e38f, "") },
        { "a thief of plain numbers", Thief(630.375, -130f, "Floor 1,14") },
        {
            "boxes of every kind, in their list", new BoxBigData
            {
                m_Boxs =
                [
                    new BoxThief(Thief(1e300, 0.1f, "x"), 4, isSecret: true, isReward: false, isDead: false),
                    new BoxSecret(new RewardCurrency(CurrencyType.Soft, "123456789012345678901234567890"), null, 2, true, true, false),
                    new BoxDynamite(null, 5, false, false, true),
                ],
                m_TimeLeft = 2478.9833984375,
                m_MapName = "Vault \"2\"",
            }
        },
        {
            "cards, in their list", new CardsData
            {
                m_Cards =
                [
                    CardClasses.Create(new CardConfig { m_CardType = CardType.BusGold, m_PriceOne = 0.1f, m_NameCard = "card_bus" }, null, Balance()),
                    CardClasses.Create(new CardConfig { m_CardType = CardType.CritChance }, null, new BalanceCards()),
                ],
            }
        },
        { "a bus", new SchoolBus { m_ID = 7, m_Income = null, m_TimeMine = 8.25f, m_BaseIncome = 12, m_LastPrice = double.NegativeInfinity } },
        { "a bundle with stacks", new Lootbox { m_Cards = [new CardTypeStack(CardType.None, 2)], m_RarityCards = [new RarityStack(RarityCard.Common, 0)] } },
        { "a bundle with none", new Lootbox { m_Reward = null, m_Cards = [], m_RarityCards = null! } },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_as_the_serializer_writes_it(string _, ISavedJsonWritable record)
    {
        // The writer is used and cleared before the record, so bytes or separator state that Clear
        // left behind would appear in front of the record's own text.
        var writer = new SavedJsonWriter();
        writer.Value(new Vector3(1, 2, 3));
        writer.Clear();

        record.WriteJson(writer);

        // The expected text depends on these settings: the resolver is set explicitly, so the
        // serializer works from RecordContractResolver's contracts for the members.
        var settings = JsonSettings.RecordSettings();
        settings.ContractResolver = RecordContractResolver.Instance;
        Assert.Equal(JsonText.Serialize(record, settings), Encoding.UTF8.GetString(writer.Written));
    }

    /// <summary>
    /// Filled and empty lists stand side by side, at the top level and inside a bonus, and one
    /// count is negative.
    /// </summary>
    private static BalanceCards Balance() => new()
    {
        m_CardsToUp = [2, 4, -10],
        m_ElixirToUp = [],
        m_Bonuse = [new DictionaryBonus("MultyplerMine", [2, 3]), new DictionaryBonus("", [])],
    };

    /// <summary>
    /// The at value reaches several fields, once with its sign turned: -130 gives the position
    /// (-130, 130, 0). The rotation is fixed and ends in NaN, so even the row of plain numbers
    /// carries one value that is not finite.
    /// </summary>
    private static Thief Thief(double power, float at, string? tile) => new()
    {
        m_ID = 3,
        m_Level = -2,
        m_PowerAttack = power,
        m_MoveType = MoveType.down,
        m_Position = new Vector3(at, -at, 0),
        m_Rotation = new Vector3(float.Epsilon, 1f / 3, float.NaN),
        m_Tile = new TileBlock(tile, new Vector3Int(int.MinValue, -1, int.MaxValue), new Vector2(at, 1e20f), TileType.locked),
        m_CriticalChance = int.MaxValue,
    };
}
