namespace Skidova.Game.Lobby;

/// <summary>Camera speed and fixed joysticks. Its tab is locked, but it writes its values back like any page.</summary>
public sealed class ControlFlip : LobbyFlip<SettingsWindowModel>
{
    public required Slider CameraSpeedSlider { get; init; }

    public required ToggleWidget CameraJoystickToggle { get; init; }

    public required ToggleWidget DriveJoystickToggle { get; init; }

    public required Button ResetButton { get; init; }

    private PreferencesHolder Stored => Model.Preferences;

    public override void DeInit()
    {
        CameraJoystickToggle.DeInit();
        DriveJoystickToggle.DeInit();
        Stored.CameraSpeed = CameraSpeedSlider.Value;
        Stored.CameraJoystickFixedToggle = CameraJoystickToggle.IsOn;
        Stored.DriveJoystickFixedToggle = DriveJoystickToggle.IsOn;
        Stored.SaveData();
        ResetButton.Clicked -= Reset;
    }

    protected override void OnInit()
    {
        CameraJoystickToggle.Init(Stored.CameraJoystickFixedToggle);
        DriveJoystickToggle.Init(Stored.DriveJoystickFixedToggle);

        // A range that cut the speed off would change it at every visit to the settings.
        CameraSpeedSlider.MaxValue = Math.Max(2 * Stored.CameraSpeedDefault, Stored.CameraSpeed);
        CameraSpeedSlider.Value = Stored.CameraSpeed;
        ResetButton.Clicked += Reset;
    }

    private void Reset()
    {
        CameraSpeedSlider.Value = Stored.CameraSpeedDefault;
        CameraJoystickToggle.SetToggle(Stored.CameraJoystickFixedToggleDefault);
        DriveJoystickToggle.SetToggle(Stored.DriveJoystickFixedToggleDefault);
    }
}
