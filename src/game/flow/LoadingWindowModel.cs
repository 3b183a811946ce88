// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Pairs a screen with an optional parameter; the record compares by value.
/// </summary>
public sealed record LoadingWindowModel(LoadingScreen LoadingScreen, object? LoadingParameter);
