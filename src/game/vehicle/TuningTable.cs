namespace Skidova.Game.Vehicle;

/// <summary>Named tuning values from the content. A missing one is logged and reads as 0.</summary>
public readonly struct TuningTable(Dictionary<string, float> values)
{
    /// <summary>The settings of the camera joystick and of the camera's turning.</summary>
    public static TuningTable SideJoystick =>
        new(ContentManager.Instance.Map.GameSettingsStorage["sideJoystickSettings"].gameSettings);

    public float this[string name] => ModificatorHelper.LoadGameplayParameter(values, name);

    public bool IsSet(string name) => !MathUtils.FastApproximately(this[name], 0);
}
