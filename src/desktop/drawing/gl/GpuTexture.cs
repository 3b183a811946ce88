/*
 * Keeps a texture on the graphics card in step with one in memory. The constructor only reserves
 * storage at the source's size; reading Id compares version numbers and uploads all the pixels
 * when they differ. Read Id anew for each use, because a stored id skips that check.
 */
using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>The graphics card's copy of a texture, brought up to date whenever it is asked for.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly Texture source;
    private readonly uint id;
    /// <summary>
    /// Differs from any version counted up from 0, so the first read of Id uploads.
    /// </summary>
    private int version = -1;

    public GpuTexture(Texture source)
    {
        this.source = source;
        id = Rlgl.LoadTexture(null, source.Width, source.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(id);
        Gl.FilterAndClamp();
        Rlgl.DisableTexture();
    }

    public uint Id
    {
        get
        {
            if (version != source.Version)
            {
                version = source.Version;
                fixed (byte* pixels = source.Pixels)
                {
                    Rlgl.UpdateTexture(id, 0, 0, source.Width, source.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
                }
            }

            return id;
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
