// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Chosen through LoadingWindowModel; PercentLoading is zero and so the default.
/// </summary>
public enum LoadingScreen { PercentLoading, CommonLoading, TutorialLoading, QueueLoading }
