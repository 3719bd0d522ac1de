/*
 * Checks how skins are picked per game mode and put on the screen. The lookup tests fill small
 * tables by hand and read them back, the applier tests wire a component to real images on a canvas
 * and call SetData, and one test walks the game's authored tables mode by mode. The last test lets
 * a controller run inside the scene and records the frame on which each group is served. xUnit
 * builds a new instance for each test case, so each has its own headless host, scene and content,
 * released by Dispose.
 */
using Addressable;
using Board.Decor;
using Core;
using Currency;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop;
using Shop.Views;

namespace Game.Tests.UI;

/// <summary>The skin tables' lookups, the appliers and the game's authored tables.</summary>
public sealed class SkinTests : IDisposable
{
    private readonly HeadlessHost m_Headless = new();

    public void Dispose() => m_Headless.Dispose();

    /// <summary>
    /// The tests compare sprites by reference with Assert.Same, so they rely on the content store
    /// giving the same instance each time a name is asked for.
    /// </summary>
    private Sprite Sprite(string name) => m_Headless.Host.Content.Sprites.Get(name);

    [Fact]
    public void A_sprite_table_falls_back_on_its_None_row_and_the_first_row_of_a_mode_wins()
    {
        var table = new HandleSpriteData();
        // Default has rows at index 0 and 2, with None between them. Asking for Default must stop
        // at the first match and give icons/soft, not icons/xp.
        table.m_StateSprite.Add(new StateSprite { m_State = StateType.Default, m_Sprite = Sprite("icons/soft") });
        table.m_StateSprite.Add(new StateSprite { m_State = StateType.None, m_Sprite = Sprite("icons/hard") });
        table.m_StateSprite.Add(new StateSprite { m_State = StateType.Default, m_Sprite = Sprite("icons/xp") });

        Assert.Same(Sprite("icons/soft"), table.LoadSprite(StateType.Default));
        // Cave has no row, so the lookup falls back on the None row, icons/hard. Once that row at
        // index 1 is removed there is nothing left to fall back on and the result is null, even
        // though two Default rows remain.
        Assert.Same(Sprite("icons/hard"), table.LoadSprite(StateType.Cave));
        table.m_StateSprite.RemoveAt(1);
        Assert.Null(table.LoadSprite(StateType.Cave));
    }

    [Fact]
    public void Lookups_without_a_row_or_key_give_nothing_of_another_mode()
    {
        // A colour has no null here, so an empty table answers with all four channels at zero,
        // which is fully transparent.
        Assert.Equal(new Color(0f, 0f, 0f, 0f), new HandleColorData().LoadColor(StateType.Museum));
        var currencies = new HandleCurrencySpriteData();
        var row = new StateCurrencySprite { m_State = StateType.Jungle };
        row.m_SkinList.Add(new StateCurrencySprite.CurrencySkins { m_Key = CurrencyType.Hard, m_Sprite = Sprite("icons/hard") });
        currencies.m_StateCurrencySprite.Add(row);
        // The Cave row does hold a Soft sprite. Jungle's row exists but lists only Hard, so the
        // lookup must end with null there and not search on into the row of another mode.
        var other = new StateCurrencySprite { m_State = StateType.Cave };
        other.m_SkinList.Add(new StateCurrencySprite.CurrencySkins { m_Key = CurrencyType.Soft, m_Sprite = Sprite("icons/soft") });
        currencies.m_StateCurrencySprite.Add(other);
        Assert.Null(currencies.LoadSprite(StateType.Jungle, CurrencyType.Soft));
        var xp = new HandleStoreXp();
        var lots = new StateStoreXp { m_State = StateType.Default };
        lots.m_StoreXpSkinsList.Add(new StateStoreXp.StoreXpSkins { m_Key = "xp_small", m_Sprite = Sprite("icons/xp") });
        xp.m_StateStoreXp.Add(lots);
        // Keys are matched with their case: XP_Small finds nothing although xp_small is in the
        // row.
        Assert.Null(xp.LoadSprite(StateType.Default, "XP_Small"));
        Assert.Same(Sprite("icons/xp"), xp.LoadSprite(StateType.Default, "xp_small"));
    }

