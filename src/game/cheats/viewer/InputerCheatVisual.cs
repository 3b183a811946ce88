/*
 * Edits a number by typing or by holding the minus or plus. Both ways update currentValue and run
 * the cheat with it. A press goes to Step, which applies one change and sets the timer for the
 * next; OnFrame drives that timer, and the release stops it and clears the count that decides the
 * speed.
 */
using System.Globalization;

namespace Skidova.Game.Cheats;

/// <summary>A number field between a minus and a plus, which repeat while held and then speed up.</summary>
public sealed class InputerCheatVisual : CheatVisualBase
{
    private const float SlowActionPeriod = 0.5f;
    private const float FastActionPeriod = 0.05f;
    private const int ActionExecutedLimit = 5;
    private const float Tolerance = 0.0001f;

    private readonly PrimitiveTimer actionTimer = new();
    private float stepSize;
    private float currentValue;
    private int actionsExecuted;

    public required TextField InputField { get; init; }

    public required PointerRegistrator UpgradeRegistrator { get; init; }

    public required PointerRegistrator DowngradeRegistrator { get; init; }

    public required Label InputText { get; init; }

    private bool FastModeEnabled => actionsExecuted >= ActionExecutedLimit;

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        InputText.Text = associatedCheatData.CheatId;
        stepSize = associatedCheatData.Parameter<float>(InputerCheatData.StepSizePackingKey);
        // Steps and typing change only the field in this control, not the stored parameter, so a
        // reset goes back to the value held in the data.
        currentValue = associatedCheatData.Parameter<float>(InputerCheatData.CurrentValuePackingKey);
        ShowValue();
        UpgradeRegistrator.PointerDown += OnPlusPressed;
        DowngradeRegistrator.PointerDown += OnMinusPressed;
        UpgradeRegistrator.PointerUp += OnReleased;
        DowngradeRegistrator.PointerUp += OnReleased;
    }

    public override void DeInit()
    {
        // Init has no matching line, as ShowValue does the subscribing.
        InputField.ValueChanged -= OnTyped;
        UpgradeRegistrator.PointerDown -= OnPlusPressed;
        DowngradeRegistrator.PointerDown -= OnMinusPressed;
        UpgradeRegistrator.PointerUp -= OnReleased;
        DowngradeRegistrator.PointerUp -= OnReleased;
    }

    protected override void OnFrame() => actionTimer.Update();

    private void OnPlusPressed(PointerEvent pointer) => Step(stepSize);

    private void OnMinusPressed(PointerEvent pointer) => Step(-stepSize);

    private void OnReleased(PointerEvent pointer)
    {
        // The next press starts slowly again.
        actionsExecuted = 0;
        actionTimer.Stop();
    }

    private void Step(float change)
    {
        actionsExecuted++;
        currentValue += change;
        ShowValue();
        AssociatedCheatData.ExecuteCheatAction(currentValue);
        // The count already includes this step. Steps one to four are each followed by a wait of
        // 0.5 seconds, so the fifth comes about 2 seconds after the press, and from then on the
        // wait is 0.05. The lambda keeps the sign of the change, so a held minus goes on
        // subtracting.
        actionTimer.FireAfter(FastModeEnabled ? FastActionPeriod : SlowActionPeriod, () => Step(change));
    }

    // The text is rounded to seven digits: taken for typing, it would change a large balance just by being shown.
    private void ShowValue()
    {
        // Removing the handler first also keeps it subscribed just once, however often the value
        // is shown.
        InputField.ValueChanged -= OnTyped;
        InputField.Text = currentValue.ToString("G7", CultureInfo.InvariantCulture);
        InputField.ValueChanged += OnTyped;
    }

    private void OnTyped(string text)
    {
        // Text that isn't a number yet, such as an empty field or a lone minus, leaves the value
        // alone. So does a rewrite of the same number: with 5 as the value, typing "5.0" doesn't
        // run the cheat.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && Math.Abs(value - currentValue) > Tolerance)
        {
            currentValue = value;
            AssociatedCheatData.ExecuteCheatAction(value);
        }
    }
}
