/*
 * Runs the window that flips between a car's abilities and its crew. OnCreated ties the flipper's
 * events to the pages, Init fills the controls and pages from the context's model, and DeInit
 * releases them. While the window is open, a flip reports the view and makes the page appear, and
 * the model's OperatingEvent switches the spinner and blocker.
 */
namespace Skidova.Game.Garage;

/// <summary>An owned car on two pages: its abilities and its crew.</summary>
public sealed class ConfigWindow : WindowView<ConfigWindowContext>
{
    /// <summary>
    /// This and DisciplesPage index PageNames, TabLabels and Pages, so those have to keep the same
    /// order.
    /// </summary>
    public const int AbilitiesPage = 0;
    public const int DisciplesPage = 1;

    private static readonly string[] PageNames = [nameof(AbilitiesPage), nameof(DisciplesPage)];
    private static readonly string[] TabLabels =
        ["window_config_abilities_buttonlabel", "window_config_disciples_buttonlabel"];

    private string previousPage = "";

    public required LobbyTitleBar Header { get; init; }

    public required FlipperWidget Flipper { get; init; }

    public required FlipBase[] Pages { get; init; }

    public required Label CarGrade { get; init; }

    public required Spinner Spinner { get; init; }

    public required SceneObject UiBlocker { get; init; }

    private ConfigWindowModel Model => Context.Model;

    protected override void OnCreated()
    {
        base.OnCreated();
        Flipper.Flipped += OnFlipped;
        Flipper.Closed += index => Pages[index].Disappear();
    }

    protected override void Init(ConfigWindowContext context)
    {
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        Header.Init(Model.SubsystemProvider, GoHome);
        Header.Object.Localized(Model.CarName);
        CarGrade.Text = $"{Model.GradesCount}";
        // Set before the flipper starts, because the first report names it as the page left:
        // "ConfigWindow" to "AbilitiesPage", then "AbilitiesPage" to "DisciplesPage".
        previousPage = nameof(ConfigWindow);
        Window.SetAsyncClose(() => Promise.All(Pages.Select(page => page.AsyncDeInit())));
        Array.ForEach(Pages, page => page.Init(Model));
        Flipper.Init(context.FlipIndex, TabLabels);
        Model.OperatingEvent += OnOperating;
        Spinner.Init();
        // The event is raised only when Operating is set, so the present value is applied by hand
        // in case a request is already running.
        OnOperating(Model.Operating);
    }

    protected override void DeInit()
    {
        Header.DeInit();
        Model.OperatingEvent -= OnOperating;
        Spinner.DeInit();
        Flipper.DeInit();
        Array.ForEach(Pages, page => page.DeInit());
    }

    private void GoHome()
    {
        // A running request makes the click do nothing: no report and no navigation.
        if (!Model.Operating)
        {
            Model.KVTSystem.SendPageViewedEvent(nameof(ConfigWindow), nameof(MainWindow), "");
            HomeButtonHandler();
        }
    }

    private void OnFlipped(int index)
    {
        Model.KVTSystem.SendPageViewedEvent(previousPage, PageNames[index], $"{Model.CurrentCar.TemplateId}");
        previousPage = PageNames[index];
        Pages[index].Appear();
    }

    private void OnOperating(bool isOperating) => Spinner.Cover(UiBlocker, isOperating);
}
