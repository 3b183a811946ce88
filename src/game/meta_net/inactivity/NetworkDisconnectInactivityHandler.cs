/*
 * Closes the network stack once the base class finds the pause too long. It also acts on quitting,
 * because a quit line is given, and that path ignores whether it has already acted during a pause.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Shuts the meta connection down when the player stays away.</summary>
public sealed class NetworkDisconnectInactivityHandler(NetworkSubsystem network, int timeout, ILog? logger)
    : TimedInactivityHandler(network.NetworkStack, timeout, logger, Lines)
{
    private static readonly Texts Lines = new(
        "Application goes inactive. Network will be shutdown in {0} milliseconds.",
        "Application goes active. But it was inactive for too long. Network will still be shutdown.",
        "Application stays inactive for too long. Shutting down network.",
        "Application quits. Last chance to shutdown network.");

    protected override void Act() => network.NetworkStack.Shutdown();
}
