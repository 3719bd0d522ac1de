using System.Globalization;
using Engine.Diagnostics;

namespace Shop;

/// <summary>
/// Every paid lot of the game, looked up by key or product id in list order, exactly. The shop hands it the
/// configuration's list at each start of the game scene (after the launch's remote values were applied); the
/// catalogue grants nothing itself.
/// </summary>
public static class PaidLotCatalogue
{
    private static List<InappInfo> s_infos = [];

    /// <summary>The records in use, in list order.</summary>
    public static IReadOnlyList<InappInfo> Infos => s_infos;

    public static void SetList(List<InappInfo>? infos) => s_infos = infos ?? [];

    /// <summary>The first record of <paramref name="key"/>, or none (a configuration error, logged).</summary>
    public static InappInfo? GetInappInfo(InappKey? key)
    {
        foreach (var info in s_infos)
            if (info.m_Key == key) return info;
        Log.Error($"PaidLotCatalogue: no paid lot has the key \"{key}\"; nothing is granted for it.");
        return null;
    }

    /// <summary>The first record whose product id is <paramref name="productId"/>, or none (logged).</summary>
    public static InappInfo? GetInappInfo(string productId)
    {
        foreach (var info in s_infos)
            if (string.Equals(info.m_ProductID, productId, StringComparison.Ordinal)) return info;
        Log.Error($"PaidLotCatalogue: no paid lot has the product id \"{productId}\"; nothing is granted for it.");
        return null;
    }

    public static int GetCurrencyHard(InappKey key) => GetInappInfo(key)?.m_Hard ?? 0;

    public static int GetRewardCard(InappKey key) => GetInappInfo(key)?.m_Card ?? 0;

    public static List<InappKey> GetAllKeys() => s_infos.ConvertAll(static i => i.m_Key);

    /// <summary>
    /// The lot's price label, "{0} $" with its dollar cost in the general format ("4.99 $", "5 $"), the same on every
    /// device; empty when the lot is missing or its cost is no positive number, so that its lot is hidden rather than
    /// shown for free.
    /// </summary>
    public static string GetPrice(InappKey key)
    {
        if (GetInappInfo(key) is not { } info) return "";
        var cost = info.m_CostUSD;
        if (!float.IsFinite(cost) || cost <= 0f)
        {
            Log.Error($"PaidLotCatalogue: the lot \"{key}\" costs {cost.ToString(CultureInfo.InvariantCulture)} $, which is no price; its lot is hidden.");
            return "";
        }
        return string.Format(CultureInfo.InvariantCulture, "{0} $", cost);
    }
}
