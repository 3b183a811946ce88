// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// An empty component that carries no data of its own.
/// </summary>
public sealed class PortalZoneLevelData : Component;
