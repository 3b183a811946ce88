// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// An empty class with no state or behaviour of its own.
/// </summary>
public sealed class TeamWarbanners;
