namespace Skidova.Game.Flow;

/// <summary>The screens that the loading window can show.</summary>
public enum LoadingScreen
{
    PercentLoading,
    CommonLoading,
    TutorialLoading,
    QueueLoading,
}
