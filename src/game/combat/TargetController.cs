// PENDING
namespace Skidova.Game.Combat;

/// <summary>
/// Declares no members of its own, so it carries no state.
/// </summary>
public sealed class TargetController;
