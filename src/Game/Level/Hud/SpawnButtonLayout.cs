using Core;
using Core.UI;
using Core.Values;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;

namespace Level.Hud;

/// <summary>
/// The buy-thief button: the thief in its socket with the purchase progress round it and the thief count
/// under it, then the spawn level over the coin and price; green with a shine while affordable, grey otherwise.
/// </summary>
public static class SpawnButtonLayout
{
    public const string ButtonObject = "Spawn Button";
    public const float Width = 356f;
    public const float Height = 122f;

    /// <summary>The button's face stands this much above its lip at the bottom.</summary>
    private const float Lip = 6f;

    private const float Socket = 108f;
    private const float TextLeft = 140f;

    public static readonly Color OutlineActive = Color.Hex("#1F6E38");
    public static readonly Color OutlineInactive = Color.Hex("#5C5C70");

    /// <summary>Builds the button at the bottom of <paramref name="buy"/>, the group it moves and scales with.</summary>
    public static void Build(ManagerInterface hud, RectTransform buy, HudStyle style)
    {
        var sprites = style.Sprites;
        var button = buy.Button(ButtonObject, sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter)
            .Size(Width, Height).At(0f, 0f);
        button.SceneObject.AddComponent<ButtonSound>();
        hud.m_ButtonSpawn = button;
        hud.m_FillColor = button.SceneObject.GetComponent<Image>()!;
        hud.m_TwoFillSpawn = new TwoSprites { True = sprites.Get("ui/button_green"), False = sprites.Get("ui/button_grey") };
        hud.m_ButtonAnimation = Shine(button, style);

        var socket = button.Image("Avatar", sprites.Get("ui/ring")).Anchor(TextAnchor.MiddleLeft).Size(Socket, Socket).At(10f, Lip);
        socket.RaycastTarget = false;
        var progress = socket.Image("Progress", sprites.Get("ui/ring_fill")).Stretch();
        progress.RaycastTarget = false;
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Radial360;
        progress.FillOrigin = 2;
        progress.FillAmount = 0f;
        hud.m_FillSpawn = progress;
        var avatar = socket.Image("Thief", sprites.Get("icons/thief")).Size(80f, 80f).At(0f, 4f);
        avatar.RaycastTarget = false;
        hud.m_ThiefAvatar = avatar;
        hud.m_TwoAvatars = new TwoSprites { True = sprites.Get("icons/thief"), False = sprites.Get("icons/thief_off") };

        var tag = socket.Image("Count Tag", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(98f, 38f).At(0f, -14f);
        tag.RaycastTarget = false;
        hud.m_ThiefCountText = tag.Label("Count", "0/0", style.Count).Stretch(left: 6f, right: 6f);

        hud.m_TextSpwanLevel = button.Label("Level", "level".Localize() + " 1", style.Level)
            .Anchor(TextAnchor.UpperLeft).Size(Width - TextLeft - 18f, 40f).At(TextLeft, -22f);
        var coin = button.Image("Coin", sprites.Get("icons/soft")).Anchor(TextAnchor.UpperLeft).Size(50f, 50f).At(TextLeft - 4f, -58f);
        coin.RaycastTarget = false;
        hud.m_CoinImage = coin;
        hud.m_TwoCoins = new TwoSprites { True = sprites.Get("icons/soft"), False = sprites.Get("icons/soft_off") };
        hud.m_TextSpwanPrice = button.Label("Price", "0", style.Price)
            .Anchor(TextAnchor.UpperLeft).Size(Width - TextLeft - 70f, 50f).At(TextLeft + 52f, -58f);

        hud.m_SpawnOutlines = [hud.m_TextSpwanLevel.SceneObject.GetComponent<Outline>()!, hud.m_TextSpwanPrice.SceneObject.GetComponent<Outline>()!];
        hud.m_TwoColorsOutine = new TwoColors { True = OutlineActive, False = OutlineInactive };
    }

    /// <summary>A light stripe swept over the face between two markers inside its rounded ends, under the pictures and texts.</summary>
    private static ShineAnimation Shine(Button button, HudStyle style)
    {
        var shine = button.SceneObject.AddComponent<ShineAnimation>();
        var highlight = button.Image("Highlight", style.Sprites.Get("ui/shine")).Size(56f, Height - 26f).At(0f, Lip);
        highlight.RaycastTarget = false;
        highlight.SceneObject.SetActive(false);
        shine.m_highlight = highlight;
        shine.m_Start = button.Rect("Shine Start").At(-Width / 2f + 40f, Lip);
        shine.m_End = button.Rect("Shine End").At(Width / 2f - 40f, Lip);
        shine.m_config = new ConfigStarAnim
        {
            TimeFirst = 0.45f, HightlightOffset = 0f, MaxScaleButton = 1.05f, TimeSecond = 0.15f, MaxScaleFlare = 1f,
            TimeThird = 0.25f, DelayAnimation = 2.5f, StartColor = Color.White.WithAlpha(0.9f),
            Shake = new ShakeRotation { Time = 0.3f, Stranght = 3f, Vibratio = 8, Randomise = 0f },
        };
        return shine;
    }
}
