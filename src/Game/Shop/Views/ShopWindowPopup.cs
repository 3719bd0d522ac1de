/*
 * Builds and drives the popup that previews a free chest and lets the player take it. Create lays
 * the window out once, and Init fills it for a given chest and lootbox. The owner then picks the
 * button's look through the four state methods and writes the countdown with SetInfo. A tap on Get
 * goes through Click, which asks the two box-info callbacks again before raising OnClick, so the
 * look of the button alone does not decide whether a chest is taken.
 */
using System.Globalization;
using Core;
using Core.Values;
using Data.Repository;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards;
using Rewards.Chests;
using UI.Buttons;
using UI.Windows;

namespace Shop.Views;

/// <summary>
/// The free-chest popup opened from the free tile: what the free chest holds, the time to the next, and the Get
/// button in the free-chest controller's state. It takes a chest only while the free or the ad counter has one.
/// </summary>
public sealed class ShopWindowPopup : Window
{
    public Image m_Icon = null!;
    public Label m_TextXP = null!;
    public Label m_TextScore = null!;
    public Label m_TextCountCard = null!;
    public Label m_TextTopChest = null!;
    public Label m_TextNextChest = null!;
    public Label m_TextButton = null!;
    public SceneObject m_EventScore = null!;
    public Button m_CloseButton = null!;
    public Button m_GetButton = null!;
    public Image m_ObjIcon = null!;
    public TwoSprites m_AdsIcons = new();
    public ButtonVisual m_Visual = null!;
    public SceneObject m_Rotate = null!;

    /// <summary>
    /// Asked at the time of the tap. An unset callback or a null answer counts as no box waiting.
    /// </summary>
    public Func<FreeBoxInfo?>? OnGetFreeBoxInfo;
    public Func<FreeBoxInfo?>? OnGetAdsBoxInfo;

    public event Action? OnClick;

    public static ShopWindowPopup Create(RectTransform root)
    {
        var window = WindowLayout.Create<ShopWindowPopup>(root, nameof(ShopWindowPopup));
        // Layout assigns the labels, buttons and images that Init and the state methods use, so it
        // has to run before any of them.
        window.Layout();
        return window;
    }

    public void Init(Chest chest, Lootbox lootbox)
    {
        // Init can run again for another chest; clearing the listeners first keeps one tap from
        // calling Hide or Click several times.
        m_CloseButton.OnClick.RemoveAllListeners();
        m_CloseButton.OnClick.AddListener(Hide);
        m_GetButton.OnClick.RemoveAllListeners();
        m_GetButton.OnClick.AddListener(Click);
        m_Icon.Sprite = ShopStyle.Sprite(this, chest.CloseChest);
        var level = Repository.Info.m_Level;
        // The lootbox count is rounded up and added to both ends of the XP range: a count of 2.3
        // gives 3, so a chest range of 10 to 20 reads "13 - 23".
        var extra = Math.Ceiling(lootbox.Count);
        m_TextXP.Text = string.Format(CultureInfo.InvariantCulture, "{0} - {1}", chest.GetMinXP(level) + extra, chest.GetMaxXP(level) + extra);
        m_TextCountCard.Text = chest.RangeCard(level, ChestContents.Cards(lootbox));
        var score = chest.GetScore();
        // A chest with score 0 hides the whole score pill, not just its number.
        m_EventScore.SetActive(score != 0);
        m_TextScore.Text = score.ToString(CultureInfo.InvariantCulture);
        m_TextTopChest.Text = chest.Name.LocalizeUpper();
        m_TextNextChest.Text = "next".LocalizeUpper();
    }

    /// <summary>Takes the chest only while the free or the ad counter holds one.</summary>
    public void Click()
    {
        // The free counter is asked first, and the ad counter only when the free one has no box.
        if (OnGetFreeBoxInfo?.Invoke() is { IsBox: true } || OnGetAdsBoxInfo?.Invoke() is { IsBox: true }) OnClick?.Invoke();
    }

    /// <summary>
    /// Replaces the "next" caption that Init writes, so call it after Init.
    /// </summary>
    public void SetInfo(string value) => m_TextNextChest.Text = value;

