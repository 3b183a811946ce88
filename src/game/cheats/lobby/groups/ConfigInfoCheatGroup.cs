/*
 * Lists the active entry point, the flavour and other settings as text, and keeps the visibility
 * of the room settings in the preferences. The texts are read once in the constructor, so a later
 * connection attempt does not show until the group is built again.
 */
namespace Skidova.Game.Cheats;

/// <summary>Shows what the client is configured with, and switches the room settings.</summary>
public sealed class ConfigInfoCheatGroup : LobbyCheatGroup
{
    public const string RoomSettingVisibilityKey = "RoomSettingVisibility";

    public ConfigInfoCheatGroup()
        : base("Config info")
    {
        var configuration = LocalConfiguration.Load();
        AddText("Entry point name", configuration.ActiveEntryPoint.Name);
        AddText("Entry point address", configuration.ActiveEntryPoint.Address);
        AddText("Flavour name", configuration.ActiveFlavour.Name);
        AddText("Flavour url", configuration.ActiveFlavour.UrlValue);
        AddText("Build version", Device.ApplicationVersion);
        AddText("Default player source", Systems.GameplayModel.ClientOnlyFields.ServerReference.reference);
        AddText("Connection attempts in metagame", $"{Systems.KVTSystem.ConnectionAttemptsCount}");
        AddToggle("Toggle room settings", GetRoomSettingsVisibility(), ToggleRoomSettings);
    }

    /// <summary>
    /// Only a stored 1 counts as visible.
    /// </summary>
    public static bool GetRoomSettingsVisibility() => Preferences.GetInt(RoomSettingVisibilityKey) == 1;

    public static void SetRoomSettingsVisibility(bool isActive) =>
        Preferences.SetInt(RoomSettingVisibilityKey, isActive ? 1 : 0);

    private static void ToggleRoomSettings(bool isActive)
    {
        SetRoomSettingsVisibility(isActive);
        // Applies the change at once if the top window is a main window. Otherwise the chain of
        // null checks skips this step, and the stored choice takes effect at the canvas marker's
        // next Init.
        UIManager.Instance.TopWindow?.Object.Get<MainWindow>()?.ToggleRoomSettings(isActive);
    }
}
