namespace Skidova.Game.Tutorial;

/// <summary>Points for a moment to whatever has hit the car.</summary>
public sealed class TutorialDamageArrow : UiComponent
{
    private const float WorkTime = 0.5f;

    private Transform victim = null!;
    private Transform view = null!;
    private Transform? damager;

    public required Group ActionGroup { get; init; }

    public void Init(Transform car, Camera camera)
    {
        (victim, view) = (car, camera.Transform);
        Reset();
    }

    public void Reset() => (damager, ActionGroup.Alpha) = (null, 0);

    public void Flash(Transform source) => (damager, ActionGroup.Alpha) = (source, 1);

    protected override void OnFrame()
    {
        if (damager is null)
        {
            return;
        }

        var angle = Vector2.SignedAngle(view.Forward.XZ, (damager.Position - victim.Position).XZ);
        ActionGroup.Transform.LocalRotation = Quaternion.Euler(0, 0, angle);
        ActionGroup.Alpha -= Time.Delta / WorkTime;
        if (ActionGroup.Alpha <= 0)
        {
            Reset();
        }
    }
}
