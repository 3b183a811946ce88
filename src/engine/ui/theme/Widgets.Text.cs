namespace Skidova.Engine.Ui;

// Labels. Each shrinks to fit, and comes with and without a reference.
public static partial class Widgets
{
    /// <summary>Large leaning capitals, for the one line that a screen shouts.</summary>
    public static SceneObject Title(string text = "") => Capitals(text, Theme.TitleSize);

    public static SceneObject Title(out Label label, string text = "") => Title(text).As(out label);

    public static SceneObject Heading(string text = "") => Capitals(text, Theme.HeadingSize);

    public static SceneObject Heading(out Label label, string text = "") => Heading(text).As(out label);

    public static SceneObject Subheading(string text = "") => Capitals(text, Theme.SubheadingSize);

    public static SceneObject Subheading(out Label label, string text = "") => Subheading(text).As(out label);

    /// <summary>One line of plain text.</summary>
    public static SceneObject Body(string text = "") => Lettering(new Label { Text = text, FontSize = Theme.BodySize });

    public static SceneObject Body(out Label label, string text = "") => Body(text).As(out label);

    /// <summary>One bold line: a name or a number.</summary>
    public static SceneObject Strong(string text = "") => Body(text).Bold().FontSize(Theme.SubheadingSize);

    public static SceneObject Strong(out Label label, string text = "") => Strong(text).As(out label);

    /// <summary>Text that wraps.</summary>
    public static SceneObject Paragraph(string text = "") => Body(text).Wrapped();

    public static SceneObject Paragraph(out Label label, string text = "") => Paragraph(text).As(out label);

    /// <summary>Small dim capitals that name a value.</summary>
    public static SceneObject Caption(string text = "") =>
        Lettering(new Label { Text = text, FontSize = Theme.CaptionSize, Capitals = true, LetterSpacing = 0.03f })
            .Bold()
            .Tinted(Theme.Dim);

    public static SceneObject Caption(out Label label, string text = "") => Caption(text).As(out label);

    private static SceneObject Capitals(string text, float size) =>
        Lettering(new Label { Text = text, FontSize = size, Bold = true, Leaning = true, Capitals = true });

    private static SceneObject Lettering(Label label) => Node("Label").With(label).Tinted(Theme.Text).TakesHits(false);
}
