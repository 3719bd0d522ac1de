using Core;
using Currency;
using Game.Tests.Level;
using Wallets = Currency.Currency;

namespace Game.Tests.LevelObjects.Boxes;

/// <summary>A secret box opened in the game shows its prize: the wallet takes it and the fly effect carries the amount to its counter.</summary>
public sealed class SecretPrizeTests
{
    [Theory]
    [InlineData(CurrencyType.Soft)]
    [InlineData(CurrencyType.XP)]
    public void An_opened_secret_box_flies_its_prize_with_the_amount_to_its_counter(CurrencyType prize)
    {
        using var level = new LevelScene();
        var boxes = level.Manager.m_BoxManager!;
        var tile = level.Map.tileBlocks.First(t => t.IsFree);
        boxes.CreateSecretBox(tile, prize, isReward: false);
        var view = boxes.Current!.BoxViews[^1];
        var before = Balance(prize);

        level.Manager.OnClick(view.SceneObject);
        level.Headless.Advance(0.5);
        var label = Assert.Single(level.Headless.World.FindObjectsOfType<FlyCurrency>()).m_Amount!.Text;
        level.Headless.Advance(2);

        var amount = BigIntegerFormatter.Calc(Balance(prize), BigIntegerFormatter.NegateString(before));
        Assert.True(BigIntegerFormatter.Compare(amount, "1"), $"the wallet took {amount}");
        Assert.Equal(BigIntegerFormatter.FormatWithSuffix(amount), label);
    }

    /// <summary>Coins are big numbers, experience a count.</summary>
    private static string Balance(CurrencyType type) => Wallets.NewGetController(type)?.Value
        ?? BigIntegerFormatter.CreateBigInteger(Wallets.GetController(type)!.Value);
}
