/*
 * Holds one challenge's values and turns their changes into events that carry its slot. Init puts
 * a relay on each observable value, so writes made before it raise none of these events. Deinit
 * drops relays and subscribers but leaves the values, which lets PlayerChallengesModel initialise
 * the same object again when it moves.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The challenge in one slot. Its events give the slot, the old value and the new.</summary>
public sealed class ChallengeModel : ModelPart
{
    public event Action<int, int, int>? ChallengeTemplateIdChangedEvent;

    public event Action<int, int, int>? ChallengeProgressChangedEvent;

    public event Action<int, bool, bool>? ChallengeRewardedChangedEvent;

    /// <summary>The old slot and the new.</summary>
    public event Action<int, int>? ChallengeSlotChangedEvent;

    public ObservableValue<int> TemplateId { get; private init; } = new(0);

    public ObservableValue<int> Progress { get; } = new(0);

    public ObservableValue<bool> Rewarded { get; } = new(false);

    public ObservableValue<int> Slot { get; } = new(0);

    public static ChallengeModel CreateModel(int templateId) => new() { TemplateId = new(templateId) };

    protected override void OnInit()
    {
        // Slot is read when the event is raised, not when the relay is added: after a move from
        // slot 2 to 5, progress is reported for 5.
        TemplateId.Changed += (old, now) => ChallengeTemplateIdChangedEvent?.Invoke(Slot, old, now);
        Progress.Changed += (old, now) => ChallengeProgressChangedEvent?.Invoke(Slot, old, now);
        Rewarded.Changed += (old, now) => ChallengeRewardedChangedEvent?.Invoke(Slot, old, now);
        // Slot already holds the new value here, so the old one must be passed on: the owner still
        // has the challenge under that key.
        Slot.Changed += (old, now) => ChallengeSlotChangedEvent?.Invoke(old, now);
    }

    protected override void OnDeinit()
    {
        TemplateId.Deinit();
        Progress.Deinit();
        Rewarded.Deinit();
        Slot.Deinit();
        ChallengeTemplateIdChangedEvent = null;
        ChallengeProgressChangedEvent = null;
        ChallengeRewardedChangedEvent = null;
        ChallengeSlotChangedEvent = null;
    }
}
