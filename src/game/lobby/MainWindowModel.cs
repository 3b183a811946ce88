// PENDING
namespace Skidova.Game.Lobby;

#pragma warning disable CS0067
public sealed class MainWindowModel
{
    public event Action<GarageInterfaceState>? InterfaceStateChanged;
    /// <summary>
    /// Has to be set in the object initializer and cannot be replaced afterwards, unlike the two
    /// flags below.
    /// </summary>
    public required ISubsystemProvider SubsystemProvider { get; init; }
    public bool AfterFight { get; set; }
    public bool IsPlayerNewbie { get; set; }
    public void CancelFight() { }
}
