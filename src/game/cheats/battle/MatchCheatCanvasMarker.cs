namespace Skidova.Game.Cheats;

/// <summary>Marks the battle's cheat canvas, whose surface the HUD enables when cheats are allowed.</summary>
public sealed class MatchCheatCanvasMarker : Component;
