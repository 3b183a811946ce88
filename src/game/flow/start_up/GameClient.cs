using System.Reflection;

namespace Skidova.Game.Flow;

/// <summary>The running game. Every host, with a window or without, starts it here, once per process.</summary>
public sealed class GameClient
{
    private readonly SkidovaStateMachine entry;

    private GameClient(SkidovaStateMachine entry) => this.entry = entry;

    /// <summary>Available from the first frame on.</summary>
    public SubsystemProvider Subsystems =>
        entry.Subsystems ?? throw new InvalidOperationException("The game has not run a frame yet.");

    /// <summary>Null before the first frame.</summary>
    public IStateObserver? State => entry.StateMachine?.CurrentObserver;

    /// <summary>
    /// Whether the lobby has started and the loading screen has gone. Other windows may be open over it.
    /// </summary>
    public bool IsInLobby => State is MetaGameStateObserver { IsGarageStarted: true } && !LoadingWindow.IsShown;

    /// <summary>
    /// Reads the loading window's pictures on a worker thread, for a host that has other things to wait for before it
    /// starts the game, such as its window and its backend. The first frame would otherwise read them itself.
    /// </summary>
    public static Task ReadAhead() => Sprite.ReadAhead(LoadingLayouts.Pictures);

    /// <summary>Sets up the start scene in the present engine host. Loading begins with the next frame.</summary>
    /// <param name="art">The cars, arenas, effects and sounds, which the game knows by path only.</param>
    public static GameClient Start(ClientOptions options, Assembly art)
    {
        Resources.RegisterAll(typeof(GameClient).Assembly, art);
        LocalConfiguration.Load().Apply(options);
        ServiceSettings.Backend = options.EntryPoint;
        Application.Exited += FightRooms.Client.Dispose;

        World.Spawn(AudioManagerLinksHolder.Build(out var audio));
        World.Spawn(UIManagerInitializer.Build());
        var entry = new SkidovaStateMachine { AudioManagerDependency = audio, LoginData = options.LoginData };
        World.Spawn(new SceneObject("Game").With(entry)).KeepAcrossScenes();
        return new GameClient(entry);
    }
}
