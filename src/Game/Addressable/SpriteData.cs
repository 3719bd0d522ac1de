/*
 * Puts the mode's sprite on the image, or the None row's when the mode has no row.
 */
using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives an image the sprite of the mode.</summary>
public sealed class SpriteData : DataInfo
{
    public HandleSpriteData? handleSpriteData;
    public Image? imgs;

    public HandleSpriteData? GetHandle => handleSpriteData;

    public override void SetData(StateType stateType)
    {
        if (handleSpriteData is null || imgs is not { IsDestroyed: false }) return;
        // A null from LoadSprite is assigned too, so a table with neither row clears the sprite.
        imgs.Sprite = handleSpriteData.LoadSprite(stateType);
    }
}
