/*
 * Bundles the already built objects of a match, so that an initializator takes one argument
 * instead of many. The record holds references, so its users share the same live objects.
 */
namespace Skidova.Game.Modes;

/// <summary>The parts of a match that exist before its mode is put together.</summary>
public sealed record MatchModeServices(
    MatchInitialData InitialData,
    MatchStateModel Model,
    MatchTimelineController Timeline,
    LevelSettings LevelSettings,
    FightPlayersController Players,
    GameMapData Map,
    FightPlayerSystemsHub SystemsHub,
    MatchNetEventsRetranslator Retranslator,
    GameModeController GameModeController,
    MatchStateController StateController,
    ControllerHandle ControllerHandle,
    FXPoolSubsystem FxPool,
    Camera Camera,
    MatchCameraController CameraController,
    IBattleHudBase BattleHud,
    KVTSystem Analytics,
    IFightNetwork Network)
{
    /// <summary>
    /// Requires a map that carries mode data; the operator only quiets the compiler, and a null
    /// would reach the caller.
    /// </summary>
    public GameModeDataBase GameMode => Map.GameModeData!;
}
