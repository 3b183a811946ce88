/*
 * Carries a partial update of one player, keyed by the required PlayerId, with six optional slots
 * for the fields that may have changed. Init clears the slots and fills only the id; the sender
 * then sets each changed field and marks the others absent. The Have properties let a receiver
 * tell a field that was left out from one that was sent.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Carries the parts of a player's identity that changed.</summary>
public sealed class UpdatePlayerInformationCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = new(
        4,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateString(isOptional: true),
            CreateString(isOptional: true),
            CreateInt(isOptional: true, 32, 0),
            CreateInt(isOptional: true, 32, 0),
            CreateInt(isOptional: true, 3, 0),
            CreateInt(isOptional: true, 8, 0),
        ],
        isReliable: true);

    public int PlayerId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public string UniqueId { get => Arguments[1].StringValue; set => Arguments[1].SetStringValue(value); }

    public bool HaveUniqueId => Arguments[1].HaveValue;

    public string Name { get => Arguments[2].StringValue; set => Arguments[2].SetStringValue(value); }

    public bool HaveName => Arguments[2].HaveValue;

    public int CarId { get => Arguments[3].IntValue; set => Arguments[3].SetIntValue(value); }

    public bool HaveCarId => Arguments[3].HaveValue;

    public int AvatarId { get => Arguments[4].IntValue; set => Arguments[4].SetIntValue(value); }

    public bool HaveAvatarId => Arguments[4].HaveValue;

    public int SymbolId { get => Arguments[5].IntValue; set => Arguments[5].SetIntValue(value); }

    public bool HaveSymbolId => Arguments[5].HaveValue;

    public int TeamId { get => Arguments[6].IntValue; set => Arguments[6].SetIntValue(value); }

    public bool HaveTeamId => Arguments[6].HaveValue;

    /// <summary>
    /// For a change of name only, the sender calls Init(7), sets Name and calls the other five
    /// SetNo methods; HaveName is then the only Have property that is true.
    /// </summary>
    public void Init(int playerId)
    {
        // Without this, a field set for one player could go out with the next player's id when the
        // instance is reused.
        ClearArguments();
        PlayerId = playerId;
    }

    public void SetNoUniqueId() => Arguments[1].SetNoValue();

    public void SetNoName() => Arguments[2].SetNoValue();

    public void SetNoCarId() => Arguments[3].SetNoValue();

    public void SetNoAvatarId() => Arguments[4].SetNoValue();

    public void SetNoSymbolId() => Arguments[5].SetNoValue();

    public void SetNoTeamId() => Arguments[6].SetNoValue();
}
