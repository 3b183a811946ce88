/*
 * Draws a car into a bitmap with a small software rasteriser. Of picks a pixel density when the
 * sprite is painted and calls Render, where Assemble merges hull, wheels and weapon into one list
 * of triangles in view space. Draw then projects the corners, shades each triangle flat from its
 * first vertex and fills it against a depth buffer.
 */
using SkiaSharp;
using Skidova.Engine.Ui;

namespace Skidova.Art;

/// <summary>A car's picture for the interface. It is drawn from the model, and needs no graphics card.</summary>
internal static class CarPortrait
{
    private const int Width = 320;
    private const int Height = 200;
    private const int Supersampling = 2;
    private const int MostDensity = 4;
    private const float Margin = 6;
    private const float EyeDistance = 13;

    private static readonly Quaternion Pose = Quaternion.Euler(-15, 0, 0) * Quaternion.Euler(0, 232, 0);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.25f, 0.85f, -0.5f));

    public static Sprite Of(CarDesign car, string name, bool grey)
    {
        // The card over an enemy asks for a new small size again and again as he comes and goes.
        var small = new Lazy<SKImage>(() => Render(car, 1, grey));
        return new Sprite(name, Width, Height, canvas =>
        {
            // A scale of 0.5 gives density 1 and uses the shared small picture; 1 gives 2, and 3
            // would give 6 but is capped at 4. A larger picture is rendered for this one paint and
            // disposed after it.
            var density = Math.Min((int)MathF.Ceiling(canvas.TotalMatrix.ScaleX * Supersampling), MostDensity);
            using var large = density > 1 ? Render(car, density, grey) : null;
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(large ?? small.Value, SKRect.Create(Width, Height), smooth);
        });
    }

    private static SKImage Render(CarDesign car, int density, bool grey)
    {
        using var bitmap = new SKBitmap(Width * density, Height * density);
        bitmap.Pixels = Draw(Assemble(car), density, grey);
        return SKImage.FromBitmap(bitmap);
    }

    private static Vertex[] Assemble(CarDesign car) => new MeshBuilder()
        .Transformed(Matrix4x4.CreateTranslation(0, -1, 0) * Matrix4x4.CreateFromQuaternion(Pose), whole => whole
            .Append(car.Hull)
            .Mirror(side => side
                .At(car.Front.Hub, wheel => wheel.Append(car.Front.Wheel))
                .At(car.Rear.Hub, wheel => wheel.Append(car.Rear.Wheel)))
            .At(car.WeaponMount, turret => turret
                .Append(car.Weapon.Turret)
                .At(car.Weapon.Pivot, new(-6, 0, 0), gun => gun.Append(car.Weapon.Gun))))
        .Build().Vertices.ToArray();

    private static SKColor[] Draw(Vertex[] vertices, int density, bool grey)
    {
        var points = Array.ConvertAll(Project(vertices), point => point * density);
        var pixels = new SKColor[Width * density * Height * density];
        // Zero stands for infinitely far, since nearness is a positive multiple of one over the
        // distance, so the first triangle on a pixel wins.
        var nearness = new float[pixels.Length];
        for (var i = 0; i < points.Length; i += 3)
        {
            Fill(points.AsSpan(i, 3), Shade(vertices[i], grey), Width * density, pixels, nearness);
        }

        return pixels;
    }

    /// <summary>x and y are fitted to the picture; z grows toward the eye.</summary>
    private static Vector3[] Project(Vertex[] vertices)
    {
        // The division gives perspective and turns the third part into one over the distance: z =
        // -2 gives 1/11 and z = 2 gives 1/15. Unlike z itself, that value runs evenly across a
        // flat triangle in the picture, so Fill may blend it linearly.
        var points = Array.ConvertAll(vertices, vertex =>
            new Vector3(vertex.Position.X, -vertex.Position.Y, 1) / (vertex.Position.Z + EyeDistance));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = MathF.Min((Width - 2 * Margin) / (max.X - min.X), (Height - 2 * Margin) / (max.Y - min.Y));
        // Z is left out of the centring, or the farther points would fall below zero and lose to
        // the empty buffer.
        var middle = ((min + max) / 2) with { Z = 0 };
        return Array.ConvertAll(points, point => (point - middle) * scale + new Vector3(Width / 2f, Height / 2f, 0));
    }

    private static SKColor Shade(Vertex vertex, bool grey)
    {
        var light = float.Lerp(0.68f + 0.55f * MathF.Max(Vector3.Dot(vertex.Normal, ToLight), 0), 1, vertex.Glow);

        // Black is lifted, or the tyres would vanish on the interface's dark plates.
        var color = Color.Lerp(vertex.Color.Unpack(), Color.White, 0.06f).Shade(light);
        var luma = 0.12f + 0.6f * (0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
        var packed = new PackedColor(grey ? new Color(luma, luma, luma) : color);
        return new SKColor(packed.R, packed.G, packed.B);
    }

    private static void Fill(
        ReadOnlySpan<Vector3> corners, SKColor color, int stride, SKColor[] pixels, float[] nearness)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var area = Area(a, b, c);
        // Faces turned away and triangles without area are dropped, which also keeps the division
        // by area valid.
        if (area <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Nothing is clipped here: the margin left by Project keeps the indexes inside the arrays.
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                // The three areas add up to the whole. For corners (0, 0), (4, 0), (0, 4) and the
                // point (1, 1) they are 8, 4 and 4 of 16, so the corners weigh 0.5, 0.25 and 0.25.
                var (u, v, w) = (Area(b, c, point), Area(c, a, point), Area(a, b, point));
                var (index, near) = (y * stride + x, (u * a.Z + v * b.Z + w * c.Z) / area);
                if (u >= 0 && v >= 0 && w >= 0 && near > nearness[index])
                {
                    (pixels[index], nearness[index]) = (color, near);
                }
            }
        }
    }

    /// <summary>Twice the area of a triangle in the picture; negative when it faces away.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
