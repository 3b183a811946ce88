namespace Skidova.Game.Flow;

/// <summary>The component of the start-up scene that the whole game hangs on. It begins by loading.</summary>
public sealed class SkidovaStateMachine : Component
{
    public required AudioManagerLinksHolder AudioManagerDependency { get; init; }

    /// <inheritdoc cref="ClientOptions.LoginData"/>
    public string? LoginData { private get; init; }

    /// <summary>Null before the first frame. For whoever drives the game from outside, such as a test.</summary>
    public StateMachine? StateMachine { get; private set; }

    /// <inheritdoc cref="StateMachine"/>
    public SubsystemProvider? Subsystems { get; private set; }

    protected override void OnFirstFrame()
    {
        Subsystems = new SubsystemProvider(new SubsystemFactory(AudioManagerDependency));
        State[] states =
        [
            new(StateSubsystems.LoadingStateSubsystems, new LoadingStateObserver()),
            new(StateSubsystems.TutorialStateSubsystems, new TutorialStateObserver()),
            new(StateSubsystems.MetaGameStateSubsystems, new MetaGameStateObserver()),
            new(StateSubsystems.MatchmakingStateSubsystems, new MatchmakingStateObserver()),
            new(StateSubsystems.MatchStateSubsystems, new MatchStateObserver()),
        ];
        StateMachine = new StateMachine(states, Subsystems, new LoadingStatePayload());
        if (LoginData is not null)
        {
            Subsystems.GetSubsystem<NetworkSubsystem>().DebugSetUserLoginData(LoginData);
        }
    }
}
