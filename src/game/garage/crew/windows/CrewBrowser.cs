namespace Skidova.Game.Garage;

/// <summary>What the crew's full windows share: the title bar, the help, and the car filter above their list.</summary>
public sealed class CrewBrowser(LobbyTitleBar header, CrewHelp help, CarPagerDrawer carPagerDrawer) : WindowView
{
    private readonly List<DiscipleGUIModel> validModels = [];
    private CrewRoster roster = null!;

    public event Action? FilterChanged;

    public CarPagerDrawer CarPagerDrawer => carPagerDrawer;

    public void Init(ISubsystemProvider subsystemProvider, CrewRoster crew)
    {
        roster = crew;
        header.Init(subsystemProvider);
        help.Init(Window.WindowType, subsystemProvider);
        carPagerDrawer.Init(new CarPager(roster.AllCars.Count, roster.AllCars));
        carPagerDrawer.FilterChanged += RaiseFilterChanged;
    }

    public void DeInit()
    {
        header.DeInit();
        help.DeInit();
        carPagerDrawer.FilterChanged -= RaiseFilterChanged;
        carPagerDrawer.DeInit();
    }

    /// <summary>The crew members of the chosen cars, in a list that the next call reuses.</summary>
    public IReadOnlyList<DiscipleGUIModel> Filter(Func<DiscipleGUIModel, bool>? condition = null)
    {
        validModels.Clear();
        validModels.AddRange(roster.AllDisciples.Where(member =>
            (carPagerDrawer.AllFilter || carPagerDrawer.CurrentFilter.Contains(member.ContentData.CarId))
            && condition?.Invoke(member) != false));
        return validModels;
    }

    private void RaiseFilterChanged() => FilterChanged?.Invoke();
}
