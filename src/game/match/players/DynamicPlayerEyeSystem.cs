namespace Skidova.Game.Match;

/// <summary>Looks round from the own car once a second and reports whom it gains or loses sight of.</summary>
public sealed class DynamicPlayerEyeSystem(MatchStateModel model, ParameterHeap modificatorHeap) : ControlSystemBase
{
    private const string EyeDistanceParameterName = "eyeDistance";
    private const float CheckInterval = 1;

    private static readonly Vector3 EyeOffset = new(0, 2, 0);

    private readonly PlayerEyeModel eyeModel = model.GetSubModel<PlayerEyeModel>();
    private readonly PrimitiveTimer checkTimer = new();
    private FightPlayer? self;
    private float eyeDistance;

    public override void Init()
    {
        // Not at construction: a player's systems are built just before the roster calls him the local one.
        self = model.Players.LocalPlayer;
        modificatorHeap.Subscribe(ReadEyeDistance);
        checkTimer.FireEach(CheckInterval, CheckVisibility);
    }

    public override void DynamicUpdate() => checkTimer.Update();

    public override void Deinit()
    {
        modificatorHeap.Unsubscribe(ReadEyeDistance);
        checkTimer.Stop();
        if (self is null)
        {
            return;
        }

        // A copy, since each report comes back at once and shrinks the set.
        foreach (var targetId in eyeModel.GetSpottedByPlayer(self.FightId).ToArray())
        {
            Report(self.FightId, targetId, false);
        }

        self = null;
    }

    private static void Report(int playerId, int targetId, bool isSeen) =>
        EventsManager.Instance.GetEvent<PlayerVisibilityChangeCommand>().Publish(new(playerId, targetId, isSeen));

    private void ReadEyeDistance(ParameterHeap heap) =>
        heap.TryGetModificatorValue(EyeDistanceParameterName, out eyeDistance);

    private void CheckVisibility()
    {
        if (self is not { Actor: { } ownCar })
        {
            return;
        }

        foreach (var other in model.Players.GetAllPlayers().Values)
        {
            if (other != self && other.Actor is { } car)
            {
                var isSeen = IsInSight(ownCar.Position, car.Position);
                if (isSeen != eyeModel.CanSee(self.FightId, other.FightId))
                {
                    Report(self.FightId, other.FightId, isSeen);
                }
            }
        }
    }

    private bool IsInSight(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) <= eyeDistance
        && !Physics.Linecast(from + EyeOffset, to + EyeOffset, AimingConstantsProvider.BlockingMask);
}
