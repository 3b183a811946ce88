namespace Skidova.Game.Tutorial;

/// <summary>Moves the car from a portal's entry to its exit, at the speed that it had.</summary>
public sealed class TutorialPortalController(
    Transform target, IReadOnlyList<Transform> sources, IReadOnlyList<Transform> destinations)
{
    private const float SquaredActivationDistance = 30;

    public event Action<Vector3>? BeforePortalJump;

    public event Action<Vector3>? AfterPortalJump;

    public void UpdateState()
    {
        for (var i = 0; i < sources.Count; i++)
        {
            if (Vector3.DistanceSquared(sources[i].Position, target.Position) < SquaredActivationDistance)
            {
                BeforePortalJump?.Invoke(target.Position);
                target.SetPose(destinations[i].Position, destinations[i].Rotation);
                AfterPortalJump?.Invoke(target.Position);
            }
        }
    }
}
