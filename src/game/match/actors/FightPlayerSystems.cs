// PENDING
namespace Skidova.Game.Match;

public sealed class FightPlayerSystems;
