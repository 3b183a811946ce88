/*
 * Assembles a scroll view, a recycling list and a component that fills the list with numbered
 * models in its first frame and empties it on destruction. The list creates its row views from
 * BuildRow as it needs them.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>A sample of the recycling list: numbered rows.</summary>
public sealed class TestScrollAssembler : Component
{
    public required TestScrollRecycle List { get; init; }

    public int Count { get; init; } = 28;

    public static SceneObject Build(int count = 28) => Scroll(out var view)
        .With(
            new TestScrollRecycle { ScrollView = view, ViewTemplate = new(BuildRow), ViewSize = new(400, 72) },
            out var list)
        .With(new TestScrollAssembler { List = list, Count = count });

    /// <summary>
    /// Numbers start at 0, so a Count of 28 gives rows 0 to 27.
    /// </summary>
    protected override void OnFirstFrame() =>
        List.Init(Enumerable.Range(0, Count).Select(number => new TestScrollModel(number)));

    /// <summary>
    /// Deinit also takes the list's handler off the scroll view's ValueChanged.
    /// </summary>
    protected override void OnDestroyed() => List.Deinit();

    private static SceneObject BuildRow() =>
        Strip(Strong(out var text)).Tinted(Theme.Raised).With(new TestScrollItem(text));
}

/// <summary>One row of the sample list.</summary>
public sealed record TestScrollModel(int Number);

/// <summary>The sample list.</summary>
public sealed class TestScrollRecycle : ScrollRecycle<TestScrollModel, TestScrollItem>;
