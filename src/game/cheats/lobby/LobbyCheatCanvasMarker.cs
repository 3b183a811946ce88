/*
 * Ties the room settings panel, the swipe strip and the simulated fight to the main window. Init
 * fills the widgets, subscribes to their events and restores the panel's stored visibility, and
 * Deinit removes the subscriptions. The two belong in pairs, since a second Init in a row would
 * subscribe each handler twice. A change of room name or map leaves through OnRoomSettingsChanged
 * with both values, so a listener need not remember the other one.
 */
namespace Skidova.Game.Cheats;

/// <summary>The lobby's cheat canvas. It is not drawn until the main window initializes it.</summary>
public sealed class LobbyCheatCanvasMarker : Component
{
    private const string DefaultRoomName = "0";

    /// <summary>The room name and the map for the next fight; no map leaves the choice to the server.</summary>
    public event Action<string, LineAreaMapModel?>? OnRoomSettingsChanged;

    public required SceneObject RoomSettingsRoot { get; init; }

    public required Surface MainCanvas { get; init; }

    public required TakeOneFightWidget OneFightWidget { get; init; }

    public required TextField RoomField { get; init; }

    public required LineAreaLevelWidget ChooseLevelWidget { get; init; }

    public required SwipeRegistrator SwipeRegistrator { get; init; }

    public required Button CloseButton { get; init; }

    public void Init(MainWindowModel mainWindowModel)
    {
        OneFightWidget.Init(mainWindowModel);
        // The leading null is the entry that stands for no chosen map.
        ChooseLevelWidget.Init(
            [null, .. mainWindowModel.GetAvailableMaps().Values.Select(static map => new LineAreaMapModel(map))]);
        // Subscribed after the list is filled, so a change raised during the widget's own Init
        // does not reach the listeners.
        ChooseLevelWidget.CurrentMapModelChanged += OnMapChanged;
        SwipeRegistrator.SwipeDetected += OnSwiped;
        RoomField.ValueChanged += OnRoomNameChanged;
        CloseButton.Clicked += OnCloseClicked;
        SetActiveRoomSettings(ConfigInfoCheatGroup.GetRoomSettingsVisibility());
        MainCanvas.Enabled = true;
        SwipeRegistrator.Object.SetActive(true);
    }

    public void Deinit()
    {
        OneFightWidget.DeInit();
        ChooseLevelWidget.Deinit();
        ChooseLevelWidget.CurrentMapModelChanged -= OnMapChanged;
        SwipeRegistrator.SwipeDetected -= OnSwiped;
        RoomField.ValueChanged -= OnRoomNameChanged;
        CloseButton.Clicked -= OnCloseClicked;
        // Hides the panel without touching the stored choice, so the next Init can restore it.
        SetActiveRoomSettings(false);
        SwipeRegistrator.Object.SetActive(false);
    }

    public void SetActiveRoomSettings(bool isActive) => RoomSettingsRoot.SetActive(isActive);

    protected override void OnCreated() => MainCanvas.Enabled = false;

    private void OnMapChanged(LineAreaMapModel? map) =>
        OnRoomSettingsChanged?.Invoke(RoomField.Text is "" ? DefaultRoomName : RoomField.Text, map);

    private void OnRoomNameChanged(string name) =>
        OnRoomSettingsChanged?.Invoke(name, ChooseLevelWidget.CurrentMapModel);

    private void OnSwiped(Vector2 direction) => KeepRoomSettings(shown: true);

    private void OnCloseClicked() => KeepRoomSettings(shown: false);

    /// <summary>
    /// Stores the choice as well as applying it, because Init and the toggle in the config tab both
    /// start from the stored value.
    /// </summary>
    private void KeepRoomSettings(bool shown)
    {
        ConfigInfoCheatGroup.SetRoomSettingsVisibility(shown);
        SetActiveRoomSettings(shown);
    }
}
