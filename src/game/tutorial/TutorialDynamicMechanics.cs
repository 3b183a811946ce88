/*
 * Shares the tutorial's car and controllers between the state, which creates the car, and the
 * scenario's steps. The properties hold null until they are assigned, so UpdateState must wait for
 * the controllers; TutorialStateObserver calls it only once the scenario has started.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Holds the tutorial's car and its controllers, which the scenario's first step creates.</summary>
public sealed class TutorialDynamicMechanics : ISubsystem
{
    public TutorialPlayer TutorialPlayerInstance { get; set; } = null!;

    public TutorialSoundController TutorialSoundController { get; set; } = null!;

    public TutorialPathController TutorialPathController { get; set; } = null!;

    public TutorialPlayerController TutorialPlayerController { get; set; } = null!;

    public TutorialCameraController TutorialCameraController { get; set; } = null!;

    public TutorialFireController TutorialFireController { get; set; } = null!;

    public TutorialEffectController TutorialEffectController { get; set; } = null!;

    public TutorialPortalController TutorialPortalController { get; set; } = null!;

    public TutorialAnalyticsController TutorialAnalyticsController { get; set; } = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void UpdateState()
    {
        // The order is part of the behaviour, since a later controller can see what an earlier one
        // did in the same frame. The sound, effect and analytics controllers are not driven from
        // here.
        TutorialPathController.UpdateState();
        TutorialPlayerController.UpdateState();
        TutorialCameraController.UpdateState();
        TutorialFireController.UpdateState();
        TutorialPortalController.UpdateState();
    }
}
