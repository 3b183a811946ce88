namespace Skidova.Engine;

/// <summary>How one transform moved in the latest fixed step, so that drawing can show a part of that move.</summary>
internal sealed class StepMotion
{
    // A longer move within one step is a teleport, which must not be drawn as a flight.
    private const float LongestMove = 12f;

    private static readonly List<StepMotion> All = [];

    private readonly Transform transform;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 backMove;
    private Quaternion backTurn = Quaternion.Identity;

    private StepMotion(Transform transform)
    {
        this.transform = transform;
        Begin();
    }

    public static StepMotion Follow(Transform transform)
    {
        All.Add(new StepMotion(transform));
        return All[^1];
    }

    public static void BeginStep() => All.ForEach(static motion => motion.Begin());

    public static void EndStep() => All.ForEach(static motion => motion.End());

    public static void Reset() => All.Clear();

    public void Stop() => All.Remove(this);

    /// <summary>The world-space matrix that takes back the share of the step that is not yet due.</summary>
    public Matrix4x4 Rewind()
    {
        var share = 1 - Time.StepFraction;
        var pivot = transform.Position;
        var turn = Quaternion.Lerp(Quaternion.Identity, backTurn, share);
        var rewind = Matrix4x4.CreateFromQuaternion(turn);
        rewind.Translation = pivot - (turn * pivot) + (backMove * share);
        return rewind;
    }

    private void Begin() => (startPosition, startRotation) = (transform.Position, transform.Rotation);

    private void End()
    {
        backMove = startPosition - transform.Position;
        backTurn = startRotation * Quaternion.Conjugate(transform.Rotation);
        if (backMove.LengthSquared() > LongestMove * LongestMove)
        {
            (backMove, backTurn) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
