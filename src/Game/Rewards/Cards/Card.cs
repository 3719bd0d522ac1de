using System.Globalization;
using Config;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>
/// A card the player holds, once per kind and game mode: its definition, its balance row, its level (0 until
/// found) and the copies held toward the next level. The level picks the card's bonus from the balance row; each
/// subclass names its bonus key and reads the value its consumer applies.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class Card : ISavedJsonWritable, ISavedJsonReadable
{
    /// <summary>Raised with the card's kind when its count, level or new flag changes.</summary>
    [NonSerialized]
    public Action<CardType>? OnCardWasChanged;

    public CardConfig m_Config;
    public BalanceCards m_Balance;

    [NonSerialized]
    public CardViewConfig? m_ConfigView;

    public int m_CurrentLvl;
    public int m_Count;
    public bool m_IsNewCard;
    public string m_KeyBonus;
    public bool m_IsMaxLvl;

    protected Card(CardConfig config, CardViewConfig? view, BalanceCards balance, string keyBonus)
    {
        m_Config = config;
        m_ConfigView = view;
        m_Balance = balance;
        m_KeyBonus = keyBonus;
    }

    /// <summary>What a card not found yet gives: 1, but 0 for the extra thieves, which count rather than multiply.</summary>
    public static int NeutralValue(CardType type) => type == CardType.ImprovedCommunication ? 0 : 1;

    public CardType Type => m_Config.m_CardType;

    public int CurrentLvl => m_CurrentLvl;

    public int Count => m_Count;

    public RarityCard Rarity => m_Config.m_RarityCard;

    public string KeyBonus => m_KeyBonus;

    public bool IsMaxLvl
    {
        get => m_IsMaxLvl;
        set => m_IsMaxLvl = value;
    }

    public CardConfig Config => m_Config;

    /// <summary>The level has reached the definition's maximum (whatever the saved flag says).</summary>
    public bool AtMaximum => m_CurrentLvl >= m_Config.m_MaxLevel;

    public CardViewConfig? ConfigView => m_ConfigView;

    public bool IsNewCard
    {
        get => m_IsNewCard;
        set
        {
            m_IsNewCard = value;
            OnCardWasChanged?.Invoke(Type);
        }
    }

    /// <summary>The value the game applies for this card (the subclass's value getter).</summary>
    public abstract int Value { get; }

    /// <summary>The display form of the bonus, with "{0}" for the number.</summary>
    protected abstract string BonusFormat { get; }

    public int ElixirForUp => m_Balance.ElixirForUp(m_CurrentLvl);

    public bool CardsEnough => m_Count >= CardsForUp(0);

    public void SetKey(string key) => m_KeyBonus = key;

    /// <summary>Joins the card to the current definition, look and balance row.</summary>
    public void UpdateConfiguration(CardConfig config, CardViewConfig? view, BalanceCards balance)
    {
        m_Config = config;
        m_ConfigView = view;
        m_Balance = balance;
    }

    /// <summary>Copies needed to leave level <see cref="CurrentLvl"/> + <paramref name="offset"/>.</summary>
    public int CardsForUp(int offset) => m_Balance.CardsForUp(m_CurrentLvl + offset);

    /// <summary>
    /// The bonus the game applies (callers pass −1): no row with the card's key gives 0; a card not found yet gives
    /// <see cref="NeutralValue"/>; otherwise the value of level + offset, clamped to the row.
    /// </summary>
    public int GetBalance(int offset)
    {
        if (Bonus() is not { } values) return 0;
        if (offset == -1 && m_CurrentLvl == 0) return NeutralValue(Type);
        return values.Count == 0 ? NeutralValue(Type) : values[Math.Clamp(m_CurrentLvl + offset, 0, values.Count - 1)];
    }

    /// <summary>The bonus shown (0 current, 1 next): the value of level + offset − 1, clamped, so level 0 shows level 1's.</summary>
    public int GetBalanceInfo(int offset)
    {
        if (Bonus() is not { } values) return 0;
        return values.Count == 0 ? NeutralValue(Type) : values[Math.Clamp(m_CurrentLvl + offset - 1, 0, values.Count - 1)];
    }

    public string ViewBonusInfo() => string.Format(CultureInfo.InvariantCulture, BonusFormat, GetBalanceInfo(0));

    public string ViewNextBonusInfo() => string.Format(CultureInfo.InvariantCulture, BonusFormat, GetBalanceInfo(1));

    /// <summary>One level up: from 0 for free, else for the copies of the level left. The caller has checked the copies and pays the experience.</summary>
    public void LvlUp()
    {
        if (AtMaximum) return;
        if (m_CurrentLvl > 0) m_Count -= CardsForUp(0);
        m_CurrentLvl++;
        if (m_CurrentLvl == m_Config.m_MaxLevel) m_IsMaxLvl = true;
    }

    /// <summary>Copies received: a card not found yet is found (level 1, new) and the copies count toward its next level.</summary>
    public void AddCards(int count)
    {
        if (count <= 0) return;
        if (m_CurrentLvl == 0)
        {
            m_CurrentLvl = 1;
            m_IsNewCard = true;
        }
        m_Count += count;
        OnCardWasChanged?.Invoke(Type);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Тип карты {0}| Текущий лвл {1}| Максимум лвл {2}| Количество карт {3}| Карт для апа {4}| Эликсира для апа {5}",
        Type, m_CurrentLvl, m_Config.m_MaxLevel, m_Count, CardsForUp(0), ElixirForUp);

    private List<int>? Bonus() => m_Balance.m_Bonuse.Find(b => string.Equals(b.m_Key, m_KeyBonus, StringComparison.Ordinal))?.List;

    /// <summary>Every card names its class: the cards' list holds the base class.</summary>
    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.TypeName(GetType());
        writer.Member("m_Config"u8, m_Config);
        writer.Member("m_Balance"u8, m_Balance);
        writer.Member("m_CurrentLvl"u8, m_CurrentLvl);
        writer.Member("m_Count"u8, m_Count);
        writer.Member("m_IsNewCard"u8, m_IsNewCard);
        writer.Member("m_KeyBonus"u8, m_KeyBonus);
        writer.Member("m_IsMaxLvl"u8, m_IsMaxLvl);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Config"u8)) return Read(ref reader, ref m_Config);
        if (reader.Is("m_Balance"u8)) return Read(ref reader, ref m_Balance);
        if (reader.Is("m_CurrentLvl"u8)) return reader.Member(out m_CurrentLvl) && m_CurrentLvl >= 0;
        if (reader.Is("m_Count"u8)) return reader.Member(out m_Count) && m_Count >= 0;
        if (reader.Is("m_IsNewCard"u8)) return reader.Member(out m_IsNewCard);
        if (reader.Is("m_KeyBonus"u8)) return reader.Member(ref m_KeyBonus!);
        if (reader.Is("m_IsMaxLvl"u8)) return reader.Member(out m_IsMaxLvl);
        return false;
    }

    // The card's own configuration and balance are filled, as the serializer fills them.
    private static bool Read<T>(ref SavedJsonReader reader, ref T held) where T : class, ISavedJsonReadable, new()
    {
        T? value = held;
        var read = reader.Member(ref value);
        held = value!;
        return read;
    }
}
