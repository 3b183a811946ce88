namespace Skidova.Game.Garage;

/// <summary>The car whose abilities are shown outside the configuration window.</summary>
public sealed class FakeLockedAbilitiesFlipWindowModel(ISubsystemProvider provider, int carId) : CarPopupModel(carId)
{
    public const string Grade = "?";

    public ISubsystemProvider SubsystemProvider => provider;

    /// <summary>A text key.</summary>
    public string CarHeader => Car.title;

    public KVTSystem KVTSystem => provider.GetSubsystem<KVTSystem>();

    public LockedAbilitiesFlipModel FlipModel { get; } = new(carId);
}
