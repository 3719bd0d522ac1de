using Engine.UI;

namespace Core;

/// <summary>An interface image's opacity, keeping its colour.</summary>
public static class ImageExtention
{
    public static void SetAlpha(this Image image, float a) => image.Color = image.Color.WithAlpha(a);

    public static float GetAlpha(this Image image) => image.Color.A;
}
