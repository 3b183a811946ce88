// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Free is zero, so an unset state reads as Free.
/// </summary>
public enum GarageInterfaceState { Free, InQueue, InQueueNoCancel }
