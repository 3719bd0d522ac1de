/*
 * Forwards Text straight to a Label, keeping no copy of its own.
 */
using Engine.UI;

namespace Localize;

public sealed class UnityTextHandler(Label text) : TextHandler
{
    public Label m_Text = text;

    public override string Text
    {
        get => m_Text.Text;
        set => m_Text.Text = value;
    }
}
