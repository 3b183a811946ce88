// PENDING
namespace Skidova.Game.Match;

public sealed class LevelSettings : Component;
