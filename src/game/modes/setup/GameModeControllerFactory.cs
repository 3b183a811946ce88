/*
 * Builds the controller for a mode type, passing it those of the factory's dependencies that the
 * mode needs. Each call for a known type makes a new controller; an unknown type is logged and
 * gives null, which the caller has to handle.
 */
namespace Skidova.Game.Modes;

/// <summary>Makes the controller of a game mode.</summary>
public sealed class GameModeControllerFactory(
    GameFeatureController gameFeatureController,
    IFightTime fightTime,
    MatchTimelineController matchTimelineController,
    FXPoolSubsystem fxPool,
    MatchNetEventsRetranslator matchNetEventsRetranslator,
    GameModeDataBase gameModeData)
{
    /// <summary>
    /// Takes the reporting class and the mode type, and is shared with
    /// MatchModeInitializatorFactory.
    /// </summary>
    internal const string UnknownModeMessage = "[{0}] Unable to find gameModeType {1} in factoryMap";

    public ISpecificGameModeController? CreateSpecificController(GameModeType type)
    {
        // The type must agree with the concrete class of gameModeData, or the cast in the chosen
        // case throws.
        switch (type)
        {
            case GameModeType.TeamDeathmatch:
                return new TeamDeathmatchGameModeController(
                    (TeamDeathmatchGameModeData)gameModeData, matchNetEventsRetranslator, matchTimelineController);
            case GameModeType.Bomb:
                return new BombGameModeController((BombGameModeData)gameModeData, fightTime);
            case GameModeType.Coins:
                return new CoinsGameModeController(
                    (CoinsGameModeData)gameModeData, fxPool, gameFeatureController, matchNetEventsRetranslator,
                    fightTime, matchTimelineController);
            default:
                Log.Default.LogError(UnknownModeMessage, nameof(GameModeControllerFactory), type);
                return null;
        }
    }
}
