// PENDING
namespace Skidova.Game.Cheats;

#pragma warning disable CS0067
/// <summary>
/// Has empty methods and never raises its event, which is why warning CS0067 is disabled above.
/// </summary>
public sealed class LobbyCheatCanvasMarker : Component
{
    public event Action<string, LineAreaMapModel?>? OnRoomSettingsChanged;
    public void Init(MainWindowModel model) { }
    public void DeInit() { }
    public void ToggleRoomSettings(bool isShown) { }
}
