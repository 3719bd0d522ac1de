/*
 * Writes the version text into a label once, at Start, and does nothing without a label. Text is
 * formatted anew on each read: version 1.2 with build 34 gives "V1.2 (34)".
 */
using System.Globalization;
using ConfigurationData;
using Engine.SceneGraph;
using Engine.UI;

namespace Core;

/// <summary>Shows "V{version} ({build})" from the build configuration.</summary>
public sealed class VersionBuild : Component
{
    public Label? m_TextVersion;
    public int m_BundleVersion = 8;

    public static string Text => string.Format(CultureInfo.InvariantCulture, "V{0} ({1})", ConfigController.GetVersion, ConfigController.GetBundleVersion);

    protected override void Start()
    {
        if (m_TextVersion is not null) m_TextVersion.Text = Text;
    }
}
