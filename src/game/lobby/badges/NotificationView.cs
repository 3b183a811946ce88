/*
 * Starts a badge with an immediate refresh, then repeats it from a timer that each frame advances,
 * so subclasses supply just the Refresh that sets the picture.
 */
namespace Skidova.Game.Lobby;

/// <summary>A badge that polls the <see cref="NotificationSystem"/>.</summary>
public abstract class NotificationView : Component
{
    private const float UpdatePeriod = 0.3f;

    private readonly PrimitiveTimer timer = new();

    public required SceneObject NotificationPicture { get; init; }

    /// <summary>
    /// Null until StartPolling runs.
    /// </summary>
    protected NotificationSystem? System { get; private set; }

    protected void StartPolling(NotificationSystem system)
    {
        System = system;
        Refresh(system);
        timer.FireEach(UpdatePeriod, () => Refresh(system));
    }

    protected abstract void Refresh(NotificationSystem system);

    protected override void OnFrame() => timer.Update();
}
