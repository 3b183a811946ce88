namespace Skidova.Engine.Ui;

/// <summary>A tinted picture, or without a sprite a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share that shows, from 0 to 1. Any other value is brought into that range; NaN is 0.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public Fill Fill { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws nothing, instead of a rectangle, until there is a sprite.</summary>
    public bool NeedsSprite { get; set; }

    public bool Grey { get; set; }

    /// <summary>Adds light to what lies beneath, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Multiplies the colour toward the bottom edge, for a gradient.</summary>
    public Color? BottomTint { get; set; }

    /// <summary>The largest centred part of the rectangle that has the proportions of the size.</summary>
    internal static Rect Fit(Rect rect, Vector2 size)
    {
        size *= Math.Min(rect.Width / size.X, rect.Height / size.Y);
        return new Rect(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        var rect = KeepAspect && Sprite is not null ? Fit(RectTransform.Rect, Sprite.Size) : RectTransform.Rect;
        (painter.Grey, painter.Additive) = (Grey, Additive);
        painter.SetFill(Fill, FillAmount, rect);
        painter.SetGradient(BottomTint, rect);
        if (Sprite is not null)
        {
            painter.Picture(Sprite, rect, DrawnColor);
        }
        else if (!NeedsSprite)
        {
            painter.Box(rect, DrawnColor);
        }
    }
}
