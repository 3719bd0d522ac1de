using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>The parts the card popup and the automation window share: the card in its rim at the panel's left, and the bonus now and next.</summary>
public static class CardWindowParts
{
    public static readonly Color NextBonus = Color.Hex("#7CF29A");

    /// <summary>A tile that takes no tap, in its rim, at the panel's upper left.</summary>
    public static CardView Tile(Image panel, out Image frame)
    {
        var slot = panel.Rect("Tile").Anchor(TextAnchor.UpperLeft).Size(CardView.Width, CardView.Height).At(50f, -90f);
        frame = CardView.Frame(slot);
        frame.RaycastTarget = false;
        var tile = CardView.Create(slot, "Card");
        tile.SceneObject.GetComponent<Button>()!.Interactable = false;
        return tile;
    }

    /// <summary>The bonus now, an arrow, and the bonus after the next level, on a pill at <paramref name="y"/> in <paramref name="side"/>.</summary>
    public static (Label Current, Image Arrow, Label Next) Bonus(RectTransform side, float y)
    {
        var sprites = side.World.Host.Content.Sprites;
        var caption = WindowLayout.Caption(WindowLayout.Font(side)) with { Size = 34f };
        var profit = side.Image("Profit", sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(340f, 76f).At(0f, y);
        profit.RaycastTarget = false;
        var current = profit.Label("Current", "", caption).Anchor(TextAnchor.MiddleLeft).Size(130f, 60f).At(18f, 0f);
        var arrow = profit.Image("Arrow", sprites.Get("ui/arrow")).Size(44f, 44f);
        arrow.RaycastTarget = false;
        // The arrow art points down; turned, it reads "becomes".
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var next = profit.Label("Next", "", caption with { Color = NextBonus }).Anchor(TextAnchor.MiddleRight).Size(130f, 60f).At(-18f, 0f);
        return (current, arrow, next);
    }
}
