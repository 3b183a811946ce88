/*
 * Ties the own car's spawning, ground contact and destruction to effects sent through the remote
 * controller. Init and Deinit follow the car's life and the timeline event follows the match; both
 * lead to SetActive, which attaches or detaches the four handlers together. Spawning switches the
 * burn-in effect on, and the initial ground change switches it off.
 */
namespace Skidova.Game.Combat;

/// <summary>Plays the own car's arrival, its fall and its tyre marks while the match is running.</summary>
public sealed class DynamicEffectSystem(
    MatchTimelineController timeline, VehicleStateController stateController, PlayerRemoteController remoteController)
    : ControlSystemBase
{
    public const int BurnInAtmosphereEffectId = 47;
    public const int SidePortalEffectId = 21;
    public const int DirtyMarksEffectId = 22;

    /// <summary>
    /// True exactly while the four handlers are attached, so that a repeated call cannot attach
    /// them twice and play each effect double.
    /// </summary>
    private bool isActive;

    public override void Init()
    {
        timeline.MatchTimelineStateChanged += OnTimelineStateChanged;
        // The event tells only of changes, so a life that begins in a running match has to read
        // the present state.
        SetActive(timeline.State == MatchTimelineState.Started);
    }

    public override void Deinit()
    {
        timeline.MatchTimelineStateChanged -= OnTimelineStateChanged;
        // After a Deinit with no Init before it, isActive is still false and this call returns at
        // once.
        SetActive(false);
    }

    private void OnTimelineStateChanged(MatchTimelineState oldState, MatchTimelineState newState) =>
        SetActive(newState == MatchTimelineState.Started);

    private void SetActive(bool active)
    {
        if (active == isActive)
        {
            return;
        }

        isActive = active;
        var bus = EventsManager.Instance;
        if (active)
        {
            stateController.InitialGroundChanged += OnLanded;
            stateController.CommonGroundChanged += ShowTyreMarks;
            bus.GetEvent<SelfPlayerActorCreatedEvent>().Subscribe(OnSpawned);
            bus.GetEvent<SelfPlayerActorDestroyedEvent>().Subscribe(OnDestroyed);
        }
        else
        {
            stateController.InitialGroundChanged -= OnLanded;
            stateController.CommonGroundChanged -= ShowTyreMarks;
            bus.GetEvent<SelfPlayerActorCreatedEvent>().Unsubscribe(OnSpawned);
            bus.GetEvent<SelfPlayerActorDestroyedEvent>().Unsubscribe(OnDestroyed);
        }
    }

    private void OnSpawned(FightPlayer player)
    {
        remoteController.PlayOtherEffect(SidePortalEffectId);
        remoteController.PlayEffect(BurnInAtmosphereEffectId, true);
    }

    /// <summary>
    /// Switches the burn-in off whichever value arrives; the parameter is there to fit the event.
    /// </summary>
    private void OnLanded(bool isGrounded) => remoteController.PlayEffect(BurnInAtmosphereEffectId, false);

    private void OnDestroyed(int killerId) => ShowTyreMarks(false);

    private void ShowTyreMarks(bool isGrounded) => remoteController.PlaySelfEffect(DirtyMarksEffectId, isGrounded);
}
