/*
 * Finds tabs and controls of the cheat viewer by their labels and works them with the game's own
 * clicks. On opens a tab and returns the panel, so that a call on one of its controls can follow
 * directly. The lookups use Single, so a label that matches nothing, or more than one control of
 * that kind, fails the test at once.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Cheats;

namespace Skidova.Game.Tests;

/// <summary>Works the cheat viewer of a booted client by the labels on it.</summary>
internal sealed class CheatPanel(BootedClient game, Component canvas)
{
    public List<CheatGroupActivator> Tabs => canvas.Object.GetAllInChildren<CheatGroupActivator>();

    public void OpenOrClose() => game.Click(canvas.Object.GetInChildren<CheatViewerActivator>()!.Button);

    public CheatPanel On(string tab)
    {
        game.Click(Tabs.Single(each => each.Title.Text == tab).Button);
        return this;
    }

    /// <summary>
    /// Matches the start of the label, so callers may leave off its ending.
    /// </summary>
    public T Control<T>(string label)
        where T : CheatVisualBase =>
        canvas.Object.GetAllInChildren<T>().Single(each => each.AssociatedCheatData.CheatId.StartsWith(label));

    /// <summary>
    /// Needs the whole label, because "cameraActiveReturnSpeed" also begins
    /// "cameraActiveReturnSpeedVertical" and Control would find two.
    /// </summary>
    public InputerCheatVisual Stepper(string label) =>
        canvas.Object.GetAllInChildren<InputerCheatVisual>().Single(each => each.AssociatedCheatData.CheatId == label);

    public void Press(string label) => game.Click(Control<ButtonCheatVisual>(label).Button);

    public void Switch(string label) => game.Click(Control<ToggleCheatVisual>(label).Toggle);

    public void Enter(string label, string number) => Control<InputerCheatVisual>(label).InputField.Text = number;

    public void StepUp(string label) => StepUp(Control<InputerCheatVisual>(label));

    /// <summary>Scrolls the group down until the stepper's plus sign is in sight, and presses it once.</summary>
    public void StepUp(InputerCheatVisual stepper)
    {
        var plus = stepper.UpgradeRegistrator.Object;
        var list = plus.GetInParent<ScrollView>()!;
        // Walks from the top (1) to the bottom (0) in steps of a twentieth, with a frame after
        // each so that the layout follows. A plus sign already in reach is not scrolled.
        for (var step = 0; !Finger.CanReach(plus) && step <= 20; step++)
        {
            list.NormalizedPosition = new(0, 1 - (step / 20f));
            game.Host.Frame();
        }

        game.Click(stepper.UpgradeRegistrator);
    }
}
