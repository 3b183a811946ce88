namespace Skidova.Game.Match;

/// <summary>How far behind and above a car a camera stands.</summary>
internal readonly record struct CarCameraOffset(float Distance, float Height)
{
    /// <summary>Reads a game-settings item; a missing one puts the camera on the car.</summary>
    public static CarCameraOffset Read(string settingsId) =>
        ContentManager.Instance.Map.GameSettingsStorage.GetVoByKey(settingsId) is { gameSettings: var values }
            ? new(values["carCameraDistance"], values["carCameraHeight"])
            : default;

    /// <summary>The way from the car to the camera, along the given axes.</summary>
    public Vector3 FromCar(Transform axes) => axes.Up * Height - axes.Forward * Distance;
}