    [Fact]
    public void StoreXpData_gives_the_lot_image_the_modes_sprite_for_its_key_and_needs_all_three_references()
    {
        var root = m_Headless.World.ActiveScene.CreateCanvasRoot();
        var image = root.Image("Lot Icon", Sprite("icons/soft"));
        var lot = root.Rect("Lot").SceneObject.AddComponent<ShopWindowLot>();
        // The lot's product key name is what selects the sprite, so it must equal m_Key of the row
        // added below.
        lot.m_productKey = new InappKey { m_Name = "xp_small" };
        var table = new HandleStoreXp();
        var row = new StateStoreXp { m_State = StateType.Museum };
        row.m_StoreXpSkinsList.Add(new StateStoreXp.StoreXpSkins { m_Key = "xp_small", m_Sprite = Sprite("icons/event_xp") });
        table.m_StateStoreXp.Add(row);
        var skin = image.SceneObject.AddComponent<StoreXpData>();
        skin.m_HandleStoreXp = table;
        skin.m_Image = image;

        skin.SetData(StateType.Museum);
        Assert.Same(Sprite("icons/soft"), image.Sprite); // no lot: nothing
        skin.m_ShopWindowLot = lot;
        skin.SetData(StateType.Museum);
        Assert.Same(Sprite("icons/event_xp"), image.Sprite);
        // Cave has no row in this table, so the lookup gives null and the image is cleared. This
        // differs from the missing lot above, where the image keeps the sprite it had.
        skin.SetData(StateType.Cave);
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void An_offer_without_a_flag_gets_background_and_pattern_and_without_a_pattern_image_nothing()
    {
        var root = m_Headless.World.ActiveScene.CreateCanvasRoot();
        var skin = root.Rect("Offer").SceneObject.AddComponent<OfferSkinData>();
        skin.m_HandleOfferSkin = GameSkins.OfferSkins(m_Headless.Host.Content);
        skin.m_Background = root.Image("Background", null);

        // The pattern image is still unset, so the applier writes nothing at all: even the
        // background, which is set, stays without a sprite.
        skin.SetData(StateType.Jungle);
        Assert.Null(skin.m_Background.Sprite);

        // With both images present the same call fills both. No flag is ever assigned here, so a
        // flag must stay optional for the applier.
        skin.m_Pattern = root.Image("Pattern", null);
        skin.SetData(StateType.Jungle);
        Assert.Same(Sprite("ui/window"), skin.m_Background.Sprite);
        Assert.NotNull(skin.m_Pattern.Sprite);
    }

    /// <summary>
    /// The modes of GameSkins.Modes except Default, which the cover test uses as its baseline. A
    /// new event has to be added here to be covered.
    /// </summary>
    public static TheoryData<StateType> EventModes => [StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave];

    [Theory]
    [MemberData(nameof(EventModes))]
    public void The_cover_background_takes_each_events_colour_pattern_drift_and_glow(StateType mode)
    {
        var (skin, drift) = Cover();
        // The main game's look is applied first and its colour and pattern are kept in a tuple,
        // because the second SetData overwrites both on the same images.
        skin.SetData(StateType.Default);
        var main = (skin.m_Background!.Color, skin.m_Pattern!.Sprite);
        Assert.False(skin.m_Gradient!.ActiveSelf);

        skin.SetData(mode);

        Assert.NotEqual(main.Color, skin.m_Background.Color);
        Assert.NotSame(main.Sprite, skin.m_Pattern.Sprite);
        Assert.True(skin.m_Gradient.ActiveSelf);
        // Expected values are read from the table row rather than written out, so retuning a drift
        // or glow colour in the tables does not break the test.
        Assert.Equal(skin.m_AnimatedBackground.Row(mode)!.Direction, drift.OffsetMove);
        Assert.Equal(skin.m_AnimatedBackground.Row(mode)!.GradientTopColor_1, skin.m_GradientTop!.From);
        Assert.Equal(skin.m_AnimatedBackground.Row(mode)!.GradientBottomColor_1, skin.m_GradientBottom!.From);
    }

    [Fact]
    public void A_mode_without_a_background_row_is_logged_once_and_keeps_the_pattern_and_drift()
    {
        var (skin, drift) = Cover();
        // Cave is applied first so that the pattern and drift have known values, which the calls
        // with None must leave alone.
        skin.SetData(StateType.Cave);
        var pattern = skin.m_Pattern!.Sprite;
        // Capturing starts after the Cave call, so the log holds just what the two None calls
        // produce. Two calls with one matching line prove that the warning is not repeated.
        using var log = Engine.Diagnostics.Log.Capture();

        skin.SetData(StateType.None);
        skin.SetData(StateType.None);

        Assert.Same(pattern, skin.m_Pattern.Sprite);
        Assert.Equal(skin.m_AnimatedBackground.Row(StateType.Cave)!.Direction, drift.OffsetMove);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), skin.m_Background!.Color); // the colour's own fallback
        Assert.True(skin.m_Gradient!.ActiveSelf); // shown for every mode but the main game
        Assert.Single(log.Lines, l => l.Message.Contains("HandlerAnimBack: no row for the mode None", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_tables_have_a_row_for_the_main_game_and_every_event()
    {
        using var log = Engine.Diagnostics.Log.Capture(); // a missing pattern tile or sprite would log here
        var content = m_Headless.Host.Content;
        var background = GameSkins.AnimatedBackground(content);
        var headers = GameSkins.HeaderColors();
        var currencies = GameSkins.CurrencySprites(content);
        var offers = GameSkins.OfferSkins(content);
        var rewards = GameSkins.RewardWindowColors();
        var seen = new HashSet<Color>();

        // Pins both the members and the order of the mode list, so the loop below is known to
        // visit all five modes.
        Assert.Equal([StateType.Default, StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave], GameSkins.Modes);
        foreach (var mode in GameSkins.Modes)
        {
            Assert.NotNull(background.Row(mode)!.Pattern);
            // HashSet.Add returns false for a colour that is already in the set, so two modes with
            // equal header colours fail at the second one, with its name in the message.
            Assert.True(seen.Add(headers.LoadColor(mode)), $"{mode} shares its header colour");
            Assert.NotNull(currencies.LoadSprite(mode, CurrencyType.Hard));
            // The main game pays in Soft and the events in EventSoft, so each mode is asked for
            // the soft currency it uses. Hard is shared by all.
            Assert.NotNull(currencies.LoadSprite(mode, mode == StateType.Default ? CurrencyType.Soft : CurrencyType.EventSoft));
            Assert.NotNull(offers.LoadPattern(mode));
            Assert.NotNull(rewards.LoadConfig(mode));
        }
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_skin_controller_serves_its_groups_one_after_another_a_frame_apart()
    {
        // One list shared by the three probes, so its order is the order in which the groups were
        // served across the whole controller.
        var applied = new List<(string Group, int Frame)>();
        var holder = new SceneObject("Skins");
        var controller = holder.AddComponent<ControllerAddressable>();
        foreach (var name in new[] { "A", "B", "C" })
        {
            var group = new SceneObject(name).AddComponent<SkinChange>();
            var probe = group.SceneObject.AddComponent<FrameProbe>();
            probe.Seen = applied;
            group.m_Changes.Add(probe);
            m_Headless.World.ActiveScene.Add(group.SceneObject);
            controller.m_Skins.Add(group);
        }
        // Read before the holder joins the scene. The controller cannot start until then, so the
        // first group is expected exactly one frame after this count.
        var start = m_Headless.Host.Time.FrameCount;
        m_Headless.World.ActiveScene.Add(holder);

        // Six frames leave room for three groups. The first must land on start + 1, while the
        // later ones need only come on a later frame than the one before, so a longer gap would
        // also pass.
        m_Headless.Step(6);

        Assert.Equal(["A", "B", "C"], applied.Select(a => a.Group));
        Assert.Equal(1, applied[0].Frame - start);
        Assert.True(applied[1].Frame > applied[0].Frame && applied[2].Frame > applied[1].Frame);
    }

    /// <summary>
    /// Builds a cover with all the references AnimBack is given in these tests. The drift component
    /// sits on the pattern's own object, and the glow is a separate child, so it can be switched
    /// off without hiding the background.
    /// </summary>
    private (AnimBack Skin, FonMove Drift) Cover()
    {
        var root = m_Headless.World.ActiveScene.CreateCanvasRoot();
        var background = root.Image("Background", null);
        var pattern = background.Image("Pattern", null);
        var drift = pattern.SceneObject.AddComponent<FonMove>();
        var glow = background.Rect("Gradient");
        var skin = background.SceneObject.AddComponent<AnimBack>();
        skin.m_AnimatedBackground = GameSkins.AnimatedBackground(m_Headless.Host.Content);
        skin.m_Background = background;
        skin.m_Pattern = pattern;
        skin.m_BackAnim = drift;
        skin.m_Gradient = glow.SceneObject;
        skin.m_GradientTop = glow.Image("Top", null).SceneObject.AddComponent<Gradient>();
        skin.m_GradientBottom = glow.Image("Bottom", null).SceneObject.AddComponent<Gradient>();
        return (skin, drift);
    }

    /// <summary>
    /// Stands in for a real applier: it changes nothing and notes its object's name and the current
    /// frame each time the controller reaches its group.
    /// </summary>
    private sealed class FrameProbe : DataInfo
    {
        public List<(string Group, int Frame)> Seen = [];

        public override void SetData(StateType stateType) => Seen.Add((SceneObject.Name, Time.FrameCount));
    }
}
