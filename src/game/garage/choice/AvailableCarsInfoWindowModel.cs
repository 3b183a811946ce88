/*
 * Gives the introduction window its view of the RewardChoiceController and keeps no state of its
 * own.
 */
namespace Skidova.Game.Garage;

/// <summary>The cars of the choice that awaits the player.</summary>
public sealed class AvailableCarsInfoWindowModel(ISubsystemProvider provider)
{
    private readonly RewardChoiceController choice = provider.GetSubsystem<GameplayModel>().RewardChoiceController;

    public ISubsystemProvider SubsystemProvider => provider;

    /// <summary>
    /// Asks the controller at each read, so two reads may differ; take the cars once and work from
    /// that.
    /// </summary>
    public List<CarData> DecisionAssociatedCars => choice.GetDecisionAssociatedCars();

    public bool HasOwnedCar => choice.HasOwnedCar;

    public void MarkIntroAsShown() => choice.MarkIntroAsShown();

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
