/*
 * Collects the cheats of one tab in the order they are added. The protected helpers wrap a label,
 * a starting value and a handler in the matching data class and pass it to AddCheat.
 */
namespace Skidova.Game.Cheats;

/// <summary>The cheats of one tab. A derived group adds them in its constructor.</summary>
public class CheatGroupData(string groupName)
{
    private readonly List<CheatDataBase> cheats = [];

    public string GroupName { get; set; } = groupName;

    public void AddCheat(CheatDataBase cheat) => cheats.Add(cheat);

    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes the group.
    /// </summary>
    public List<CheatDataBase> GetCheats() => cheats;

    protected void AddButton(string label, Action handler) => AddCheat(new ButtonCheatData(label, handler));

    protected void AddToggle(string label, bool initiallyOn, Action<bool> handler) =>
        AddCheat(new ToggleCheatData(label, initiallyOn, handler));

    protected void AddText(string label, string? body) => AddCheat(new TextCheatData(label, body));

    /// <summary>
    /// Counters come through here too, with a step of 1; their handler cuts the float to an int, so
    /// 2.7 arrives as 2.
    /// </summary>
    protected void AddStepper(string label, float value, float step, Action<float> handler) =>
        AddCheat(new InputerCheatData(label, value, handler, step));

    /// <summary>A stepper of whole numbers.</summary>
    protected void AddCounter(string label, int value, Action<int> handler) =>
        AddStepper(label, value, 1, number => handler((int)number));
}
