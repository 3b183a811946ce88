/*
 * Shows the cars of a GarageWindowModel as a ribbon of cards, and redraws the widgets, the 3D car
 * and the upgrade price for the card that is picked. Events of the model and of the controls
 * widget lead either to OnEntireGarageUpdated, which rebuilds the ribbon, or to OnDetailsUpdated,
 * which picks the shown car again. Both rely on SelectedCarModel, which may be a car the player
 * has not bought. Init and DeInit must mirror each other, because the model's events would
 * otherwise keep calling a closed window. OnFrame drives the timer and the card animation.
 */
namespace Skidova.Game.Garage;

/// <summary>The garage: a ribbon of all cars, and the one that was tapped on the stand with its facts.</summary>
public sealed class GarageWindow : WindowView<GarageWindowContext>
{
    private const float CarAnimationDelay = 0.1f;

    // Lets the window's own closing animation finish over the car before its camera goes off.
    private const float AnimationDuration = 0.5f;

    /// <summary>
    /// Started by DeInit and stopped by Init, so a garage reopened within the delay does not lose
    /// its camera.
    /// </summary>
    private readonly PrimitiveTimer delayedDeInit = new();
    /// <summary>
    /// Holds animations of the present cards, so it is filled anew after each rebuild of the
    /// ribbon.
    /// </summary>
    private readonly UIAnimationSequence carAnimation = new();

    public required LobbyTitleBar Header { get; init; }

    public required Spinner Spinner { get; init; }

    public required Camera GarageCarCamera { get; init; }

    public required Color NormalUpgradePriceColor { get; init; }

    public required SceneObject UiBlocker { get; init; }

    public required GarageScrollRibbon CarScroller { get; init; }

    public required Button InfoButton { get; init; }

    public required SoftTutorialWidget SoftTutorialWidget { get; init; }

    public required ScrollerTouchHandler MainCarPreviewArea { get; init; }

    /// <summary>Off while the ribbon is rebuilt and while the garage is closed.</summary>
    public required Light MainCarPreviewLight { get; init; }

    public required GarageCarPreviewWidget PreviewWidget { get; init; }

    public required GarageCarAbilitiesWidget AbilitiesWidget { get; init; }

    public required GarageCarControlsWidget ControlsWidget { get; init; }

    /// <summary>Left as the template made it: the crew is managed on the configuration window's crew page.</summary>
    public required GarageCarDisciplesWidget DisciplesWidget { get; init; }

    public required GarageCarParametersWidget ParametersWidget { get; init; }

    public required Label UpgradePriceText { get; init; }

    public required SceneObject UpgradePriceBG { get; init; }

    public required Image CryptoImage { get; init; }

    public required Image SoftImage { get; init; }

    public required Label UpgradeButtonText { get; init; }

    public required Label UpgradeButtonMaxText { get; init; }

    public required UiParticles UpgradeButtonParticleSystem { get; init; }

    public required Label InfoUpgradeButtonText { get; init; }

    public GarageTurntable Turntable { get; } = new();

    /// <summary>
    /// The car being looked at, which differs from the model's selected car while an unbought one
    /// is on the stand. Init sets it back to the model's current car.
    /// </summary>
    public GarageCarGUIModel? SelectedCarModel { get; private set; }

    private GarageWindowModel Model => Context.Model;

    /// <summary>
    /// Compares ids and not references, since each read of the model's cars makes new objects.
    /// Gives null when no car is picked or the ribbon has no card for it.
    /// </summary>
    private CarView? ShownView =>
        CarScroller.Views.Find(view => view.AssociatedGarageCarGUIModel.Id == SelectedCarModel?.Id);

    public void InfoButtonHandler() => SoftTutorialWidget.Show(sendAnalytics: true);

    /// <summary>
    /// Runs its success part after both the purchase and the selection have ended. The bought car
    /// is read anew from the model and stored before the rebuild, so that the rebuild picks that
    /// car. The popup opens even if the garage was closed and the rebuild was skipped.
    /// </summary>
    public void CarPurchaseRoutine(int carId, bool useSoft) => Model.PurchaseCar(carId, useSoft).Done(
        () =>
        {
            SelectedCarModel = Model.GarageCars[carId];
            OnEntireGarageUpdated();
            var greeting = new NewCarPopupWindowModel(Model.SubsystemProvider, carId);
            Celebrate(UIWindowType.NewCarPopupWindow, new NewCarPopupWindowContext(greeting));
        },
        UIManager.ErrorHandler);

    /// <summary>Shows what a request brought, even when the player has left the garage while it ran.</summary>
    public void Celebrate(UIWindowType popup, UIContext context)
    {
        UIManager.Instance.ShowWindow(popup, context);
        Model.SoundSystem.GetSoundHandler(SoundSystem.CommonRewardSound).Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InfoButton.Clicked += InfoButtonHandler;
    }

