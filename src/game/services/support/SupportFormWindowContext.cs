namespace Skidova.Game.Services;

/// <summary>Opens the support form.</summary>
public sealed class SupportFormWindowContext(SupportFormWindowModel model) : UIContext
{
    public SupportFormWindowModel Model => model;
}
