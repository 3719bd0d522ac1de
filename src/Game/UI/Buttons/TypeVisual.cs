/*
 * Picks the look VisualScriptableObject returns; None yields no sprite there.
 */
namespace UI.Buttons;

public enum TypeVisual
{
    Enable = 0,
    Disable = 1,
    Ads = 2,
    None = 3,
}