    protected override void OnFrame()
    {
        // Nothing else advances the timer, so the camera goes off only if frames still arrive
        // after DeInit.
        delayedDeInit.Update();
        carAnimation.Update();
    }

    protected override void Init(GarageWindowContext context)
    {
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        GarageCarCamera.Enabled = true;
        SelectedCarModel = Model.CurrentCar;
        // Each handler added from here on is removed in DeInit. One left behind would be added a
        // second time at the next opening and then run twice for each event.
        Model.OperatingEvent += OnOperating;
        Model.CurrencyUpdated += OnGarageCurrenciesUpdated;
        Model.DetailsUpdated += OnDetailsUpdated;
        Model.PlayerLevelChanged += OnEntireGarageUpdated;
        Spinner.Init();
        ControlsWidget.StateChanged += OnEntireGarageUpdated;
        AbilitiesWidget.Init();
        // The widgets are set up before the first fill below, because picking a car updates them.
        ParametersWidget.Init(Model);
        ControlsWidget.Init(Model, this);
        Model.Init();
        // Puts back the normal colour at each opening.
        UpgradePriceText.Color = NormalUpgradePriceColor;
        OnEntireGarageUpdated();
        OnGarageCurrenciesUpdated();
        OnDetailsUpdated();
        Header.Init(Model.SubsystemProvider, goHome: BackButtonHandler);
        UiBlocker.SetActive(false);
        MainCarPreviewArea.Dragged += Turntable.OnCarPreviewDragged;
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        UpdateLocalization();

        // Coming back before the camera went off keeps it on.
        delayedDeInit.Stop();
        SoftTutorialWidget.Init(
            UIWindowType.GarageWindow, Model.TutorialCoordinator.CaseBriefs, Model.SubsystemProvider);
    }

    protected override void DeInit()
    {
        // Marks the listed cars as seen on leaving, whether or not the player tapped them.
        Model.SetAllCarsAsWatched();
        CarScroller.Deinit();
        Header.DeInit();
        Model.OperatingEvent -= OnOperating;
        Model.CurrencyUpdated -= OnGarageCurrenciesUpdated;
        Model.DetailsUpdated -= OnDetailsUpdated;
        Model.PlayerLevelChanged -= OnEntireGarageUpdated;
        Spinner.DeInit();
        Model.DeInit();
        ControlsWidget.StateChanged -= OnEntireGarageUpdated;
        AbilitiesWidget.DeInit();
        ControlsWidget.DeInit();
        ParametersWidget.DeInit();
        MainCarPreviewArea.Dragged -= Turntable.OnCarPreviewDragged;
        carAnimation.DeInit();
        Turntable.DeInit3DCar();
        MainCarPreviewLight.Enabled = false;
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
        // Waits 0.5 seconds on the timer. The callback touches only the camera, as the 3D car and
        // its light are already gone by then.
        delayedDeInit.FireAfter(AnimationDuration, () => GarageCarCamera.Enabled = false);
        SoftTutorialWidget.DeInit();
    }

    private void OnLocaleChanged(LocalizationLanguage language) => UpdateLocalization();

    // The labels follow the language by themselves; the shown car's texts are made again.
    private void UpdateLocalization() => OnDetailsUpdated();

    private void OnEntireGarageUpdated()
    {
        // The back key works while a request runs, so its answer may find the garage closed.
        if (IsInited)
        {
            // The light stays off until the new cards are in place, and comes on before one of
            // them is selected.
            MainCarPreviewLight.Enabled = false;
            FillCarsView();
            MainCarPreviewLight.Enabled = true;
            // The rebuild replaced the cards, so the shown one is looked up again by id. With no
            // car picked yet, the card of the player's selected car is taken. If neither is found,
            // nothing is selected.
            var shown = SelectedCarModel is null
                ? CarScroller.Views.Find(view => view.AssociatedGarageCarGUIModel.IsSelected)
                : ShownView;
            shown?.Select();
        }
    }

    private void FillCarsView()
    {
        // Removed before the rebuild and added after it, so clicks raised in between are not
        // handled and repeated fills leave one subscription. At the first fill there is nothing to
        // remove, which does no harm.
        CarScroller.ViewClicked -= OnCarViewSelected;
        var cars = Model.SortedPlayerCars;
        CarScroller.Deinit();
        // FindLastIndex gives -1 when no listed car is selected, and Max turns that into 0, the
        // start of the ribbon. A selected car in fourth place gives 3.
        CarScroller.Init(cars, Math.Max(cars.FindLastIndex(car => car.IsSelected), 0));
        RestartCarScrollerAnimation();
        CarScroller.ViewClicked += OnCarViewSelected;
    }

