// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Holds the model given at construction and returns that same instance at each read.
/// </summary>
public sealed class LostConnectionWindowContext(LostConnectionWindowModel model) : UIContext
{
    public LostConnectionWindowModel Model => model;
}
