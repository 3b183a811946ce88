namespace Skidova.Game.MetaNet;

/// <summary>Gives up the seat of a player who stays away from a battle. Quitting keeps it, for a rejoin.</summary>
public sealed class LeaveRoomInactivityHandler(NetworkSubsystem network, int timeout, ILog? logger)
    : TimedInactivityHandler(network.NetworkStack, timeout, logger, Lines)
{
    private static readonly Texts Lines = new(
        "Application goes inactive. The room will be left in {0} milliseconds.",
        "Application goes active. But it was inactive for too long. The room will be left.",
        "Application stays inactive for too long. Leaving the room.");

    protected override void Act()
    {
        if (network.UserState.CurrentState == UserStateProvider.UserState.InMatch)
        {
            network.Matchmaker.LeaveRoom(LeaveRoomReason.Inactive);
        }
    }
}
