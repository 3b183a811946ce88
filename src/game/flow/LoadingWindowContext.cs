// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Carries one model to the window, fixed at construction.
/// </summary>
public sealed class LoadingWindowContext(LoadingWindowModel model) : UIContext
{
    public LoadingWindowModel Model => model;
}
