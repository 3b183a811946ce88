/*
 * Compares labels by their measured width and by caret positions, so no glyphs need to be looked
 * at. Width measures a label that is in no scene, while Show spawns a widget and settles the
 * layout for tests that depend on the space given. Theme and Label supply the font size and line
 * height from which the expected heights are worked out.
 */
using Skidova.Engine.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Engine.Tests;

/// <summary>Tags, wrapping and links of a label.</summary>
public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// A tag that is accepted adds no width, and one that is refused is drawn as it stands. A
    /// colour of four digits is refused together with its closing tag, while a colour left open is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>Havoc</color>", "Havoc")]
    [InlineData("<color=red><link=\"a\">Ярость</link>", "Ярость")]
    [InlineData("<color=#FF00>x</color>", "<color=#FF00>x</color>")]
    [InlineData("a <<u>b</u> <i>c <", "a <b <i>c <")]
    public void GoodTagsVanishAndBadOnesStand(string text, string drawn) =>
        Assert.Equal(Width(drawn, tags: false), Width(text, tags: true));

    [Fact]
    public void APlayersNameCannotCloseOrOpenATag()
    {
        const string Name = "</color><b>x";
        // The expected width is that of the raw name with tags off, so each bracket in it must be
        // drawn and none obeyed.
        Assert.Equal(Width(Name, tags: false), Width(Label.Literal(Name).Colored(Theme.Ally), tags: true));
    }

    [Fact]
    public void TextWrapsToItsWidthAndShrinksWhereItCannot()
    {
        const string Text = "Съешь же ещё этих мягких французских булок";
        // The same text twice: the paragraph wraps into three lines at full size, while the body
        // text stays on one line and must shrink to fit.
        Show(Column(Paragraph(out var wrapped, Text), Body(out var line, Text)).Width(300));

        Assert.Equal(Theme.BodySize, wrapped.DrawnFontSize);
        Assert.Equal(3 * Theme.BodySize * Label.LineHeight, wrapped.RectTransform.Size.Y);
        // PreferredWidth is measured at the full font size, so it is scaled to the drawn one. The
        // line should nearly fill the 300 and not shrink further than needed.
        Assert.InRange(line.PreferredWidth * line.DrawnFontSize / line.FontSize, 270, 301);
    }

    [Theory]
    [InlineData("Обязательно напишите в чат", "Обязательно напишите в", "в", "чат")]
    [InlineData("Ремонт на ходу", "Ремонт на", "на", "ходу")]
    [InlineData("Бомба с таймером", "Бомба с", "с", "Бомба")]
    [InlineData("Write to a friend", "Write to a", "a", "to")]
    public void AShortCyrillicWordGoesDownWithTheNextUnlessTheyDoNotFit(
        string text, string firstLine, string word, string sameLineAs)
    {
        static float Measure(string line) => new Label { Text = line, FontSize = Theme.BodySize }.PreferredWidth;
        // Wide enough for the short word to stay on the first line, and for the rest after the
        // space to fill the second. A word that goes down does so by the rule and not for lack of
        // room.
        var width = Math.Max(Measure(firstLine), Measure(text[(firstLine.Length + 1)..])) + 1;
        Show(Paragraph(out var label, text).Width(width));
        float Row(int index) => label.CaretAt(index).Y;

        Assert.Equal(Theme.BodySize, label.DrawnFontSize);
        Assert.Equal(2 * Theme.BodySize * Label.LineHeight, label.RectTransform.Size.Y);
        // Words on one line share a caret height. The spaces around the word keep the search from
        // finding its letters inside a longer word, and the 1 added skips the leading space.
        Assert.Equal(
            Row(text.IndexOf(sameLineAs, StringComparison.Ordinal)),
            Row(text.IndexOf($" {word} ", StringComparison.Ordinal) + 1),
            0.01f);
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnLetters()
    {
        const string Text = "Read\nthe <link=terms>terms</link> now";
        Show(Paragraph(out var label, Text).Width(600));
        // CaretAt counts in the text with its tags. The last occurrence is the visible word, as
        // "terms" also stands inside the tag, and the 1 added moves the point past its first
        // letter.
        Vector2 Over(string word) =>
            label.RectTransform.LocalToScreen(label.CaretAt(Text.LastIndexOf(word, StringComparison.Ordinal) + 1));

        Assert.Equal("terms", label.LinkAt(Over("terms")));
        Assert.Null(label.LinkAt(Over("now")));
        Assert.Null(label.LinkAt(Over("terms") - new Vector2(0, 100)));
    }

    private static float Width(string text, bool tags) => new Label { Text = text, RichText = tags }.PreferredWidth;

    private static void Show(SceneObject widget)
    {
        World.Spawn(ScreenRoot("Screen", 0, widget));
        // Lays out at once, so sizes and caret positions can be read without advancing the host.
        Layout.Settle();
    }
}
