using Core;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace UI;

/// <summary>
/// Over everything, for the rest of the scene: content the scene cannot do without could not be loaded. One message
/// says so on a dark screen that takes every tap, and the scene's saves are held, so the player's file keeps the
/// progress it holds rather than records that were never read for that content. The log line is the finder's.
/// </summary>
public sealed class ContentFaultCover : Component
{
    public const string CoverCanvas = "Content Fault";

    /// <summary>Above the windows and the focus cover.</summary>
    public const int CoverOrder = 400;

    public const float TextWidth = 680f;

    /// <summary>The message shown.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Shows <paramref name="text"/> over <paramref name="scene"/> and holds its saves; a scene shows one such message, the first.</summary>
    public static ContentFaultCover Show(Scene scene, string text)
    {
        MasterController.Instance?.HoldSaves();
        if (scene.World.FindObjectOfType<ContentFaultCover>() is { } shown) return shown;
        var canvas = scene.CreateCanvas(CoverCanvas, CoverOrder);
        canvas.Image("Screen", null, WindowLayout.Dark).Stretch();
        var style = WindowLayout.Caption(WindowLayout.Font(canvas)) with { Size = 40f, BestFit = false };
        canvas.Label("Message", text, style).Size(TextWidth, 400f);
        var cover = canvas.SceneObject.AddComponent<ContentFaultCover>();
        cover.Text = text;
        return cover;
    }
}
