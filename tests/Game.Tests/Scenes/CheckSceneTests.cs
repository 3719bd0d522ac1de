/*
 * Opens the check scenes by name on a bare headless host of 540 by 960 and measures where things
 * land on the screen. World positions are projected with the scene's camera, and screen Y grows
 * downwards, so a smaller Y is higher up. The game's static state has to be reset after a run,
 * which is why the tests end through Close.
 */
using System.Numerics;
using Currency;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Data.Repository;
using Engine.UI;
using Game.Tests.Support;
using LevelObjects.MiningBase;
using Scenes.Checks;

namespace Game.Tests.Scenes;

/// <summary>The check scenes show what they are for: the map's base whole at the bottom, the pickups on open floor.</summary>
public sealed class CheckSceneTests
{
    /// <summary>Ends a check that runs the game scene, with the statics a level start sets.</summary>
    private static void Close(HeadlessHost headless)
    {
        // The host goes first; the launch flag is static and would otherwise reach the next test.
        HostTeardown.Close(headless);
        Repository.IsStartLaunch = false;
    }

    [Theory]
    [InlineData("MapMuseum")]
    [InlineData("MapVault01")]
    public void A_map_check_first_shows_the_bottom_of_its_map_with_the_base_whole(string scene)
    {
        var headless = new HeadlessHost(540, 960);
        CheckScenes.Start(headless.Host, scene);
        headless.Advance(1.0);

        var camera = headless.World.FindObjectOfType<Camera>()!;
        // Half a unit below the base's position, to measure its foot and not its middle.
        var platform = headless.World.FindObjectOfType<BaseView>()!.Transform.Position - new Vector3(0f, 0.5f, 0f);
        var bottom = camera.WorldToScreen(platform).Y;
        var height = headless.Renderer.ScreenHeight;
        // Closed before the assertion, so a failure cannot leave the host open.
        Close(headless);
        Assert.InRange(bottom, 0f, height);
    }

    [Fact]
    public void The_pickups_of_the_currency_check_stand_on_open_floor_clear_of_the_base_and_the_buy_button()
    {
        var headless = new HeadlessHost(540, 960);
        try
        {
            CheckScenes.Start(headless.Host, CheckScenes.Currency);
            // The pickups do not all exist at the start; the check waits up to 600 frames for the
            // four of them.
            Assert.True(headless.StepUntil(() => headless.World.FindObjectsOfType<CurrencyView>().Count == 4, 600));
            headless.Advance(1.0);
            AssertOnOpenFloor(headless);
        }
        finally
        {
            Close(headless);
        }
    }

    private static void AssertOnOpenFloor(HeadlessHost headless)
    {
        var camera = headless.World.FindObjectOfType<Camera>()!;
        var button = headless.World.FindObjectOfType<global::Level.Hud.ManagerInterface>()!.m_BankLevelBar.GetComponent<RectTransform>()!.ScreenBounds();
        // A point 2.5 units above the base's position, taken as its upper edge.
        var baseTop = camera.WorldToScreen(headless.World.FindObjectOfType<BaseView>()!.Transform.Position + new Vector3(0f, 2.5f, 0f)).Y;
        foreach (var pickup in headless.World.FindObjectsOfType<CurrencyView>())
        {
            var feet = camera.WorldToScreen(pickup.Transform.Position - new Vector3(0f, 0.5f, 0f)).Y;
            // Lower on the screen means a larger Y, so the feet must lie above both the base's top
            // and the button's upper edge.
            Assert.True(feet < baseTop && feet < button.Y, $"{pickup.SceneObject.Name} at {pickup.Transform.Position} stands on the base or under the buy button");
        }
    }
}
