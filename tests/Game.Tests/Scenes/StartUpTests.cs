/*
 * Covers four start-up cases, two on a SaveScene over a folder of the test's own and two on a
 * fully booted TestGame. The SaveScene tests count how often the default and event controllers
 * were initialised and look at the records they ended up with; the booted ones watch the active
 * scene and the save file.
 */
using Addressable;
using Core;
using Engine.UI;
using Game.Tests.Support;
using UI;
using UI.Sound;

namespace Game.Tests.Scenes;

/// <summary>Start-up cases nothing else guards: an empty save, a start in an event, a doubled load, a window that keeps the focus.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's save, and
    /// Dispose removes the folder afterwards.
    /// </summary>
    private readonly string m_folder = TestGame.NewFolder();

    private string FilePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    public void Dispose() => TestGame.TryDelete(m_folder);

    [Fact]
    public void A_save_holding_an_empty_array_gives_fresh_records_but_is_no_first_launch()
    {
        // Written with no records, the file holds just an empty array.
        SaveFile.Write(FilePath);
        Assert.Equal("[]", File.ReadAllText(FilePath).Trim());

        using var scene = new SaveScene(m_folder);

        // A count of 0 shows a fresh record, and one initialisation shows that the running mode's
        // controller was prepared exactly once.
        Assert.Equal((0, 1), (scene.Default.Record!.m_Count, scene.Default.Inits));
        Assert.NotNull(scene.Event.Record); // fresh, though its mode does not run
        Assert.Equal(0, scene.Event.Inits);
        // A first launch writes the file at once; a found (if empty) save is left as it was.
        Assert.Equal("[]", File.ReadAllText(FilePath).Trim());
    }

    [Fact]
    public void A_start_in_an_event_prepares_the_event_controllers_only_and_skins_the_windows_in_its_look()
    {
        using var scene = new SaveScene(m_folder, StateType.Jungle);
        scene.Headless.Step(2);

        Assert.Equal(0, scene.Default.Inits);
        Assert.Equal(1, scene.Event.Inits);
        Assert.Same(scene.Event, CounterController.Instance);
        var header = SettingsController.Instance!.m_Window!.SceneObject.Find("Panel/Header")!.GetComponent<Image>()!;
        Assert.Equal(GameSkins.HeaderColors().LoadColor(StateType.Jungle), header.Color);
        // Guards the assertion above: if both modes shared one colour, a match would not show
        // which look was applied.
        Assert.NotEqual(GameSkins.HeaderColors().LoadColor(StateType.Default), header.Color);
    }

    [Fact]
    public void Two_scene_loads_asked_in_one_frame_load_once()
    {
        using var game = new TestGame().BootToGame();
        var scenes = new List<Engine.SceneGraph.Scene> { game.Host.World.ActiveScene };

        SceneController.LoadScene(Core.Scenes.Game);
        SceneController.LoadScene(Core.Scenes.Game);
        // Collects each new active scene over 180 frames, so a second reload would appear as a
        // third entry.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Headless.Step();
            if (!scenes.Contains(game.Host.World.ActiveScene)) scenes.Add(game.Host.World.ActiveScene);
        }

        Assert.Equal(2, scenes.Count); // the first game scene, then one reload
        Assert.True(game.InGame);
    }

    [Fact]
    public void A_fully_visible_window_that_keeps_the_focus_gets_the_save_and_the_freeze_but_no_cover()
    {
        using var game = new TestGame().BootToGame();
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        var window = SettingsController.Instance!.m_Window!;
        // This flag together with a fully shown window makes the case; FullVisible is asserted
        // below because the cover's absence would prove little without it.
        window.m_IsFocusVisible = true;
        SettingsController.Instance.ShowWindow();
        game.Headless.Advance(1);
        Assert.True(window.FullVisible);
        // With the file gone, its presence after the focus loss shows that the loss itself wrote a
        // save.
        File.Delete(game.SaveFile);

        game.Host.NotifyFocus(false);

        Assert.True(File.Exists(game.SaveFile));
        Assert.Equal(0f, game.Host.Time.TimeScale);
        Assert.False(FocusPanel.Instance!.IsShow);
    }
}
