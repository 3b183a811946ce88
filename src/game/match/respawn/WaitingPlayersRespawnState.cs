/*
 * Spawns the local car at its static respawn target and moves the free camera in step with the
 * match timeline. Init records the start pose and the end target, Update interpolates between
 * them, and CheckMode decides whether to begin gliding or to request MatchStartCountdown.
 * CheckMode runs through firstCheck shortly after Init and again on each timeline change, so
 * DeInit has to cancel both.
 */
namespace Skidova.Game.Match;

/// <summary>Puts the local car on its start position, and glides the camera towards it while the room fills.</summary>
public sealed class WaitingPlayersRespawnState(
    FightPlayersController players,
    CameraTarget freeCameraTarget,
    ISelfActorSpawner spawner,
    InteractiveRespawnController controller,
    MatchTimelineController timeline) : RespawnStateBase(RespawnState.WaitingPlayers)
{
    private readonly CarCameraOffset offset = CarCameraOffset.Read("presentationCameraSettings");
    private readonly PrimitiveFramer firstCheck = new();
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Transform? glideEnd;
    private bool waiting;

    public override void Init()
    {
        var start = controller.GetStaticRespawnTarget().Transform;
        spawner.SpawnSelfActor(players.LocalPlayer!, start.Position, start.Rotation);
        startPosition = start.Position + offset.FromCar(start);
        // A default offset may leave no direction from camera to car to look along, so the
        // target's own rotation is used.
        startRotation = offset == default ? start.Rotation : Quaternion.LookRotation(start.Position - startPosition);
        glideEnd = controller.GetPlayerCameraTarget()?.Transform;
        freeCameraTarget.Transform.SetPose(startPosition, startRotation);
        waiting = false;
        timeline.MatchTimelineStateChanged += OnTimelineStateChanged;
        firstCheck.FireAfter(1, CheckMode);
    }

    public override void Update()
    {
        if (waiting && glideEnd is not null)
        {
            Glide(glideEnd);
        }

        firstCheck.Update();
    }

    public override void DeInit()
    {
        timeline.MatchTimelineStateChanged -= OnTimelineStateChanged;
        firstCheck.Stop();
    }

    private void Glide(Transform end)
    {
        var length = timeline.StartCountdownTime - timeline.InitTime;
        // The share of the time between InitTime and StartCountdownTime that has passed: with 10
        // and 30, a CurrentTime of 15 gives 0.25. A length of zero or less goes straight to the
        // end pose.
        var progress = length > 0 ? (float)Math.Clamp((timeline.CurrentTime - timeline.InitTime) / length, 0, 1) : 1;
        var endRotation = Quaternion.Euler(end.EulerAngles with { Z = 0 });
        freeCameraTarget.Transform.SetPose(
            Vector3.Lerp(startPosition, end.Position, progress), Quaternion.Lerp(startRotation, endRotation, progress));
    }

    private void OnTimelineStateChanged(MatchTimelineState oldState, MatchTimelineState newState) => CheckMode();

    private void CheckMode()
    {
        if (timeline.TimelinePassThisState(MatchTimelineState.StartCountdown))
        {
            EventsManager.Instance.GetEvent<PlayerWaitingForStartEvent>().Publish();
            Request(RespawnState.MatchStartCountdown);
        }
        else if (!waiting && timeline.TimelinePassThisState(MatchTimelineState.WaitingPlayers))
        {
            // Starts the glide in Update and keeps later timeline changes from publishing the
            // event again.
            waiting = true;
            EventsManager.Instance.GetEvent<PlayerWaitingForPlayersEvent>().Publish();
        }
    }
}
