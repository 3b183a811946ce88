/*
 * Routes the engine's pause and quit callbacks to the handlers of the current mode. Init builds a
 * list of handlers for each mode and subscribes, ChangeMode swaps the active list, and Deinit
 * undoes both. On pause the handlers may start their timers, and on resume they get the time spent
 * away, which covers timers that could not run in the background. The handlers decide for
 * themselves whether to act.
 */
namespace Skidova.Game.MetaNet;

/// <summary>
/// Gives up the queue, the battle or the connection when the game stays in the background or quits. What is given
/// up, and how soon, depends on the mode that the application states set.
/// </summary>
public sealed class AppInactivityHandlingSubsystem : ISubsystem
{
    private EngineEvents events = null!;
    private EngineEventHandle pauseHandle = null!;
    private EngineEventHandle quitHandle = null!;
    private Dictionary<HandlingMode, IInactivityHandler[]> handlersByMode = [];
    private HandlingMode currentMode;
    private DateTime? lastApplicationPauseTime;

    public enum HandlingMode
    {
        None,
        Meta,
        Matchmaking,
        Match,
        Advertisment,
    }

    /// <summary>
    /// A mode without an entry, such as None, gives an empty array, so callers need no special
    /// case. The same holds before Init and after Deinit.
    /// </summary>
    private IInactivityHandler[] Handlers => handlersByMode.GetValueOrDefault(currentMode, []);

    public void Init(ISubsystemProvider subsystemProvider) => Init(
        subsystemProvider.GetSubsystem<NetworkSubsystem>(),
        subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events,
        Settings.From(ContentManager.Instance.Map.SettingsData.NetworkSettings.InactiveTimeouts));

    /// <summary>Starts with other time-outs than the content's.</summary>
    public void Init(NetworkSubsystem network, EngineEvents events, Settings settings)
    {
        var logger = Log.Default;
        // Order matters within a list, as handlers run in sequence on resume and quit. They act
        // only while the network is ready, so the cancel or leave comes before the shutdown. With
        // the default time-outs, 8000 ms away in Matchmaking exceeds 5000 and cancels, but stays
        // under 15000 and keeps the connection.
        handlersByMode = new()
        {
            [HandlingMode.Meta] = [ShutDownAfter(settings.MetaShutdownNetworkTimeout)],
            [HandlingMode.Advertisment] = [ShutDownAfter(settings.AdvertismentShutdownNetworkTimeout)],
            [HandlingMode.Matchmaking] =
            [
                new CancelMatchmakingInactivityHandler(network, settings.MatchmakingCancelMatchmakingTimeout, logger),
                ShutDownAfter(settings.MatchmakingShutdownNetworkTimeout),
            ],
            [HandlingMode.Match] =
            [
                new LeaveRoomInactivityHandler(network, settings.MatchLeaveRoomTimeout, logger),
                ShutDownAfter(settings.MatchShutdownNetworkTimeout),
            ],
        };
        this.events = events;
        pauseHandle = events.OnApplicationPauseCallbacks.Add(OnApplicationPauseChanged);
        quitHandle = events.OnApplicationQuitCallbacks.Add(OnApplicationQuit);

        IInactivityHandler ShutDownAfter(int timeout) =>
            new NetworkDisconnectInactivityHandler(network, timeout, logger);
    }

    public void Deinit()
    {
        events.OnApplicationPauseCallbacks.Remove(pauseHandle);
        events.OnApplicationQuitCallbacks.Remove(quitHandle);
        // Must come before the dictionary is cleared, since the running timers are stopped through
        // the handlers found in it.
        ChangeMode(HandlingMode.None);
        handlersByMode.Clear();
    }

    /// <summary>
    /// Setting the same mode again changes nothing, so running timers go on. Otherwise the old
    /// handlers stop their timers before the new ones are reset.
    /// </summary>
    public void ChangeMode(HandlingMode newMode)
    {
        if (newMode == currentMode)
        {
            return;
        }

        Array.ForEach(Handlers, handler => handler.Deinit());
        currentMode = newMode;
        Array.ForEach(Handlers, handler => handler.Init());
    }

    private void OnApplicationPauseChanged(bool paused)
    {
        if (paused)
        {
            lastApplicationPauseTime = DateTime.UtcNow;
            Array.ForEach(Handlers, handler => handler.Paused());
            return;
        }

        // Without an earlier pause the time away is zero. Duration drops the sign, in case the
        // clock was set back meanwhile, and the conversion caps absences beyond the int range,
        // about 24.8 days, instead of overflowing.
        var away = (DateTime.UtcNow - lastApplicationPauseTime)?.Duration() ?? TimeSpan.Zero;
        Array.ForEach(Handlers, handler => handler.Resumed(int.CreateSaturating(away.TotalMilliseconds)));
    }

    private void OnApplicationQuit() => Array.ForEach(Handlers, handler => handler.Quit());

    /// <summary>Milliseconds in the background; 0 or less disables the reaction.</summary>
    public sealed record Settings(
        int MetaShutdownNetworkTimeout = 30_000,
        int AdvertismentShutdownNetworkTimeout = 300_000,
        int MatchmakingCancelMatchmakingTimeout = 5_000,
        int MatchmakingShutdownNetworkTimeout = 15_000,
        int MatchLeaveRoomTimeout = 15_000,
        int MatchShutdownNetworkTimeout = 15_000)
    {
        /// <summary>
        /// The arguments are matched by position and are all int, so a swapped pair would still
        /// compile.
        /// </summary>
        public static Settings From(NetworkSettings.InactiveAppTimeouts content) => new(
            content.MetaNetworkShutdownTime,
            content.AdvertismentShutdownNetworkTimeout,
            content.MatchmakingCancelTime,
            content.MatchmakingNetworkShutdownTime,
            content.MatchLeaveRoomTime,
            content.MatchNetworkShutdownTime);
    }
}
