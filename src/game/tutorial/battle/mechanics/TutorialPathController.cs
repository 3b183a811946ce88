namespace Skidova.Game.Tutorial;

/// <summary>Knows the waypoint that the car is to head for. The last one stays current for good.</summary>
public sealed class TutorialPathController(Transform target, IReadOnlyList<Transform> waypoints)
{
    private const float ChangeWaypointDistance = 5;

    private int reachedCount;

    public event Action<int>? WaypointReached;

    public Transform GetCurrentWaypoint() => waypoints[Math.Min(reachedCount, waypoints.Count - 1)];

    public void UpdateState()
    {
        if (reachedCount < waypoints.Count
            && Vector3.Distance(target.Position, GetCurrentWaypoint().Position) < ChangeWaypointDistance)
        {
            WaypointReached?.Invoke(reachedCount);
            reachedCount++;
        }
    }
}
