namespace Skidova.Game.Flow;

/// <summary>Opens the loading window, which is always an overlay.</summary>
public sealed class LoadingWindowContext(LoadingWindowModel model) : UIContext
{
    public LoadingWindowModel Model => model;

    /// <summary>Null until the window has opened with this context.</summary>
    public LoadingScreenBase? LoadingScreenInstance { get; set; }
}
