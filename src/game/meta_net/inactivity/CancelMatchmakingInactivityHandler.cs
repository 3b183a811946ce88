/*
 * Cancels the room request when the base class decides that the pause lasted too long, or when the
 * game quits, since a quit line is given.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Takes a player who stays away out of the battle queue.</summary>
public sealed class CancelMatchmakingInactivityHandler(NetworkSubsystem network, int timeout, ILog? logger)
    : TimedInactivityHandler(network.NetworkStack, timeout, logger, Lines)
{
    private static readonly Texts Lines = new(
        "Application goes inactive. Matchmaking will be canceled in {0} milliseconds.",
        "Application goes active. But it was inactive for too long. Matchmaking will be canceled.",
        "Application stays inactive for too long. Cancel matchmaking.",
        "Application quit. Last chance to quit matchmaking.");

    protected override void Act()
    {
        // The player may have left the queue by the time the timer fires, so the state is checked
        // at that moment.
        if (network.UserState.CurrentState == UserStateProvider.UserState.Matchmaking)
        {
            network.Matchmaker.CancelRoomRequest();
        }
    }
}
