using Addressable;
using Config;
using Core;
using Core.Values;
using Currency;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Events.Views;
using Rewards.Chests;
using UI.Buttons;
using UI.Windows;

namespace Events;

/// <summary>
/// The live events' part of the game scene: the event controller (its object name is its save key: never rename
/// it), its windows under the windows root, the load screen over them, and on the main screen the event button
/// at the upper left with the leaderboard button at the upper right.
/// </summary>
public static class EventLayout
{
    public const string ControllerObject = "EventController";
    public const string EventButton = "Event Button";
    public const string LeaderBoardButton = "Leaderboard Button";

    public const float ButtonSize = 150f;

    /// <summary>Under the currency pills.</summary>
    public const float ButtonTop = -118f;

    private static readonly Color s_OutlineOn = Color.Hex("#2B1B33");
    private static readonly Color s_OutlineOff = Color.Hex("#5C5C70");

    /// <summary>The parts it is handed: the screen and windows root, the chests' facade (the claim grants through it) and the status line hidden while a map loads.</summary>
    public static EventController Build(Scene scene, Canvas screen, RectTransform windows, LootBoxManager loot, SceneObject? statusLine)
    {
        var controller = scene.Create(ControllerObject).AddComponent<EventController>();
        controller.m_ConfigDefault = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.EventsDefault);
        controller.m_EventsConfigScriptableObject = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events);
        controller.m_StorageSprite = ConfigAssets.Get<StorageScriptableObject>(ConfigAssetCatalogue.EventRewardSprites);
        controller.m_StorageCups = ConfigAssets.Get<StorageScriptableObject>(ConfigAssetCatalogue.EventCupSprites);
        controller.m_StatusLine = statusLine;
        controller.m_KeyWallet = scene.FindRoot(CurrencyLayout.KeyObject)?.GetComponent<KeyCurrencyController>();
        controller.m_ChipWallet = scene.FindRoot(CurrencyLayout.ChipObject)?.GetComponent<ChipCurrencyController>();

        controller.m_EventWindow = EventWindow.Create(windows);
        controller.m_EventExitWindow = EventExitWindow.Create(windows);
        controller.m_EventEndWindow = EventEndWindow.Create(windows);
        controller.m_EventRewardsWindow = EventRewardsWindow.Create(windows);
        controller.m_EventRewardsWindow.m_ScoreSprites = ConfigAssets.Get<ScoreSpriteScriptableObject>();
        controller.m_ChestWindow = loot.m_ActivationGeneratorController?.m_Window;
        controller.m_LootManager = loot;
        if (loot.m_LootBoxDefault?.m_ChestRewardWindow is { } chests) controller.m_RewardPath = new ChestRewardPath(loot, chests);
        // The chest windows open over the event windows, and the load screen covers them all.
        if (controller.m_ChestWindow is { } preview) ToFront(preview.SceneObject);
        if (loot.m_LootBoxDefault?.m_ChestRewardWindow is { } rewards) ToFront(rewards.SceneObject);
        controller.m_EventTutor = EventTutor.Create(windows);
        controller.m_EventLoadingScreen = EventLoadscreen.Create(windows);

        BuildEventButton(controller, screen);
        BuildLeaderBoardButton(controller, screen);
        controller.m_ProgressBar = EventProgressBar.Create(screen, ButtonTop);
        return controller;
    }

    /// <summary>
    /// The event button in its scene look, locked until the controller runs: a header tag over a mode picture, the
    /// text under it, and the small lock while the player is below the opening level.
    /// </summary>
    private static void BuildEventButton(EventController controller, Canvas screen)
    {
        var sprites = screen.World.Host.Content.Sprites;
        var font = WindowLayout.Font(screen);
        var button = screen.Button(EventButton, sprites.Get("ui/button_purple")).Anchor(TextAnchor.UpperLeft).Size(ButtonSize, ButtonSize).At(20f, ButtonTop);
        button.SceneObject.AddComponent<ButtonSound>();
        button.Interactable = false;
        controller.m_EventBtn = button;
        var picture = button.Image("Picture", sprites.Get("ui/event_default")).Anchor(TextAnchor.MiddleCenter).Size(104f, 104f).At(0f, 10f);
        picture.RaycastTarget = false;
        controller.m_EventBtnImage = picture;
        var header = button.Image("Header", sprites.Get("ui/tag")).Anchor(TextAnchor.UpperCenter).Size(ButtonSize + 10f, 38f).At(0f, 16f);
        header.RaycastTarget = false;
        controller.m_EventBtnHeader = header.SceneObject;
        controller.m_EventBtnHeaderText = header.Label("Text", "event".LocalizeUpper(), WindowLayout.Caption(font) with { Size = 24f }).Stretch(8f, 8f, 2f, 2f);
        var tag = button.Image("Description Tag", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(ButtonSize + 10f, 44f).At(0f, -14f);
        tag.RaycastTarget = false;
        controller.m_EventBtnDescription = tag.Label("Description", "", WindowLayout.Caption(font) with { Size = 26f }).Stretch(8f, 8f, 2f, 2f);
        controller.m_EventBtnDescription.Wrap = false;
        var big = button.Image("Lock", sprites.Get("ui/lock")).Anchor(TextAnchor.MiddleCenter).Size(68f, 84f).At(0f, 10f);
        big.RaycastTarget = false;
        controller.m_EventBtnLock = big.SceneObject;
        var small = button.Image("Small Lock", sprites.Get("ui/lock")).Anchor(TextAnchor.UpperLeft).Size(34f, 42f).At(-8f, 8f);
        small.RaycastTarget = false;
        controller.m_EventBtnSmallLock = small.SceneObject;
        small.SceneObject.SetActive(false);

        controller.m_ButtonStates =
        [
            Row(ButtonStateType.Default, sprites.Get("ui/button_purple")),
            Row(ButtonStateType.Event, sprites.Get("ui/button_blue")),
            Row(ButtonStateType.Claim, sprites.Get("ui/button_green")),
        ];
        var images = new HandleSpriteData();
        foreach (var (mode, name) in new[]
        {
            (StateType.None, "ui/event_exit"), (StateType.Default, "ui/event_default"), (StateType.FirstEvent, "ui/event_firstevent"),
            (StateType.Museum, "ui/event_museum"), (StateType.Jungle, "ui/event_jungle"), (StateType.Cave, "ui/event_cave"),
        })
            images.m_StateSprite.Add(new StateSprite { m_State = mode, m_Sprite = sprites.Get(name) });
        controller.m_EventBtnImages = images;
    }

    /// <summary>The leaderboard button of an event map: the cup and the place, hidden in the main game.</summary>
    private static void BuildLeaderBoardButton(EventController controller, Canvas screen)
    {
        var sprites = screen.World.Host.Content.Sprites;
        var font = WindowLayout.Font(screen);
        var button = screen.Button(LeaderBoardButton, sprites.Get("ui/button_round")).Anchor(TextAnchor.UpperRight).Size(ButtonSize - 20f, ButtonSize - 20f).At(-20f, ButtonTop);
        button.SceneObject.AddComponent<ButtonSound>();
        var cup = button.Image("Cup", sprites.Get("ui/trophy")).Size(84f, 84f).At(0f, 10f);
        cup.RaycastTarget = false;
        var tag = button.Image("Place Tag", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(120f, 42f).At(0f, -12f);
        tag.RaycastTarget = false;
        controller.m_LeaderBoardScore = tag.Label("Place", EventData.NoPlace, WindowLayout.Caption(font) with { Size = 26f }).Stretch(8f, 8f, 2f, 2f);
        controller.m_LeaderBoardButton = button;
        button.SceneObject.SetActive(false);
    }

    private static void ToFront(SceneObject window) => window.SiblingIndex = window.Parent!.ChildCount - 1;

    private static ButtonState Row(ButtonStateType type, Engine.Rendering.Sprite sprite) => new()
    {
        m_ButtonStateType = type,
        m_DefaultStateSprite = sprite,
        m_OutlineColors = new TwoColors { True = s_OutlineOn, False = s_OutlineOff },
    };
}
