namespace Skidova.Game.Flow;

/// <summary>Which screen the loading window shows, and what that screen is initialized with.</summary>
public sealed record LoadingWindowModel(LoadingScreen LoadingScreen, object? LoadingParameter = null);
