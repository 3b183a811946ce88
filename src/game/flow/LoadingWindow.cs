// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Holds the window's model, which is null until someone assigns it.
/// </summary>
public sealed class LoadingWindow : Component
{
    public LoadingWindowModel? LoadingModel { get; set; }
}
