using Account = Game.TransportStructures.UserAccountInformationT;

namespace Skidova.Game.Flow;

/// <summary>The two accounts that the player must choose between.</summary>
public sealed class ProgressRecoveryWindowModel(
    RewardChoiceController rewardChoice, Account firstUser, Account secondUser)
{
    public Account FirstUser => firstUser;

    public Account SecondUser => secondUser;

    public bool HasOwnedCar => rewardChoice.HasOwnedCar;
}
