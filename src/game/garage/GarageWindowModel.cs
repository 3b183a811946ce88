// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Keeps its three constructor arguments and returns them together as one tuple.
/// </summary>
public sealed class GarageWindowModel(ISubsystemProvider provider, MainWindow mainWindow, Camera camera)
    : AsyncWindowModel
{
    public object Held => (provider, mainWindow, camera);
}
