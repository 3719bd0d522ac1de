/*
 * Forwards Text to a WorldText, which CreateBaseHandler picks when there is no Label.
 */
using Engine.UI;

namespace Localize;

public sealed class UnityTextMeshHandler(WorldText text) : TextHandler
{
    public WorldText m_Text = text;

    public override string Text
    {
        get => m_Text.Text;
        set => m_Text.Text = value;
    }
}
