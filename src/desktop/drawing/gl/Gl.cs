/*
 * Gives direct access to OpenGL functions and constants for the drawing code, next to what goes
 * through Rlgl. The imports name a made-up library, which the resolver set in the static
 * constructor maps to the system's own OpenGL. All calls act on the context current on the calling
 * thread, and many on whatever texture, buffer or framebuffer is bound at the time. Two helpers
 * build on the imports: one sets up the bound texture, the other reads the framebuffer back into
 * memory.
 */
using System.Runtime.InteropServices;

namespace Skidova.Desktop;

/// <summary>The few calls of OpenGL 1.1 that the window library does not pass on. Every system exports these.</summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Serves as a blend factor and also as the "none" that DrawBuffer and ReadBuffer take.
    /// </summary>
    public const uint Zero = 0;
    public const uint One = 1;
    public const uint Triangles = 4;
    public const uint DepthBit = 0x100;
    public const uint StencilBit = 0x400;
    public const uint ColorBit = 0x4000;
    public const uint Equal = 0x202;
    public const uint SourceAlpha = 0x302;
    public const uint OneMinusSourceAlpha = 0x303;
    public const uint DestinationColor = 0x306;
    public const uint Clockwise = 0x900;
    public const uint CounterClockwise = 0x901;
    public const uint StencilTest = 0xB90;
    public const uint MaxTextureSize = 0xD33;
    public const uint Texture2D = 0xDE1;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint DepthComponent = 0x1902;
    public const uint Rgba = 0x1908;
    public const uint Keep = 0x1E00;
    public const uint Increment = 0x1E02;
    public const uint Linear = 0x2601;
    public const uint MagnifyFilter = 0x2800;
    public const uint MinifyFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint ClampToEdge = 0x812F;
    public const uint DepthComponent16 = 0x81A5;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;

    /// <summary>
    /// Not a file name: the resolver recognises this word and loads SystemLibrary in its place.
    /// </summary>
    private const string Library = "opengl";

    /// <summary>
    /// An assembly accepts only one resolver, and a second registration throws. Returning 0 leaves
    /// other library names to the normal search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(
        typeof(Gl).Assembly, static (name, _, _) => name == Library ? NativeLibrary.Load(SystemLibrary) : 0);

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// There is room for a single number, so ask only for names that yield one, such as
    /// MaxTextureSize.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    public static partial void GetInteger(uint name, out int value);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(uint capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(uint capability);

    /// <summary>
    /// Takes the Bit constants, which can be combined with |.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint buffers);

    /// <summary>
    /// Sends off the queued commands without waiting for them to finish.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(uint winding);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(uint buffer);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(uint buffer);

    /// <summary>
    /// The new colour times the first factor is added to the old colour times the second. With
    /// SourceAlpha and OneMinusSourceAlpha, an alpha of 0.25 keeps three quarters of the old
    /// colour.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(uint source, uint destination);

    /// <summary>
    /// Compares the reference with the stored value, both masked first, with the reference on the
    /// left of the test.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(uint test, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(uint stencilFails, uint depthFails, uint passes);

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled. Positive values
    /// push depth away from the viewer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slope, float units);

    /// <param name="offset">Bytes into the bound element buffer.</param>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(uint mode, int count, uint type, nint offset);

    /// <summary>
    /// The caller must provide room for count ids.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    public static partial void GenTextures(int count, uint* ids);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(uint target, uint name, uint value);

    /// <summary>
    /// Null data reserves the storage without filling it. The storage is the card's own format;
    /// format and type describe the data passed in.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    public static partial void TexImage2D(
        uint target, int level, uint storage, int width, int height, int border, uint format, uint type, void* data);

    /// <summary>Makes the bound texture smooth and stops it from repeating.</summary>
    public static void FilterAndClamp()
    {
        // The default minifying filter expects mipmaps, and a texture without them would not be
        // complete.
        TexParameter(Texture2D, MinifyFilter, Linear);
        TexParameter(Texture2D, MagnifyFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
    }

    /// <summary>Copies the bound framebuffer, whose rows run upward, into a texture of its size.</summary>
    public static void ReadInto(Texture target)
    {
        // Four bytes for each pixel, so rows meet OpenGL's default alignment of four and carry no
        // padding.
        var stride = target.Width * 4;
        var rows = new byte[stride * target.Height];
        fixed (byte* start = rows)
        {
            ReadPixels(0, 0, target.Width, target.Height, Rgba, UnsignedByte, start);
        }

        // Turns the picture over, since the target's first row is the top one: of three rows, 0
        // goes to 2, 1 stays and 2 goes to 0.
        for (var row = 0; row < target.Height; row++)
        {
            Array.Copy(rows, row * stride, target.Pixels, (target.Height - 1 - row) * stride, stride);
        }

        target.Apply();
    }

    /// <summary>
    /// Writes width * height * 4 bytes for Rgba with UnsignedByte, so the buffer must be at least
    /// that large and stay pinned during the call.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    private static partial void ReadPixels(int x, int y, int width, int height, uint format, uint type, void* data);
}
