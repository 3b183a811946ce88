/*
 * Overwrites the alpha bytes of the caller's own picture, then encodes it as a PNG and hands the
 * finished bytes to AtomicFile.
 */
using SkiaSharp;

namespace Skidova.Desktop;

/// <summary>Saves screenshots.</summary>
internal static class PngFile
{
    public static void Write(Texture picture, string path)
    {
        // Blending leaves the window's alpha at whatever it likes.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
        {
            // Pixels take four bytes each, so this touches bytes 3, 7, 11 and so on.
            picture.Pixels[alpha] = byte.MaxValue;
        }

        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.ToArray());
    }
}
