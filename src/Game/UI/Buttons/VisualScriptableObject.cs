/*
 * Keeps three sprite and outline pairs and picks one by TypeVisual. ButtonVisual.SetVisual asks
 * both getters with the same value, so a new look needs an arm in each switch.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace UI.Buttons;

/// <summary>The prepared looks of a button: a sprite and a caption outline colour per <see cref="TypeVisual"/>.</summary>
public sealed class VisualScriptableObject
{
    public Sprite? m_Enable;
    public Color m_EnableOutlineColor;
    public Sprite? m_Disable;
    public Color m_DisableOutlineColor;
    public Sprite? m_Ads;
    public Color m_AdsOutlineColor;

    /// <summary>
    /// None or an unlisted value gives null, which SetVisual then assigns to the button's image.
    /// </summary>
    public Sprite? GetSprite(TypeVisual typeVisual) => typeVisual switch
    {
        TypeVisual.Enable => m_Enable,
        TypeVisual.Disable => m_Disable,
        TypeVisual.Ads => m_Ads,
        _ => null,
    };

    public Color GetColor(TypeVisual typeVisual) => typeVisual switch
    {
        TypeVisual.Enable => m_EnableOutlineColor,
        TypeVisual.Disable => m_DisableOutlineColor,
        TypeVisual.Ads => m_AdsOutlineColor,
        _ => Color.White,
    };
}
