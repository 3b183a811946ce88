/*
 * Checks the cheat viewer at two levels: the controls it builds on a spawned lobby canvas, and the
 * cheat data objects without a canvas. The viewer tests run inside Scenario.Run, fill a
 * CheatViewerData with groups, hand it to Init and then find the built tabs, pages or controls
 * again under viewer.Object. Cheat callbacks write into lists, so the asserts cover the order and
 * number of runs as well as the values. The data tests call ExecuteCheatAction directly.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Cheats;

namespace Skidova.Game.Tests;

/// <summary>The cheat viewer's controls, on the lobby's canvas, fed with groups of the test's own.</summary>
public sealed class CheatViewerTests
{
    [Fact]
    public void EachControlRunsItsCheatAsItIsBuiltUsedAndReset() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var viewer = World.Spawn(LobbyCheatsLayout.Build()).GetInChildren<CheatViewer>()!;
        List<string> runs = [];
        var group = new CheatGroupData("Controls");
        group.AddCheat(new ToggleCheatData("Off", initiallyOn: false, on => runs.Add($"Off {on}")));
        group.AddCheat(new ToggleCheatData("On", initiallyOn: true, on => runs.Add($"On {on}")));
        group.AddCheat(new SliderCheatData("Zero", 0, 5, 0, value => runs.Add($"Zero {value}"), wholeNumbers: false));
        group.AddCheat(new SliderCheatData("Half", 0, 5, 2.5f, value => runs.Add($"Half {value}"), wholeNumbers: false));
        group.AddCheat(new InputerCheatData("Stepper", 0, value => runs.Add($"Stepper {value}"), stepSize: 10));
        group.AddCheat(new TextCheatData("Empty", null));
        var typed = new InputTextCheatData("Typed", "", text => runs.Add($"Typed {text}"));
        group.AddCheat(typed);
        var data = new CheatViewerData();
        data.AddGroup(group);

        // Toggles and sliders run their cheats with their initial values; the stepper stays silent.
        viewer.Init(data);
        // A control that starts off or at zero is heard twice, first with another value (True, or
        // 1) and then with its own. One that starts on or at 2.5 is heard once.
        string[] built = ["Off True", "Off False", "On True", "Zero 1", "Zero 0", "Half 2.5"];
        Assert.Equal(built, runs);
        // Slider labels carry two decimals, and both a null text and an empty typed value are
        // shown as NO INFO.
        Assert.Equal(
            ["Off: False", "On: True", "Zero: 0.00", "Half: 2.50", "Stepper", "NO INFO", "NO INFO"],
            [
                Control<ToggleCheatVisual>("Off").ToggleText.Text, Control<ToggleCheatVisual>("On").ToggleText.Text,
                Control<SliderCheatVisual>("Zero").SliderText.Text, Control<SliderCheatVisual>("Half").SliderText.Text,
                Control<InputerCheatVisual>("Stepper").InputText.Text, Control<TextCheatVisual>("Empty").Body.Text,
                Control<InputTextCheatVisual>("Typed").Input.Text,
            ]);

        // Each edit of a number counts, unless it says what the stepper holds or is no number.
        runs.Clear();
        var stepper = Control<InputerCheatVisual>("Stepper");
        // The field reacts to each assignment, so typing 250 digit by digit runs the cheat with 2,
        // 25 and 250. The text 250.00001 is taken for the 250 already held, and 25x does not
        // parse, so neither adds a run.
        Array.ForEach(["2", "25", "250", "250.00001", "25x"], text => stepper.InputField.Text = text);
        Control<InputTextCheatVisual>("Typed").Input.Text = "abc";
        Assert.Equal(["Stepper 2", "Stepper 25", "Stepper 250", "Typed abc"], runs);
        // The typed text is also kept in the cheat's own parameters, and the control still shows
        // it after the reset below.
        Assert.Equal("abc", typed.AdditionalParameters[InputTextCheatData.CurrentValuePackingKey]);

        // A reset builds the controls again from their cheats. A toggle runs its cheat again, the second time on its
        // way back; a slider only where it stands at zero; the stepper goes back to its value without a word.
        runs.Clear();
        viewer.Object.GetInChildren<CheatGroupVisual>()!.Reset();
        Assert.Equal(["Off True", "Off False", "On False", "On True", "Zero 1", "Zero 0"], runs);
        // The stepper is read through the reference taken before the reset, while Typed is looked
        // up anew. The stepper falls from 250 back to its initial 0, but the typed text survives.
        Assert.Equal(("0", "abc"), (stepper.InputField.Text, Control<InputTextCheatVisual>("Typed").Input.Text));

        // Single throws when no control or more than one of the type carries the label, so labels
        // must be unique within a control type.
        T Control<T>(string label)
            where T : CheatVisualBase =>
            viewer.Object.GetAllInChildren<T>().Single(control => control.AssociatedCheatData.CheatId == label);
    });

    [Fact]
    public void ACheatRefusesAValueOfAnotherKindOrNone()
    {
        var toggle = new ToggleCheatData("Toggle", initiallyOn: false, _ => { });
        var stepper = new InputerCheatData("Stepper", 0, _ => { }, stepSize: 1);
        var typed = new InputTextCheatData("Typed", "", _ => { });

        // Assert.Throws accepts only the exact exception type, so a null must fail with
        // InvalidCastException too, and not with a NullReferenceException.
        Assert.All(
            [() => toggle.ExecuteCheatAction(1f), () => toggle.ExecuteCheatAction(null),
                () => stepper.ExecuteCheatAction(true), () => typed.ExecuteCheatAction(2f)],
            (Action use) => Assert.Throws<InvalidCastException>(use));
    }

    [Fact]
    public void AStepperOfWholeNumbersCutsTheFractionTowardZero()
    {
        List<int> heard = [];
        var stepper = new Counter(heard).GetCheats().Single();

        // These values tell cutting from the alternatives: rounding would give 3 for 2.7, and
        // flooring would give -3 for -2.7. The 0.5 reaches the callback as 0.
        Array.ForEach([2.7f, -2.7f, 0.5f], value => stepper.ExecuteCheatAction(value));

        Assert.Equal([2, -2, 0], heard);
    }

    [Fact]
    public void TheViewerShowsOneGroupAtATimeAndBuildsAfreshOnEveryShowing() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var viewer = World.Spawn(LobbyCheatsLayout.Build()).GetInChildren<CheatViewer>()!;
        var data = new CheatViewerData();
        Array.ForEach(["First", "Empty", "Last"], name => data.AddGroup(new CheatGroupData(name)));
        data.GetGroups()[0].AddCheat(new ButtonCheatData("Press", () => { }));

        viewer.Init(data);
        Assert.Equal(["First", "Empty", "Last"], Tabs().Select(tab => tab.Title.Text));
        Assert.Equal([1, 0, 0], Pages().Select(page => page.CanvasGroup.Alpha));
        viewer.ShowGroup(1);
        Assert.Equal([0, 1, 0], Pages().Select(page => page.CanvasGroup.Alpha));
        // Index 3 is one past the last of the three groups: it hides them all instead of throwing.
        viewer.ShowGroup(3);
        Assert.Equal([0, 0, 0], Pages().Select(page => page.CanvasGroup.Alpha));

        // ResetViewer comes before each further Init. The last Init shows its first page again,
        // although the last group asked for was number 3.
        viewer.ResetViewer();
        viewer.Init(new CheatViewerData());
        Assert.Equal((0, 0), (Tabs().Count, Pages().Count));
        viewer.ResetViewer();
        data = new CheatViewerData();
        data.AddGroup(new CheatGroupData("Again"));
        viewer.Init(data);
        Assert.Equal([1], Pages().Select(page => page.CanvasGroup.Alpha));

        // Tabs and Pages search the canvas on every call, because Init and ResetViewer change
        // which objects are there.
        List<CheatGroupActivator> Tabs() => viewer.Object.GetAllInChildren<CheatGroupActivator>();

        List<CheatGroupVisual> Pages() => viewer.Object.GetAllInChildren<CheatGroupVisual>();
    });

    /// <summary>A group with one stepper of whole numbers, which notes what it is given.</summary>
    private sealed class Counter : CheatGroupData
    {
        public Counter(List<int> heard)
            : base("Counter") => AddCounter("Amount", 0, heard.Add);
    }
}
