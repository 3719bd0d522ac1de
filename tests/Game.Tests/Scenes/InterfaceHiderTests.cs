/*
 * Boots the whole game without a display and checks how the main screen canvas is hidden and
 * shown, both through the shared InterfaceHider and through the UIHider on the canvas itself. Each
 * test boots its own game and disposes it, and the static instances it reads are there only once
 * BootToGame has run. The tests advance time by hand, so a fade can be sampled while it is still
 * under way.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;
using Scenes;
using UI.Hiders;

namespace Game.Tests.Scenes;

public class InterfaceHiderTests
{
    [Fact]
    public void The_game_scene_places_the_ui_master_and_its_hider_with_the_blockers_off()
    {
        using var game = new TestGame().BootToGame();
        var scene = game.Host.World.ActiveScene;

        var master = UIMaster.Instance!;
        Assert.Same(scene.FindRoot(GameScene.MainScreenCanvas)!.GetComponent<Canvas>(), UIMaster.GeneralUiCanvas);
        Assert.Same(scene.FindRoot(GameScene.WindowsCanvas)!.GetComponent<Canvas>(), UIMaster.OverlayUiCanvas);
        Assert.Same(scene.FindRoot("Main Camera")!.GetComponent<Camera>(), UIMaster.MainCamera);
        Assert.Same(InterfaceHider.Instance, UIMaster.InterfaceHider);
        Assert.Equal(GameScene.UIMasterObject, master.SceneObject.Name);
        Assert.Equal(GameScene.InterfaceHiderObject, InterfaceHider.Instance!.SceneObject.Name);
        var blocker = Assert.Single(InterfaceHider.Instance.blockers!);
        Assert.False(blocker.ActiveSelf);
    }

    [Fact]
    public void The_main_screen_group_fades_out_and_back_in_and_only_its_controls_stop_reacting()
    {
        using var game = new TestGame().BootToGame();
        var screen = UIMaster.GeneralUiCanvas!.SceneObject;
        var group = screen.GetComponent<CanvasGroup>()!;
        var cog = screen.FindChild(GameScene.SettingsButton)!.GetComponent<Button>()!;

        InterfaceHider.Instance!.SetInterfacesVisible(false, GameScene.MainScreenGroup);
        // Checked before any time passes: the button stops reacting at the call itself, while the
        // opacity has yet to move.
        Assert.False(cog.IsInteractable());
        // 0.1 s must land inside the fade; 0.3 s more makes 0.4 s, by which it must have ended at
        // exactly 0.
        game.Headless.Advance(0.1);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        game.Headless.Advance(0.3);
        Assert.Equal(0f, group.Alpha);
        Assert.False(screen.GetComponent<UIHider>()!.IsVisible);

        InterfaceHider.Instance.SetInterfacesVisible(true, GameScene.MainScreenGroup);
        Assert.True(cog.IsInteractable());
        game.Headless.Advance(0.4);
        Assert.Equal(1f, group.Alpha);
        Assert.True(screen.GetComponent<UIHider>()!.IsVisible);
    }

    [Fact]
    public void Showing_at_once_restores_the_opacity_but_not_the_controls_and_stops_a_running_fade()
    {
        using var game = new TestGame().BootToGame();
        var screen = UIMaster.GeneralUiCanvas!.SceneObject;
        var group = screen.GetComponent<CanvasGroup>()!;
        var hider = screen.GetComponent<UIHider>()!;

        hider.DoVisible(false);
        game.Headless.Advance(0.1);
        // Cuts in 0.1 s into the fade-out. The 0.4 s that follow give a fade that was still
        // running time to pull the opacity back to 0.
        hider.SetVisible(true);
        game.Headless.Advance(0.4);

        Assert.Equal(1f, group.Alpha);
        Assert.False(group.Interactable);
        Assert.True(hider.IsVisible);
    }
}
