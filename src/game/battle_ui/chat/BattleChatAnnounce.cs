/*
 * Holds announcements in a queue sorted by priority and puts them on screen one at a time.
 * PrepareShow only queues; nothing appears until Show calls Digest. Digest then sets the timer to
 * call itself again until the queue is empty, when it hides the group and raises
 * AnnounceCompleted.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Shows the waiting announcements one after another, most important first, each with its sound.</summary>
public sealed class BattleChatAnnounce : Component
{
    private readonly PrimitiveTimer announceTimer = new();
    private readonly List<AnnounceInfo> announcesQueue = new(5);

    public event Action? AnnounceCompleted;

    public required Group CanvasGroup { get; init; }

    public required UIEffectBase AnnounceEffect { get; init; }

    public float AnnounceTime { get; set; } = 1;

    public SoundSystem? SoundSystem { get; set; }

    public void PrepareShow(string message, int priority, int soundId)
    {
        // The new entry goes behind those of equal or lower number, so equal priorities keep their
        // order of arrival. With 0, 2, 5 waiting, a new 2 finds index 1 and goes in at 2. An empty
        // queue gives -1, and so place 0.
        var place = announcesQueue.FindLastIndex(waiting => waiting.Priority <= priority) + 1;
        announcesQueue.Insert(place, new AnnounceInfo(message, priority, soundId));
    }

    /// <summary>Shows the first waiting announcement now, cutting short the one on screen.</summary>
    public void Show()
    {
        if (announcesQueue.Count > 0)
        {
            Digest();
        }
    }

    public void Hide() => UIManager.ToggleGroup(CanvasGroup, false);

    protected override void OnFrame() => announceTimer.Update();

    private void Digest()
    {
        if (announcesQueue is not [var next, ..])
        {
            Hide();
            AnnounceCompleted?.Invoke();
            return;
        }

        announcesQueue.RemoveAt(0);
        AnnounceEffect.Init(new Dictionary<string, object> { [UIEffectBase.LabelKey] = next.Message });
        SoundSystem?.GetSoundHandler(next.SoundId).Play();
        UIManager.ToggleGroup(CanvasGroup, true);
        announceTimer.FireAfter(AnnounceTime, Digest);
    }

    private readonly record struct AnnounceInfo(string Message, int Priority, int SoundId);
}
