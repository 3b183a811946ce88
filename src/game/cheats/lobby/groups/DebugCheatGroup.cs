/*
 * Offers switches for what the meta connection logs, and buttons that reload the game, spoil the
 * login, collect garbage or send the logs. Each toggle starts from the setting read when the group
 * is built and passes a change straight to the network subsystem or the meta server. SpoilLogin
 * replaces the login data and then takes the same path as Reload.
 */
using Skidova.Protocol.Link;

namespace Skidova.Game.Cheats;

/// <summary>The meta connection's log switches, and ways to provoke a reload.</summary>
public sealed class DebugCheatGroup : LobbyCheatGroup
{
    private const int CollectionRounds = 9;
    private const int InvalidLoginLength = 29;

    private readonly NetworkSubsystem networkSubsystem = Systems.NetworkSubsystem;
    private readonly MetaGameplayServer metaGameplayServer = MetaServer;

    public DebugCheatGroup()
        : base("Debug")
    {
        var network = networkSubsystem;
        // Read only for the toggles' initial states; changes go through the subsystem's setters,
        // not through these two objects.
        var transport = network.GetImmutableTransportSettings();
        var connector = network.GetImmutableConnectorSettings();
        AddToggle("Log Received In Transport", transport.LogReceivedPackets, network.SetLogReceivedTransportPackets);
        AddToggle("Log Sent In Transport", transport.LogSentPackets, network.SetLogSentTransportPackets);
        AddToggle("Log Received Packets", connector.LogReceivedPackets, network.SetLogReceivedPackets);
        AddToggle("Log Received Data", connector.LogReceivedData, network.SetLogReceivedData);
        AddToggle("Log Sent Packets", connector.LogSentPackets, network.SetLogSentPackets);
        AddToggle("Log Sent Data", connector.LogSentData, network.SetLogSentData);
        AddToggle("Log All Updates", metaGameplayServer.LogAllUpdates, on => metaGameplayServer.LogAllUpdates = on);
        AddButton("Reload Game", Reload);
        AddButton("Save Invalid Cookie", SpoilLogin);
        AddButton("Force GC", CollectGarbage);
        AddButton("Send Logs To Zendesk", static () => Systems.ZenDeskSystem.SendReport(
            "[Debug] Logs sent from cheats window.", "This message contains logs requested by developer."));
    }

    private static void Reload()
    {
        EventsManager.Instance.GetEvent<ReloadGameDebugEvent>().Publish(default);
        World.Find<CheatViewer>()?.HideViewer();
    }

    private void SpoilLogin()
    {
        // The length counts the prefix too: a prefix of 9 characters would be followed by 20
        // zeros. The data has to be set before the reload is published.
        networkSubsystem.DebugSetUserLoginData(MetaText.LoginDataPrefix.PadRight(InvalidLoginLength, '0'));
        Reload();
    }

    private static void CollectGarbage()
    {
        // One pass may not free everything: an object with a finalizer, for instance, is reclaimed
        // only by a collection after the finalizer has run.
        for (var round = 0; round < CollectionRounds; round++)
        {
            GC.Collect();
            Resources.ReleaseUnused();
        }
    }
}
