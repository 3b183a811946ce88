using System.Reflection;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Skidova.Engine.Ui;

/// <summary>
/// One weight of Inter. Measuring (in ems) needs only the font's tables, so a headless client never loads the
/// rasteriser.
/// </summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface> MediumFace = new(() => new Typeface("/Assets/Inter-Medium.ttf"));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("/Assets/Inter-Bold.ttf"));

    private readonly Dictionary<(int, int), float> kerning = [];
    private readonly HarfBuzzSharp.Buffer pair = new();
    private readonly (IntPtr Address, int Length) file;
    private readonly Font font;
    private readonly float unitsPerEm;

    private Typeface(string path)
    {
        file = Extract(path);
        using var blob = new Blob(file.Address, file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        font = new Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    /// <summary>The glyph shapes, for rasterising.</summary>
    public SKTypeface Shapes => field ??= SKTypeface.FromData(SKData.Create(file.Address, file.Length));

    public static Typeface Of(bool bold) => bold ? BoldFace.Value : MediumFace.Value;

    public ushort Glyph(int codePoint) => font.TryGetNominalGlyph(codePoint, out var glyph) ? (ushort)glyph : default;

    public float Advance(ushort glyph) => font.GetHorizontalGlyphAdvance(glyph) / unitsPerEm;

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows.</summary>
    public float Kerning(int left, int right)
    {
        // The buffer and the table are shared by every label, and tests measure on several threads.
        lock (kerning)
        {
            if (!kerning.TryGetValue((left, right), out var amount))
            {
                pair.ClearContents();
                pair.AddCodepoints([left, right]);
                pair.GuessSegmentProperties();
                font.Shape(pair);
                var glyph = Glyph(left);
                var unchanged = pair.Length == 2 && pair.GetGlyphInfoSpan()[0].Codepoint == glyph;
                amount = unchanged ? pair.GetGlyphPositionSpan()[0].XAdvance / unitsPerEm - Advance(glyph) : 0;
                kerning[(left, right)] = amount;
            }

            return amount;
        }
    }

    // The package keeps its fonts in one resource: int32 index length, int32 version, int32 count, then
    // (string path, int32 offset, int32 size) for each; the data follows the index.
    private static (IntPtr, int) Extract(string path)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "typeface", "Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == path)
            {
                reader.BaseStream.Position = dataStart + offset;
                var address = Marshal.AllocHGlobal(size);
                Marshal.Copy(reader.ReadBytes(size), 0, address, size);
                return (address, size);
            }
        }

        throw new FileNotFoundException("The typeface package lacks a font.", path);
    }
}
