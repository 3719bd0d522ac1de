/*
 * Builds a text overlay in the kept scene and fills it with two lines per simulated ad unit. Show
 * creates the canvas, its title and its close button, stores the callback that yields the units,
 * and ends with a first Refresh. Each later Refresh calls that callback again, so units added
 * since then appear without reopening the overlay. The close button destroys the canvas object,
 * and this component goes with it.
 */
using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Services.Ads;

/// <summary>The simulated provider's debugger: an overlay listing its units with their state; the provider refreshes it on every change.</summary>
internal sealed class AdDebugger : Component
{
    public const string RootName = "AdDebugger";

    private static readonly Color s_ink = Color.Hex("#FFF4DE");

    private Label m_list = null!;
    private Func<IEnumerable<SimulatedAdUnit>> m_units = () => [];
    private readonly StringBuilder m_text = new();

    public static AdDebugger Show(GameHost host, string fontPath, bool started, Func<IEnumerable<SimulatedAdUnit>> units)
    {
        var font = host.Content.LoadFont(fontPath);
        // Three below the maximum order: one under the ad placeholder's canvas and two under the
        // consent dialog's.
        var canvas = host.World.KeptScene.CreateCanvas(RootName, int.MaxValue - 3);
        canvas.SceneObject.GetComponent<CanvasScaler>()!.MinimumHeight = ConsentDialog.MinimumHeight;
        var back = canvas.Panel("Back", null, Color.Black.WithAlpha(0.85f));
        back.SceneObject.AddComponent<Button>();
        var debugger = canvas.SceneObject.AddComponent<AdDebugger>();
        debugger.m_units = units;
        back.Label("Title", "Ad mediation debugger: " + (started ? "started" : "not started"), new TextStyle(font, 34f, s_ink) { BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(720f, 60f).At(0f, -40f);
        debugger.m_list = back.Label("Units", "", new TextStyle(font, 24f, s_ink) { Alignment = TextAnchor.UpperLeft })
            .Stretch(40f, 40f, 120f, 160f);
        canvas.Button("Close", null, () => host.World.Destroy(canvas.SceneObject), "Close", new TextStyle(font, 34f, s_ink))
            .Anchor(TextAnchor.LowerCenter).Size(260f, 90f).At(0f, 40f).SceneObject.GetComponent<Image>()!.Color = Color.Hex("#3FA9FF");
        // Must come last: Refresh reads m_units and writes m_list, which is null until the label
        // above is made.
        debugger.Refresh();
        return debugger;
    }

    public void Refresh()
    {
        m_text.Clear();
        var any = false;
        // The callback gives a bare sequence without a count, so the loop itself notes whether it
        // yielded a unit.
        foreach (var unit in m_units())
        {
            any = true;
            // A ready interstitial "a" with latency 0.25, loaded once, gives "Interstitial  a",
            // then "  Ready, load 0.25 s, 1 loads, 0 shown".
            m_text.Append(unit.Format).Append("  ").Append(unit.Id.Length == 0 ? "(no id)" : unit.Id).Append('\n')
                .Append("  ").Append(unit.State).Append(", load ").Append(unit.LoadLatencySeconds.ToString("0.##", CultureInfo.InvariantCulture)).Append(" s")
                .Append(unit.FailLoad ? ", loads fail" : "").Append(unit.FailDisplay ? ", display fails" : "")
                .Append(", ").Append(unit.Loads).Append(" loads, ").Append(unit.Shown).Append(" shown\n");
        }
        if (!any) m_text.Append("No unit has been asked for an ad yet.");
        var text = m_text.ToString();
        // Assigns only when the text differs, so an unchanged list leaves the label untouched.
        if (m_list.Text != text) m_list.Text = text;
    }
}