    // The cards come in one after another.
    private void RestartCarScrollerAnimation()
    {
        var animations = CarScroller.Views.Select(view => view.GetAnimation()).ToList();
        // Lets go of the animations of the former cards before taking those of the new ones.
        carAnimation.DeInit();
        carAnimation.Init(animations, CarAnimationDelay);
    }

    /// <summary>
    /// Handles a tap on a card and also serves as the refresh of the shown car, through
    /// OnDetailsUpdated. It must therefore bear being called again with the same car.
    /// </summary>
    private void OnCarViewSelected(CarView view)
    {
        var car = view.AssociatedGarageCarGUIModel;
        // Counts as a page view only when going from one bought car to another. A refresh keeps
        // the id and sends nothing, and so does a step to or from an unbought car.
        if (SelectedCarModel is { IsBought: true } previous && car.IsBought && previous.Id != car.Id)
        {
            Model.KVTSystem.SendPageViewedEvent(nameof(GarageWindow), nameof(GarageWindow), $"{car.Id}");
        }

        SelectedCarModel = car;
        // Clears the mark on all cards first, so that only the new one carries it.
        CarScroller.Views.ForEach(each => each.Deselect());
        if (car is null)
        {
            return;
        }

        view.SelectVisually();
        PreviewWidget.UpdateWidget(car);
        AbilitiesWidget.UpdateWidget(car);
        ParametersWidget.UpdateWidget(car);
        ControlsWidget.UpdateWidget(car);
        Turntable.DrawCar3D(Model, car.Id);
        // An unbought car can be looked at but not selected for battle: its upgrade price is
        // hidden and the method ends before the request.
        if (!car.IsBought)
        {
            SoftImage.Object.SetActive(false);
            CryptoImage.Object.SetActive(false);
            UpgradePriceBG.SetActive(false);
            return;
        }

        ShowUpgradePrice(car);
        // For a car that is already selected this resolves without a request, so refreshes do not
        // reach the server. The cards are redrawn in either case.
        Model.SelectCar(car.Id).Done(UpdateCarViewsSelection, UIManager.ErrorHandler);
    }

    // At the last grade the price keeps its last value, hidden with its background.
    private void ShowUpgradePrice(GarageCarGUIModel car)
    {
        var hasNextGrade = car.HasNextGrade;
        SoftImage.Object.SetActive(hasNextGrade);
        UpgradePriceBG.SetActive(hasNextGrade);
        // The price shown here is in soft currency, so the other icon stays hidden.
        CryptoImage.Object.SetActive(false);
        UpgradeButtonText.Object.SetActive(hasNextGrade);
        UpgradeButtonMaxText.Object.SetActive(!hasNextGrade);
        InfoUpgradeButtonText.Text = (hasNextGrade ? Labels.UpgradeButtonText : Labels.UpgradeButtonMaxText).Localize();
        if (hasNextGrade)
        {
            // Price and particles go together: at the last grade the text is left alone and the
            // particles stop.
            UpgradeButtonParticleSystem.Play();
            UpgradePriceText.Text = $"{car.GradeUpgradeSoftPrice}";
        }
        else
        {
            UpgradeButtonParticleSystem.Stop();
        }
    }

    /// <summary>
    /// Sets up the existing cards again with the models they already hold. The ribbon is not
    /// rebuilt, so its place, its animation and the click handler are left as they are.
    /// </summary>
    private void UpdateCarViewsSelection()
    {
        foreach (var view in CarScroller.Views)
        {
            view.Deinit();
            view.Init(view.AssociatedGarageCarGUIModel);
        }
    }

    /// <summary>
    /// Skips balance changes while a request runs, so the shown car is not picked again halfway
    /// through it. Detail changes go straight to OnDetailsUpdated and are not held back.
    /// </summary>
    private void OnGarageCurrenciesUpdated()
    {
        if (!Model.Operating)
        {
            OnDetailsUpdated();
        }
    }

    /// <summary>
    /// Goes through the same path as a tap, which updates the widgets, the 3D car and the price
    /// together. Does nothing when the shown car has no card.
    /// </summary>
    private void OnDetailsUpdated()
    {
        if (ShownView is { } view)
        {
            OnCarViewSelected(view);
        }
    }

    /// <summary>
    /// The blocker covers the window for as long as the model reports a running request.
    /// </summary>
    private void OnOperating(bool isOperating) => Spinner.Cover(UiBlocker, isOperating);

    /// <summary>
    /// Kept in a class of their own because the window already has label properties with these two
    /// names.
    /// </summary>
    private static class Labels
    {
        public const string UpgradeButtonText = "window_garage_upgrade_buttonlabel";
        public const string UpgradeButtonMaxText = "window_garage_max_buttonlabel";
    }
}
