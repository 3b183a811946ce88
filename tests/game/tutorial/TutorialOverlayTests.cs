/*
 * Checks two pieces that the lobby's hints are built from. A StepTrigger turns a published id into
 * a promise, and a TutorialActionFaker presses the button registered under a target id, or under a
 * fallback id when the target is missing. Both tests run in a bare engine, with the buttons and
 * events set up by hand.
 */
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;

namespace Skidova.Game.Tests;

/// <summary>The small pieces of the lobby's hints: their waits, and the buttons that they press for the player.</summary>
public sealed class TutorialOverlayTests
{
    private const string NotFound = "[TutorialActionFaker] Unable to find actionTarget with id ";

    [Fact]
    public void ATriggerWaitsForTheNextPublicationOfItsExactId() => Scenario.Run(static () =>
    {
        using var engine = new EngineTest();
        var step = new StepTrigger(TutorialCoordinatorSubsystem.LobbyTransferTriggerId);
        TutorialTriggerEvent.Announce("lobbyTransfer");
        // The wait begins only here, so the matching announcement just before it must not count.
        var wait = step.Execute();

        // Ids are compared with regard to case: the capital L makes this a different id.
        TutorialTriggerEvent.Announce("LobbyTransfer");
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.InfoButtonClickedTriggerId);
        Assert.Equal(PromiseState.Pending, wait.State);
        TutorialTriggerEvent.Announce("lobbyTransfer");
        Assert.Equal(PromiseState.Resolved, wait.State);
    });

    [Fact]
    public void AFakerPressesItsTargetOrElseItsFallbackAndSaysWhy() => Scenario.Run(static () =>
    {
        using var logs = new LogWatch();
        using var engine = new EngineTest();
        List<string> pressed = [];
        foreach (var id in (string[])["Shop", "Garage"])
        {
            var button = World.Spawn(new SceneObject(id).With(new Button())).Require<Button>();
            button.Object.With(new TutorialActionTarget { ActionButton = button, TargetId = id });
            button.Clicked += () => pressed.Add(id);
        }

        // The event writes into the same list as the buttons, so its place in the order shows too:
        // "Shop stop" means that the fallback was pressed first and the event came after.
        EventsManager.Instance.GetEvent<TutorialUnrecoverableErrorEvent>().Subscribe(() => pressed.Add("stop"));

        // The target, and the fallback when there is one: what is pressed, and what is logged.
        (string Target, string? Fallback, string Pressed, string[] Errors)[] cases =
        [
            ("Garage", null, "Garage", []),
            ("Nowhere", null, "", ["Nowhere. No fallback action set. (-_-)"]),
            ("Nowhere", "Shop", "Shop stop", ["Nowhere. Trying to execute fallback action"]),
            ("Nowhere", "Nothing", "", ["Nowhere. Trying to execute fallback action", "Nothing. Fallback failed"]),
        ];
        foreach (var (target, fallback, expected, errors) in cases)
        {
            pressed.Clear();
            // A fallback that is missing as well presses nothing and raises no event, but logs two
            // errors.
            new TutorialActionFaker { TargetId = target, FallbackId = fallback }.ActionButtonHandler();
            Assert.Equal(expected, string.Join(' ', pressed));
            Array.ForEach(errors, error => logs.AssertError(NotFound + error));
        }
    });
}
