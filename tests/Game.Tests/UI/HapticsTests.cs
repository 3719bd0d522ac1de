/*
 * Checks which haptics reach the device when the vibration setting is on or off, using a sink that
 * writes down each call instead of playing it.
 */
using Core;
using Engine.Hosting.Headless;
using UI.Haptics;
using UI.Sound;

namespace Game.Tests.UI;

public class HapticsTests
{
    [Theory]
    [InlineData("True", "Selection Light")]
    [InlineData("False", "Light")] // the setting off: no merge haptic, the continuous one still plays
    public void The_vibration_setting_governs_the_patterns_only(string setting, string expected)
    {
        using var headless = new HeadlessHost();
        App.Install(headless.Host);
        // The setting is stored as text, and before the controller is created, so the controller
        // finds it whenever it reads it.
        headless.Host.Preferences.SetString(SettingsController.VIBRO, setting);
        var sink = new RecordingHaptics();
        var controller = headless.World.ActiveScene.Create("VibrationController").AddComponent<VibrationController>();
        controller.Haptics = sink;

        controller.SelectionButton();
        controller.VibrateLight();
        // At full strength this would be noted as Strong if it reached the continuous call, but
        // neither row expects it.
        controller.Vibrate(1f, 1f, 1f); // the desktop is no phone

        Assert.Equal(expected, string.Join(" ", sink.Played));
    }

    private sealed class RecordingHaptics : IHaptics
    {
        public List<string> Played { get; } = [];

        public void PlayPattern(HapticPattern pattern, bool fallBackToVibration, bool gamepadRumble) => Played.Add(pattern.ToString());

        /// <summary>
        /// Reduces the strength to a word, split at 0.5, so both kinds of haptic can be compared in
        /// one list.
        /// </summary>
        public void PlayContinuous(float intensity, float sharpness, float duration) => Played.Add(intensity < 0.5f ? "Light" : "Strong");
    }
}
