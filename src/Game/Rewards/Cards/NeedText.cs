using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;

namespace Rewards.Cards;

/// <summary>A need of a card's next level, shown in one of two texts: white for enough held, red for short.</summary>
public static class NeedText
{
    public static readonly Color Short = Color.Hex("#FF4F7B");

    public static void Show(Label enough, Label notEnough, bool isEnough, string text)
    {
        enough.SceneObject.SetActive(isEnough);
        notEnough.SceneObject.SetActive(!isEnough);
        (isEnough ? enough : notEnough).Text = text;
    }

    /// <summary>A pill with the need's icon and its two texts, in <paramref name="row"/>.</summary>
    public static (Label Enough, Label Short) Pill(RectTransform row, string name, string icon, TextStyle caption, float width)
    {
        var pill = row.Image(name, ShopStyle.Sprite(row, "ui/pill")).Size(width, 80f);
        pill.RaycastTarget = false;
        ShopStyle.Picture(pill, "Icon", ShopStyle.Sprite(row, icon), 60f, 60f).Anchor(TextAnchor.MiddleLeft).At(30f, 0f);
        var style = caption with { Size = 32f };
        var enough = pill.Label("Enough", "", style).Stretch(74f, 14f, 4f, 6f);
        var notEnough = pill.Label("Short", "", style with { Color = Short }).Stretch(74f, 14f, 4f, 6f);
        return (enough, notEnough);
    }
}
