namespace Skidova.Engine.Ui;

/// <summary>Shows a texture, such as a rendered model. Without one it draws nothing.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    public bool KeepAspect { get; set; } = true;

    public bool Grey { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is { IsDestroyed: false })
        {
            var size = new Vector2(Texture.Width, Texture.Height);
            var rect = KeepAspect ? Image.Fit(RectTransform.Rect, size) : RectTransform.Rect;
            painter.Grey = Grey;
            painter.Picture(Texture, rect, DrawnColor);
        }
    }
}
