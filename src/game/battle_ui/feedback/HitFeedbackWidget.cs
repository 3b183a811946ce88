namespace Skidova.Game.BattleUi;

/// <summary>An arrow round the middle of the screen that points at an attacker for a while.</summary>
public sealed class HitFeedbackWidget : Component
{
    private HitFeedbackWidgetPool pool = null!;
    private Transform selfTransform = null!;
    private Transform targetTransform = null!;
    private float time;

    public float Delay { get; init; } = 2;

    public required Group Group { get; init; }

    /// <summary>Degrees from where the camera looks to an offset, seen from above; positive to the left.</summary>
    public static float Bearing(Vector3 forward, Vector3 offset) => Vector2.SignedAngle(forward.XZ, offset.XZ);

    public void Bind(HitFeedbackWidgetPool owner) => pool = owner;

    public void Show(Transform self, Transform attacker)
    {
        (selfTransform, targetTransform, time) = (self, attacker, Time.Now + Delay);
        Turn();
    }

    protected override void OnFrame()
    {
        if (time > Time.Now)
        {
            Turn();
        }
        else
        {
            pool.Release(this);
        }
    }

    private void Turn()
    {
        var bearing = Bearing(pool.Camera.Transform.Forward, targetTransform.Position - selfTransform.Position);
        Transform.LocalEulerAngles = new Vector3(0, 0, bearing);
        Group.Alpha = time - Time.Now;
    }
}
