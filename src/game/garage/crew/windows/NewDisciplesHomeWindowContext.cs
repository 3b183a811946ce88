namespace Skidova.Game.Garage;

/// <summary>What the list of the whole crew is drawn from.</summary>
public sealed record NewDisciplesHomeWindowModel(ISubsystemProvider SubsystemProvider)
{
    public CrewRoster Roster { get; } = new(SubsystemProvider);
}

/// <summary>Opens the list of the whole crew.</summary>
public sealed class NewDisciplesHomeWindowContext(NewDisciplesHomeWindowModel model) : UIContext
{
    public NewDisciplesHomeWindowModel Model => model;
}
