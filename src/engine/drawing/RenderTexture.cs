/*
 * Photographs the model at a whole multiple of the wanted size, then averages each block of
 * samples into one pixel. Greying, if asked for, works on that smaller picture. Apply comes last,
 * once the pixels are final.
 */
namespace Skidova.Engine;

/// <summary>Draws a model into a texture within one call. Without a window the texture stays transparent.</summary>
/// <param name="AntiAliasing">The least number of samples for each pixel.</param>
public sealed record RenderTexture(int Width, int Height, int AntiAliasing = 1)
{
    /// <summary>The caller owns the result. The camera need not be enabled.</summary>
    public Texture Render(Camera camera, Light? light = null, Material? postProcess = null)
    {
        var result = new Texture(Width, Height);
        if (Stage.Photographer is not { } photographer || Width <= 0 || Height <= 0)
        {
            return result;
        }

        // Samples form a square, so the count rounds up: 4 gives 2 by 2, and 5 gives 3 by 3.
        var scale = (int)MathF.Ceiling(MathF.Sqrt(Math.Max(AntiAliasing, 1)));
        var large = new Texture(Width * scale, Height * scale);
        photographer.Photograph(camera, light?.Transform.Forward ?? -Vector3.UnitY, large);
        Shrink(large, result, scale);
        if (postProcess?.Shader == Material.GrayScaleShader)
        {
            Desaturate(result.Pixels);
        }

        result.Apply();
        return result;
    }

    private static void Shrink(Texture large, Texture small, int scale)
    {
        var (source, target) = (large.Pixels, small.Pixels);
        for (var index = 0; index < target.Length; index++)
        {
            var (y, x) = Math.DivRem(index / 4, small.Width);
            // The same channel's byte in the top left sample of this pixel's block.
            var corner = (y * large.Width + x) * scale * 4 + index % 4;
            var sum = 0;
            for (var row = 0; row < scale; row++)
            {
                for (var column = 0; column < scale; column++)
                {
                    sum += source[corner + (row * large.Width + column) * 4];
                }
            }

            target[index] = (byte)(sum / (scale * scale));
        }
    }

    private static void Desaturate(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // The weights add up to 256, so the shift keeps white at 255; alpha is left as it is.
            pixels.Slice(i, 3).Fill((byte)((77 * pixels[i] + 150 * pixels[i + 1] + 29 * pixels[i + 2]) >> 8));
        }
    }
}
