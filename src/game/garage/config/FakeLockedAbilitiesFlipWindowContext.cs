namespace Skidova.Game.Garage;

/// <summary>Opens the abilities of any car, owned or not.</summary>
public sealed class FakeLockedAbilitiesFlipWindowContext(FakeLockedAbilitiesFlipWindowModel model) : UIContext
{
    public FakeLockedAbilitiesFlipWindowModel Model => model;
}
