/*
 * Delays a turning picture so that short waits show nothing: Show arms a timer, OnFrame advances
 * it, and the image is enabled once the idle time has passed. The image's enabled flag is also
 * what makes it turn. Hide disables the image and stops the timer, which cancels an appearance
 * still pending.
 */
namespace Skidova.Game.Ui;

/// <summary>A turning picture that appears only once a wait has become noticeable.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public const float RotationSpeed = 90;

    private readonly PrimitiveTimer idleTimer = new();
    private float idleTime;

    public required Image SpinnerImage { get; init; }

    public bool IsSpinning => SpinnerImage.Enabled;

    public void Init()
    {
        // Read here and not in Show, so Init has to come first for the configured idle time to
        // apply.
        idleTime = ContentManager.Instance.Map.SettingsData.commonSettings.spinnerIdleTime;
        Hide();
    }

    public void Show() => idleTimer.FireAfter(idleTime, TdleTimeGone);

    public void Hide()
    {
        SpinnerImage.Enabled = false;
        idleTimer.Stop();
    }

    public void DeInit() => SpinnerImage.Transform.LocalRotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (IsSpinning)
        {
            // Scaling by the frame time keeps the speed independent of the frame rate: a frame of
            // 0.1 seconds turns the picture by 9 degrees.
            SpinnerImage.Transform.Rotate(0, 0, -RotationSpeed * Time.Delta);
        }

        idleTimer.Update();
    }

    private void TdleTimeGone() => SpinnerImage.Enabled = true;
}
