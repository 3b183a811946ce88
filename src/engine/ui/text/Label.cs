namespace Skidova.Engine.Ui;

/// <summary>
/// Text in a rectangle. It shrinks until it fits, so it is never clipped. The tags it knows are those of
/// <see cref="TagReader"/>.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    // A wrapping label asks a layout for at most this many ems, and for a share of any room left over.
    private const float ComfortableWidth = 16;

    private readonly TextLayout layout = new();
    private bool isMeasured;
    private Vector2? fittedTo;
    private float fittedSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 28;

    public bool Bold { get; set => Change(ref field, value); }

    public bool Leaning { get; set; }

    /// <summary>Draws every letter as a capital; the text itself is unchanged.</summary>
    public bool Capitals { get; set => Change(ref field, value); }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>Whether tags are obeyed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    public bool Wrap { get; set => Change(ref field, value); }

    public bool ShrinkToFit { get; set => Change(ref field, value); } = true;

    public float MinFontSize { get; set => Change(ref field, value); } = 8;

    public Alignment Align { get; set; } = Alignment.Left;

    /// <summary>The width of a rim around the letters, which keeps them readable over the world.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = new(0.055f, 0.075f, 0.125f, 1);

    /// <summary>The width without wrapping.</summary>
    public float PreferredWidth => MathF.Ceiling(Measured.NaturalWidth * FontSize);

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Break(RectTransform.Size.X, FontSize);
            fittedTo = null;
            return MathF.Ceiling(layout.Lines.Length * LineHeight * FontSize);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    private TextLayout Measured
    {
        get
        {
            if (!isMeasured)
            {
                layout.Set(Text, RichText, Capitals, Bold, LetterSpacing);
                isMeasured = true;
            }

            return layout;
        }
    }

    /// <summary>Makes text from outside, such as a player's name, safe to put between tags.</summary>
    public static string Literal(string? text) => text?.Replace("<", $"<{TagReader.Joiner}") ?? "";

    /// <summary>Sets the text from a buffer, allocating only when it differs.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = new string(text);
        }
    }

    public SizeRequest Measure(Axis axis) => (axis, Wrap) switch
    {
        (Axis.Horizontal, true) => new SizeRequest(0, Math.Min(PreferredWidth, ComfortableWidth * FontSize), 1),
        (Axis.Horizontal, false) => new SizeRequest(0, PreferredWidth),
        _ => new SizeRequest(FontSize, PreferredHeight),
    };

    /// <summary>The id of the link under a screen position, or null.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        var (line, ems) = NearestLine(screenPosition);
        foreach (var letter in layout.Letters[line.Start..line.End])
        {
            if (Math.Abs(ems.Y) <= LineHeight / 2 && ems.X >= letter.X && ems.X < letter.X + letter.Advance)
            {
                return letter.Link;
            }
        }

        return null;
    }

    /// <summary>The index in the text at which a click at a screen position puts the caret.</summary>
    public int IndexAt(Vector2 screenPosition)
    {
        var (line, ems) = NearestLine(screenPosition);
        foreach (var letter in layout.Letters[line.Start..line.End])
        {
            if (ems.X < letter.X + letter.Advance / 2 || letter.CodePoint == '\n')
            {
                return letter.Index;
            }
        }

        return line.End < layout.Letters.Length ? layout.Letters[line.End - 1].Index : Text.Length;
    }

    /// <summary>The middle of a caret that stands before a character, in local space.</summary>
    public Vector2 CaretAt(int index)
    {
        Fit();
        for (var row = 0; ; row++)
        {
            var line = layout.Lines[row];
            var ems = 0f;
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                if (letter.Index >= index)
                {
                    return Middle(row) + new Vector2(letter.X * fittedSize, 0);
                }

                ems = letter.X + letter.Advance;
            }

            if (row == layout.Lines.Length - 1)
            {
                return Middle(row) + new Vector2(ems * fittedSize, 0);
            }
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Fit();
        if (Outline > 0)
        {
            DrawLines(painter, OutlineColor with { A = OutlineColor.A * DrawnColor.A * DrawnColor.A }, Outline);
        }

        DrawLines(painter, DrawnColor, 0);
    }

    private void DrawLines(Painter painter, Color color, float outline)
    {
        for (var row = 0; row < layout.Lines.Length; row++)
        {
            var line = layout.Lines[row];
            var pen = new TextPen(painter, Baseline(row), fittedSize, Leaning, outline * fittedSize / FontSize);
            foreach (ref var letter in layout.Letters[line.Start..line.End])
            {
                var tagged = outline == 0 && letter.Color is { } own ? own with { A = own.A * color.A } : color;
                pen.Write(letter, tagged, underline: letter.Underlined && outline == 0 && letter.X < line.Width);
            }
        }
    }

    // Capitals are centred in their line, which is what the eye takes for the middle.
    private Vector2 Baseline(int row)
    {
        var rect = RectTransform.Rect;
        var block = new Vector2(layout.Lines[row].Width, layout.Lines.Length * LineHeight) * fittedSize;
        var rise = (layout.Lines.Length - 1 - row) * LineHeight + (LineHeight - Typeface.CapHeight) / 2;
        return rect.Min + (rect.Size - block) * Align.ToFraction() + new Vector2(0, rise * fittedSize);
    }

    private Vector2 Middle(int row) => Baseline(row) + new Vector2(0, fittedSize * Typeface.CapHeight / 2);

    // The line, and the position in ems from the middle of its left end.
    private (TextLayout.Line Line, Vector2 Ems) NearestLine(Vector2 screenPosition)
    {
        Fit();
        var point = RectTransform.ScreenToLocal(screenPosition);
        var row = (int)MathF.Round((Middle(0).Y - point.Y) / (LineHeight * fittedSize));
        row = Math.Clamp(row, 0, layout.Lines.Length - 1);
        return (layout.Lines[row], (point - Middle(row)) / fittedSize);
    }

    private void Fit()
    {
        var room = RectTransform.Size;
        if (fittedTo == room)
        {
            return;
        }

        (fittedTo, fittedSize) = (room, FontSize);
        while (!Fits(room, fittedSize) && ShrinkToFit && fittedSize > MinFontSize)
        {
            fittedSize = Math.Max(MinFontSize, fittedSize - Math.Max(0.5f, fittedSize * 0.03f));
        }
    }

    // A rectangle without width or height sets no limit that way.
    private bool Fits(Vector2 room, float size)
    {
        Break(room.X, size);
        var height = (layout.Lines.Length - 1) * LineHeight + 1;
        var splitsNeedlessly = layout.SplitsWord && size > FontSize * 0.6f;
        return (room.X <= 0 || layout.Width * size <= room.X + 0.5f)
            && (room.Y <= 0 || height * size <= room.Y + 0.5f)
            && !splitsNeedlessly;
    }

    private void Break(float width, float size) =>
        Measured.Break(Wrap && width > 0 ? width / size : float.PositiveInfinity);

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            (current, isMeasured, fittedTo) = (value, false, null);
            MarkLayoutDirty();
        }
    }
}
