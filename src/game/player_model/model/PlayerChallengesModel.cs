/*
 * Owns the challenges by slot and passes their changes on, so that subscribers need not follow
 * single challenges. AddChallenge initialises a challenge and hooks the relays before storing it;
 * RemoveFrom undoes both. A change of a challenge's Slot comes back through Move, which stores it
 * again under the new key. Init hooks up whatever is already stored, and Deinit empties the map.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The challenges, by slot, and the sequence of daily "alpha" rewards.</summary>
public sealed class PlayerChallengesModel : ModelPart
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlayerChallengesModel");

    public event Action<ChallengeModel>? PlayerChallengeAddedEvent;

    public event Action<ChallengeModel>? PlayerChallengeRemovedEvent;

    /// <summary>Slot, old value, new value.</summary>
    public event Action<int, int, int>? PlayerChallengeTemplateIdChanged;

    /// <inheritdoc cref="PlayerChallengeTemplateIdChanged"/>
    public event Action<int, int, int>? PlayerChallengeProgressChanged;

    /// <inheritdoc cref="PlayerChallengeTemplateIdChanged"/>
    public event Action<int, bool, bool>? PlayerChallengeRewardedChanged;

    /// <summary>The old slot and the new.</summary>
    public event Action<int, int>? PlayerChallengeSlotChanged;

    /// <summary>
    /// The key is the challenge's Slot when it was added; Move keeps the two in step.
    /// </summary>
    public ModelMap<int, ChallengeModel> Challenges { get; } = new();

    /// <summary>Today's place in the sequence. The days before it count as claimed.</summary>
    public ObservableValue<int> AlphaDay { get; } = new(0);

    public ObservableValue<bool> AlphaRewarded { get; } = new(false);

    public ObservableValue<bool> DropUsed { get; } = new(false);

    public static PlayerChallengesModel CreateModel() => new();

    public void AddChallenge(ChallengeModel challenge)
    {
        // The first challenge in a slot wins: a second one is logged and left without Init or
        // relays.
        if (Challenges.ContainsKey(challenge.Slot))
        {
            Log.Default.LogWarning(
                Tag, "AddChallenge already exist slot {0} id {1}", challenge.Slot, challenge.TemplateId);
            return;
        }

        // Done before the challenge is stored, so that one found in the map already relays its
        // changes.
        Adopt(challenge);
        Challenges.Add(challenge.Slot, challenge);
        PlayerChallengeAddedEvent?.Invoke(challenge);
    }

    public void RemoveChallenge(ChallengeModel challenge) => RemoveFrom(challenge.Slot, challenge);

    protected override void OnInit()
    {
        foreach (var challenge in Challenges.Values)
        {
            Adopt(challenge);
        }
    }

    protected override void OnDeinit()
    {
        // Must come before Clear, which would leave no challenges here to deinitialise.
        DeinitAll(Challenges.Values);
        PlayerChallengeAddedEvent = null;
        PlayerChallengeRemovedEvent = null;
        PlayerChallengeTemplateIdChanged = null;
        PlayerChallengeProgressChanged = null;
        PlayerChallengeRewardedChanged = null;
        PlayerChallengeSlotChanged = null;
        Challenges.Clear();
    }

    // A challenge added before Init is subscribed already: each relay is taken off before it is put on, so that it
    // runs once for each change.
    private void Adopt(ChallengeModel challenge)
    {
        // Does nothing for a challenge already initialised, but restores the inner relays of one
        // that RemoveFrom has just deinitialised during a move.
        challenge.Init();
        challenge.ChallengeTemplateIdChangedEvent -= OnTemplateIdChanged;
        challenge.ChallengeTemplateIdChangedEvent += OnTemplateIdChanged;
        challenge.ChallengeProgressChangedEvent -= OnProgressChanged;
        challenge.ChallengeProgressChangedEvent += OnProgressChanged;
        challenge.ChallengeRewardedChangedEvent -= OnRewardedChanged;
        challenge.ChallengeRewardedChangedEvent += OnRewardedChanged;
        challenge.ChallengeSlotChangedEvent -= Move;
        challenge.ChallengeSlotChangedEvent += Move;
    }

    private void OnTemplateIdChanged(int slot, int old, int now) =>
        PlayerChallengeTemplateIdChanged?.Invoke(slot, old, now);

    private void OnProgressChanged(int slot, int old, int now) =>
        PlayerChallengeProgressChanged?.Invoke(slot, old, now);

    private void OnRewardedChanged(int slot, bool old, bool now) =>
        PlayerChallengeRewardedChanged?.Invoke(slot, old, now);

    /// <summary>
    /// The slot is passed separately because during a move challenge.Slot is already the new one,
    /// while the map still has the challenge under the old.
    /// </summary>
    private void RemoveFrom(int slot, ChallengeModel challenge)
    {
        challenge.Deinit();
        if (Challenges.Remove(slot))
        {
            PlayerChallengeRemovedEvent?.Invoke(challenge);
        }
        else
        {
            Log.Default.LogWarning(Tag, "RemoveChallenge not exist slot {0} id {1}", slot, challenge.TemplateId);
        }
    }

    private void Move(int oldSlot, int newSlot)
    {
        var challenge = Challenges[oldSlot];
        // For a move from 2 to 5, the entry is taken from key 2 and stored under 5 if that is
        // free; subscribers then hear removed, added and slot changed, in that order. The map
        // reuses the place freed last, so the challenge keeps its position in the server's
        // addressing.
        RemoveFrom(oldSlot, challenge);
        AddChallenge(challenge);
        PlayerChallengeSlotChanged?.Invoke(oldSlot, newSlot);
    }
}
