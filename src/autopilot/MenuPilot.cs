/*
 * Presses its way through the menus, one attempt at a time. Update looks at the top window and
 * either clicks Fight in the lobby or lets Leave choose a way out. The count of presses and the
 * waiting time belong to the current window and start afresh when another comes to the top.
 */
using Skidova.Game.BattleUi;
using Skidova.Game.Lobby;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Autopilot;

/// <summary>Finds the way from any window to the lobby, and from there into the queue.</summary>
internal sealed class MenuPilot
{
    private const float SecondsBetweenPresses = 0.7f;
    private const int PolitePresses = 4;

    private readonly Finger finger = new();
    private UIWindowBase? lastWindow;
    private int presses;
    private float nextPressAt;

    public void Update(bool wantsBattle)
    {
        var window = UIManager.Instance.TopWindow;
        // A new window also gets a full wait before its first press.
        if (window != lastWindow)
        {
            (lastWindow, presses, nextPressAt) = (window, 0, Time.Real + SecondsBetweenPresses);
        }

        if (window is null || Time.Real < nextPressAt)
        {
            return;
        }

        nextPressAt = Time.Real + SecondsBetweenPresses;
        if (window.Object.GetInChildren<MainWindow>() is not { } lobby)
        {
            Leave(window.Object);
        }
        else if (wantsBattle)
        {
            finger.Click(lobby.FightButton.Object);
        }
    }

    private void Leave(SceneObject window)
    {
        // These two windows have a known way out, so they are tried first and do not use up the
        // polite presses.
        if (window.GetInChildren<BattleResultWindow>() is { } result)
        {
            finger.Click(result.ExitButton.Object);
        }
        else if (window.GetInChildren<PrivacyPolicyWindow>() is { } policy)
        {
            finger.Click(policy.AcceptButton.Object);
        }
        else if (presses++ < PolitePresses)
        {
            // Escape is tapped on the first four attempts, about 0.7 to 2.8 seconds after the
            // window appeared; from the fifth on, a random button within reach is clicked.
            Input.TapKey(Key.Escape);
        }
        else if (World.FindAll<Button>().FindAll(button => Finger.CanReach(button.Object)) is [_, ..] answers)
        {
            // A window that ignores the back key wants an answer, and any will do.
            finger.Click(answers[Rng.Range(0, answers.Count)].Object);
        }
    }
}
