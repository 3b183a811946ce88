namespace Skidova.Game.Match;

/// <summary>The room view of one player's car. It outlives the car; each new car plugs its streams into it.</summary>
public sealed class PhotonViewSocket
{
    private readonly PhotonPlayerObserversHub observers = new();
    private readonly RoomView view;

    public PhotonViewSocket(Transform parent, int carViewId)
    {
        view = new RoomView { Observed = observers };
        World.Spawn(new SceneObject($"PhotonViewMediator({carViewId})").With(observers).With(view), parent);
        ViewId = carViewId;
    }

    public int ViewId
    {
        get => view.ViewId;
        set => view.ViewId = value;
    }

    public void PlugIn(VehicleDynamicsNetwork vehicleDynamicsNetwork, DynamicWeaponVisualModule weaponVisualModule)
    {
        observers.SetObserver(0, vehicleDynamicsNetwork);
        observers.SetObserver(1, weaponVisualModule);
        view.Synchronization = ViewSynchronization.Unreliable;
    }

    public void Unplug()
    {
        observers.ClearObservers();
        view.Synchronization = ViewSynchronization.Off;
    }

    public void Destroy()
    {
        // The object lingers until the end of the frame, but its view id must be free at once.
        ViewId = 0;
        view.Object.Destroy();
    }
}
