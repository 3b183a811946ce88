namespace Skidova.Game.Garage;

/// <summary>What the crew's full windows share: the title bar, and the car filter above their list.</summary>
public sealed class CrewBrowser(GarageHeader header, CarPagerDrawer carPagerDrawer) : WindowView
{
    private readonly List<DiscipleGUIModel> validModels = [];
    private ISubsystemProvider provider = null!;
    private CrewRoster roster = null!;

    public event Action? FilterChanged;

    public CarPagerDrawer CarPagerDrawer => carPagerDrawer;

    public void Init(ISubsystemProvider subsystemProvider, CrewRoster crew)
    {
        (provider, roster) = (subsystemProvider, crew);
        header.CurrenciesPanel.Init(provider);
        header.CurrenciesPanel.SetIsHidden(false);
        carPagerDrawer.Init(new CarPager(roster.AllCars.Count, roster.AllCars));
        carPagerDrawer.FilterChanged += RaiseFilterChanged;
    }

    public void DeInit()
    {
        header.CurrenciesPanel.Deinit();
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

    protected override void OnCreated()
    {
        base.OnCreated();
        header.BackButton.Clicked += BackButtonHandler;
        header.HomeButton.Clicked += HomeButtonHandler;
        header.SettingsButton.Clicked += () => GarageCues.OpenSettings(provider);
    }

    protected override void OnWindowShown(bool byPopup) => header.CurrenciesPanel.SetIsHidden(false);

    protected override void OnWindowHidden(bool byPopup) => header.CurrenciesPanel.SetIsHidden(true);

    private void RaiseFilterChanged() => FilterChanged?.Invoke();
}
