namespace Skidova.Game.Vehicle;

/// <summary>Reports the local car's knocks: a landing after a long time in the air, or a hit on a border.</summary>
public sealed class VehicleContactController(VehicleStateController stateController)
{
    private const float VerticalContactDurationThreshold = 0.5f;
    private const string VehicleTag = "Border";

    private VehicleContactDetector? contactDetector;
    private float verticalContactDuration;

    /// <summary>Only for colliders tagged as a border, which an arena need not have.</summary>
    public event Action? BorderContactDetected;

    public event Action? VerticalContactDetected;

    public void PlugIn(VehicleContactDetector detector)
    {
        if (contactDetector is null)
        {
            contactDetector = detector;
            detector.VehicleCollided += OnVehicleCollided;
        }
    }

    public void Unplug()
    {
        contactDetector?.VehicleCollided -= OnVehicleCollided;
        contactDetector = null;
    }

    public void DoUpdate()
    {
        if (!stateController.CommonGround)
        {
            verticalContactDuration += Time.Delta;
            return;
        }

        var wasLong = verticalContactDuration > VerticalContactDurationThreshold;
        verticalContactDuration = 0;
        if (wasLong)
        {
            VerticalContactDetected?.Invoke();
        }
    }

    private void OnVehicleCollided(Collider other)
    {
        if (other.Object.Tag == VehicleTag)
        {
            BorderContactDetected?.Invoke();
        }
    }
}
