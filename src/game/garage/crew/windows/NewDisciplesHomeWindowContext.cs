namespace Skidova.Game.Garage;

/// <summary>What the list of the whole crew is drawn from.</summary>
public sealed class NewDisciplesHomeWindowModel(ISubsystemProvider subsystemProvider)
{
    public ISubsystemProvider SubsystemProvider => subsystemProvider;

    /// <summary>A guided tour of the window, released with it. Nothing starts one here yet.</summary>
    public SoftTutorialCoordinator? TutorialCoordinator { get; set; }

    public CrewRoster Roster { get; } = new(subsystemProvider);

    public List<DiscipleGUIModel> AllDisciples => Roster.AllDisciples;

    public List<CarData> AllCars => Roster.AllCars;

    /// <summary>Whether a fuse can still raise the member within their tier.</summary>
    public static bool HasNextGrade(DiscipleGUIModel member) => member.HasNextGrade;

    /// <summary>Whether an evolve can still take the member to another tier.</summary>
    public static bool HasNextTier(DiscipleGUIModel member) => member.HasNextTier;

    public void Init()
    {
    }

    public void DeInit()
    {
        TutorialCoordinator?.DeInit();
        Roster.Drop();
    }
}

/// <summary>Opens the list of the whole crew.</summary>
public sealed class NewDisciplesHomeWindowContext(NewDisciplesHomeWindowModel model) : UIContext
{
    public NewDisciplesHomeWindowModel Model => model;
}
