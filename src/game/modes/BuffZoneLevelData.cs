// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// An empty component, distinguished from others only by its type.
/// </summary>
public sealed class BuffZoneLevelData : Component;
