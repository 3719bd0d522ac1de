/*
 * Builds the page's object tree in code: Create makes the window and Layout fills its scroll
 * column. Creation order is page order, because each section is added as the next child of
 * m_Content. The fixed sections put their anchors into m_Units at once, while offer sections keep
 * theirs in m_Unit until Lot_OnActive adds them when shown. Init subscribes to the lots in
 * m_ShopLost, so Layout has to run before it.
 */
using System.Numerics;
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Shop.Views;

/// <summary>The shop page, top to bottom: the offer sections (hidden until an offer shows them), then chests, experience, time jumps and hard currency.</summary>
public sealed partial class ShopWindow
{
    public const float PanelWidth = 760f;
    public const float PanelHeight = 1000f;
    public const float SectionHeader = 72f;

    public LotsConteiner m_ContainerSpecial = null!;
    public LotsConteiner m_ContainerSpecialEvent = null!;
    public ShopWindowLotLimitedOffer m_LotLimited = null!;
    public ShopWindowLotEventOffer m_LotEvent = null!;
    public ShopWindowLotDefaultOffer m_LotDefault = null!;
    public ShopWindowLotAdsOffer m_LotAds = null!;
    public ShopWindowLotFree m_LotFree = null!;

    public static ShopWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ShopWindow>(root, nameof(ShopWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var panel = WindowLayout.Panel(this, "", PanelWidth, PanelHeight, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        // The panel gets an empty title; Select writes the current section's name into this label.
        m_TitleSelectedUnit = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_Scroll = panel.ScrollView("Page");
        m_Scroll.Stretch(20f, 20f, 76f, 22f);
        // Scrolling stays off until AtEndShow enables it, and ResetScroll turns it off again on
        // hiding.
        m_Scroll.Enabled = false;
        m_RectShop = m_Scroll.Viewport!;
        m_Content = m_Scroll.Content!;
        m_Content.SceneObject.GetComponent<VerticalLayoutGroup>()!.Padding = new RectOffset(0f, 0f, 10f, 24f);

        m_ContainerSpecial = Container("Special Offers");
        m_LotLimited = ShopWindowLotLimitedOffer.Create(Holder(m_ContainerSpecial), "Limited Offer");
        m_ContainerSpecial.AddLot(m_LotLimited);
        m_ContainerSpecialEvent = Container("Event Offers");
        m_LotEvent = ShopWindowLotEventOffer.Create(Holder(m_ContainerSpecialEvent), "Event Offer");
        m_ContainerSpecialEvent.AddLot(m_LotEvent);
        m_LotDefault = Anchored(ShopWindowLotDefaultOffer.Create(m_Content, "Default Offer"), InventoryUnitType.Offer);
        m_LotAds = Anchored(ShopWindowLotAdsOffer.Create(m_Content, "Ads Offer"), InventoryUnitType.OfferAds);
        // Init hooks OnActive only for lots in this list; an offer section left out would appear
        // without its anchor joining m_Units.
        m_ShopLost = [m_ContainerSpecial, m_LotLimited, m_ContainerSpecialEvent, m_LotEvent, m_LotDefault, m_LotAds];

        var chests = Section("Chests", InventoryUnitType.Chest, "chest_treasure");
        m_LotFree = ShopWindowLotFree.Create(chests, "Free Chest");
        ShopWindowLot.Create(chests, "Chest 1", ShopModuleType.Chest);
        ShopWindowLot.Create(chests, "Chest 2", ShopModuleType.Chest);
        var xp = Section("Experience", InventoryUnitType.XP, "exp");
        foreach (var id in new[] { ShopIDType.small_pack, ShopIDType.medium_pack, ShopIDType.big_pack })
            ShopWindowLot.Create(xp, "Xp " + id, ShopModuleType.Exp, new InappKey(id.ToString()));
        var jumps = Section("Time Jumps", InventoryUnitType.SpeedTime, m_KeyTimewarp);
        foreach (var id in new[] { ShopIDType.small_time_jump, ShopIDType.medium_time_jump, ShopIDType.large_time_jump })
            ShopWindowLot.Create(jumps, "Jump " + id, ShopModuleType.SpeedTime);
        var hard = Section("Gems", InventoryUnitType.Hard, "gems");
        // These key texts equal those of the experience packs; the module type passed beside them
        // differs.
        foreach (var (key, art) in new[] { ("small_pack", "shop/hard_1"), ("medium_pack", "shop/hard_2"), ("big_pack", "shop/hard_3") })
            ShopWindowLot.Create(hard, "Pack " + key, ShopModuleType.Hard, new InappKey(key)).SetIcon(ShopStyle.Sprite(this, art));
    }

    /// <summary>A zero-height mark at a section's top, placed in the page's column: where scrolling to the section stops.</summary>
    private InventoryUnit Anchor(InventoryUnitType type)
    {
        var mark = m_Content.Rect("Anchor " + type);
        // With a top pivot and no size, the mark's Y is the section's top. SwipeNow scrolls to
        // m_Offset minus that Y: a mark at -500 with offset -8 gives 492, clamped to the
        // scrollable range.
        mark.Pivot = new Vector2(0.5f, 1f);
        mark.SizeDelta = Vector2.Zero;
        return new InventoryUnit(type, mark);
    }

    /// <summary>An offer lot placed in the page with an anchor of its own; both start hidden.</summary>
    private T Anchored<T>(T lot, InventoryUnitType type) where T : ShopLot
    {
        var unit = Anchor(type);
        // The mark was created after the lot, so it takes the lot's index to stand above it: with
        // the lot at 4 and the mark at 5, the mark becomes 4 and the lot 5.
        unit.m_Rect!.SceneObject.SiblingIndex = lot.SceneObject.SiblingIndex;
        unit.m_Rect.SceneObject.SetActive(false);
        lot.m_Unit = [unit];
        // Listing the mark among the lot's objects makes Activated show and hide both together;
        // scrolling by position skips inactive marks.
        lot.m_ObjShops.Insert(0, unit.m_Rect.SceneObject);
        return lot;
    }

    /// <summary>A section of offer lots, shown while any of them is; hidden at first.</summary>
    private LotsConteiner Container(string name)
    {
        // Created before the holder so that it sits above it in the column.
        var unit = Anchor(InventoryUnitType.Offer);
        var holder = m_Content.Rect(name);
        holder.Pivot = new Vector2(0.5f, 1f);
        var column = holder.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = true;
        column.Spacing = 16f;
        column.Padding = new RectOffset(0f, 0f, 0f, 16f);
        // The holder is given no height of its own; the fitter takes it from the lots inside.
        holder.SceneObject.AddComponent<ContentSizeFitter>();
        var container = holder.SceneObject.AddComponent<LotsConteiner>();
        container.m_Unit = [unit];
        // The mark is the holder's sibling, not its child, so it must be listed to be switched
        // along with it.
        container.m_ObjShops = [unit.m_Rect!.SceneObject, holder.SceneObject];
        unit.m_Rect.SceneObject.SetActive(false);
        holder.SceneObject.SetActive(false);
        return container;
    }

    private static RectTransform Holder(LotsConteiner container) => container.SceneObject.GetComponent<RectTransform>()!;

    /// <summary>A section with its name on a tag and a row of three lots; its anchor joins the page's list now.</summary>
    private RectTransform Section(string name, InventoryUnitType type, string titleKey)
    {
        // Call order sets the order in m_Units, whose first entry SelectFirst uses for the title.
        // An offer's single anchor is later inserted at index 0, ahead of these.
        m_Units.Add(Anchor(type));
        var section = m_Content.Rect(name);
        section.Pivot = new Vector2(0.5f, 1f);
        // The height is 72 + 300 + 24 = 396: header, lots and a gap below.
        section.SizeDelta = new Vector2(0f, SectionHeader + ShopStyle.LotHeight + 24f);
        var tag = ShopStyle.Picture(section, "Header", ShopStyle.Sprite(this, "ui/tag"), 420f, 56f).Anchor(TextAnchor.UpperCenter).At(0f, -6f);
        // The time jumps' key goes through Localize, as in Title, so the tag and the window's
        // title read the same.
        tag.Label("Text", type == InventoryUnitType.SpeedTime ? titleKey.Localize() : titleKey.LocalizeTitle(), WindowLayout.Caption(WindowLayout.Font(this)) with { Size = 30f })
            .Stretch(16f, 16f, 4f, 6f);
        var row = section.Rect("Lots").Anchor(TextAnchor.UpperCenter).Size(ShopStyle.RowWidth, ShopStyle.LotHeight).At(0f, -SectionHeader);
        var line = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = ShopStyle.LotGap;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        // Callers get the row rather than the section, so the lots they create are spaced by its
        // horizontal group.
        return row;
    }
}