    /// <summary>Free: a free chest waits, or the ad chest with ads removed (<paramref name="isNoAds"/>, with the removed-ads mark).</summary>
    public void EnabaleLot(bool isNoAds)
    {
        m_Visual.SetVisual(TypeVisual.Enable, "free".Localize(), interactable: true);
        // True selects the removed-ads mark and false the play icon; with false the icon is hidden
        // anyway by the next call.
        m_ObjIcon.Sprite = m_AdsIcons.GetValue(isNoAds);
        Icon(shown: isNoAds, drawn: true, spinner: false);
    }

    public void AdsLot()
    {
        m_Visual.SetVisual(TypeVisual.Ads, "whatch".Localize(), interactable: true);
        // Puts the play icon back, since an earlier EnabaleLot(true) leaves the removed-ads mark
        // in the same image.
        m_ObjIcon.Sprite = m_AdsIcons.False;
        Icon(shown: true, drawn: true, spinner: false);
    }

    public void DisableAdsLot()
    {
        m_Visual.SetVisual(TypeVisual.Ads, "not_ready".Localize(), interactable: false);
        // The icon object stays active but is not drawn, and the spinner shows instead; the sprite
        // therefore needs no update here.
        Icon(shown: true, drawn: false, spinner: true);
    }

    public void DisableLot()
    {
        m_Visual.SetVisual(TypeVisual.Disable, "not_ready".Localize(), interactable: false);
        Icon(shown: false, drawn: false, spinner: false);
    }

    /// <summary>
    /// The shown flag switches the icon's whole object, while drawn switches only its image
    /// component.
    /// </summary>
    private void Icon(bool shown, bool drawn, bool spinner)
    {
        m_ObjIcon.SceneObject.SetActive(shown);
        m_ObjIcon.Enabled = drawn;
        m_Rotate.SetActive(spinner);
        // The caption gives up 84 units on the left whenever an icon or spinner is shown, and only
        // 16 otherwise, as in DisableLot.
        m_TextButton.RectTransform.Stretch(shown || spinner ? 84f : 16f, 16f, 8f, 8f);
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 620f, 720f, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        // Panel is given an empty title and its label is fetched by path for Init to fill. The
        // path must match the hierarchy Panel builds, or this line fails on a null.
        m_TextTopChest = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_Icon = ShopStyle.Picture(panel, "Chest", null, 240f, 240f).Anchor(TextAnchor.UpperCenter).At(0f, -90f);
        var caption = WindowLayout.Caption(font);
        var xp = panel.Image("Xp", sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(270f, 64f).At(-140f, -350f);
        ShopStyle.Picture(xp, "Icon", sprites.Get("icons/xp"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(34f, 0f);
        m_TextXP = xp.Label("Text", "", caption).Stretch(64f, 12f, 4f, 4f);
        var cards = panel.Image("Cards", sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(270f, 64f).At(140f, -350f);
        ShopStyle.Picture(cards, "Icon", sprites.Get("icons/cards"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(34f, 0f);
        m_TextCountCard = cards.Label("Text", "", caption).Stretch(64f, 12f, 4f, 4f);
        var score = panel.Image("Score", sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(270f, 64f).At(0f, -430f);
        ShopStyle.Picture(score, "Icon", sprites.Get("icons/chip"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(34f, 0f);
        m_TextScore = score.Label("Text", "", caption).Stretch(64f, 12f, 4f, 4f);
        m_EventScore = score.SceneObject;
        m_TextNextChest = panel.Label("Next", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(540f, 56f).At(0f, 170f);
        m_GetButton = FootButton.Create(panel, "Get", "ui/button_green", 16f, out m_TextButton);
        // The sprite pair has to exist before the icon below, which starts with its False sprite.
        m_AdsIcons = new TwoSprites { True = ShopStyle.Sprite(this, "shop/no_ads"), False = sprites.Get("ui/icon_play") };
        m_ObjIcon = FootButton.Icon(m_GetButton, "Ad", m_AdsIcons.False);
        m_Rotate = FootButton.Spinner(m_GetButton);
        // Bind comes last because it takes the button, caption, icon and spinner created above.
        m_Visual = ShopLooks.Bind(m_GetButton, m_TextButton, m_ObjIcon, m_Rotate);
    }
}
