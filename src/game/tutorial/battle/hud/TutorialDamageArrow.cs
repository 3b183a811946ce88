namespace Skidova.Game.Tutorial;

/// <summary>Points for a moment to whatever has hit the car.</summary>
public sealed class TutorialDamageArrow : UiComponent
{
    private Transform victim = null!;
    private Transform view = null!;
    private Transform? damager;
    private bool active;
    private float workTimeLeft;

    public required Group ActionGroup { get; init; }

    /// <summary>Seconds in which a flash fades out.</summary>
    public float WorkTime { get; init; } = 0.5f;

    public void Init(Transform car, Camera camera)
    {
        (victim, view) = (car, camera.Transform);
        Reset();
    }

    /// <summary>The arrow holds nothing that would outlive the lessons.</summary>
    public void DeInit()
    {
    }

    public void Reset() => (active, ActionGroup.Alpha) = (false, 0);

    /// <summary>Shows the arrow at once, and fades it out. A flash during a flash starts it again.</summary>
    public void Flash(Transform? source) =>
        (damager, workTimeLeft, ActionGroup.Alpha, active) = (source, WorkTime, 1, true);

    protected override void OnFrame()
    {
        if (!active)
        {
            return;
        }

        workTimeLeft -= Time.Delta;

        // A hit from nowhere in particular leaves the arrow pointing where it did.
        if (damager is not null)
        {
            var angle = Vector2.SignedAngle(view.Forward.XZ, (damager.Position - victim.Position).XZ);
            ActionGroup.Transform.LocalRotation = Quaternion.Euler(0, 0, angle);
        }

        ActionGroup.Alpha = workTimeLeft / WorkTime;
        if (workTimeLeft <= 0)
        {
            Reset();
        }
    }
}
