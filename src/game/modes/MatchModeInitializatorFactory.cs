// PENDING
namespace Skidova.Game.Modes;

#pragma warning disable CS9113
/// <summary>
/// Answers every game mode type with null, which callers must handle.
/// </summary>
public sealed class MatchModeInitializatorFactory(params object[] services)
{
    public MatchModeInitializatorBase? GetModeInitializator(GameModeType type) => null;
}
