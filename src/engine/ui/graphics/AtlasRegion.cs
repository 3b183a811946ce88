namespace Skidova.Engine.Ui;

/// <summary>Where a rasterised picture or glyph lies on its page, in pixels from the top left corner.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, int X, int Y, int Width, int Height)
{
    /// <summary>The texture coordinates of a point given in pixels from the region's bottom left corner.</summary>
    public Vector2 Uv(float x, float y) => new((X + x) / Page.Width, (Y + Height - y) / Page.Height);
}
