using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Mathematics.Color;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A held draw of the backdrop: a texture drawn into a rectangle, or a plain rectangle (texture 0), with the page it is
/// counted under. Kept in engine values, whose equality compares without boxing.
/// </summary>
internal readonly record struct BackdropDraw(object Page, uint TextureId, int TextureWidth, int TextureHeight, RectF Source, RectF Destination,
    Vector2 Origin, float Rotation, Color Tint)
{
    public static BackdropDraw Texture(object page, Texture2D texture, RectF source, RectF destination, Vector2 origin, float rotation, Color tint) =>
        new(page, texture.Id, texture.Width, texture.Height, source, destination, origin, rotation, tint);

    public static BackdropDraw Rectangle(RectF rectangle, Color color) =>
        new(DrawCounter.Plain, 0, 0, 0, default, rectangle, Vector2.Zero, 0f, color);

    public void Send(DrawCounter counter)
    {
        if (TextureId == 0)
        {
            counter.Draw(Page, Destination);
            RL.DrawRectangleRec(Destination.ToRaylib(), Tint.ToRaylib());
            return;
        }
        counter.Draw(Page, ScreenBox.OfTexture(Destination, Origin, Rotation));
        var texture = new Texture2D { Id = TextureId, Width = TextureWidth, Height = TextureHeight, Mipmaps = 1 };
        RL.DrawTexturePro(texture, Source.ToRaylib(), Destination.ToRaylib(), Origin, Rotation, Tint.ToRaylib());
    }
}
