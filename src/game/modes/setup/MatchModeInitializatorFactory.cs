/*
 * Looks up a mode's initializator in a fixed map, so repeated calls for one type return the same
 * instance. An unmapped type is logged and gives null.
 */
namespace Skidova.Game.Modes;

/// <summary>Finds the initializator of a game mode.</summary>
public sealed class MatchModeInitializatorFactory(MatchModeServices services)
{
    /// <summary>
    /// These are all built with the factory, so the constructors also run for modes that are not
    /// being played.
    /// </summary>
    private readonly Dictionary<GameModeType, MatchModeInitializatorBase> factoryMap = new()
    {
        [GameModeType.Coins] = new CoinsMatchModeInitializator(services),
        [GameModeType.TeamDeathmatch] = new TeamDeathmatchMatchModelInitializator(services),
        [GameModeType.Bomb] = new BombMatchModeInitializator(),
    };

    public MatchModeInitializatorBase? GetModeInitializator(GameModeType type)
    {
        if (!factoryMap.TryGetValue(type, out var initializator))
        {
            Log.Default.LogError(
                GameModeControllerFactory.UnknownModeMessage, nameof(MatchModeInitializatorFactory), type);
        }

        return initializator;
    }
}
