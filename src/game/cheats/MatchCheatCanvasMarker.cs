// PENDING
namespace Skidova.Game.Cheats;

/// <summary>
/// Has no state or behaviour of its own; the type alone identifies the object.
/// </summary>
public sealed class MatchCheatCanvasMarker : Component;
