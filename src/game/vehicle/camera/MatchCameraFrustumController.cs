namespace Skidova.Game.Vehicle;

/// <summary>Gives the camera the arena's cull distances, and widens its view as the car gathers speed.</summary>
public sealed class MatchCameraFrustumController
{
    private const float EasingSpeed = 4;

    private readonly BusSubscriptions bus = new();
    private Camera camera = null!;
    private FightPlayerSystems? localCar;
    private CarCameraData lens = null!;

    public void Init(Camera initCamera, LevelData levelData)
    {
        camera = Check.ArgumentNotNull(initCamera);
        camera.LayerCullDistances = Check.ArgumentNotNull(levelData).cameraLayerCullDistances ?? [];
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => localCar = null);
    }

    public void DeInit()
    {
        bus.Clear();
        localCar = null;
    }

    public void Update()
    {
        if (localCar is null)
        {
            return;
        }

        // The view starts to widen at as many kilometres an hour as it has degrees.
        var speed = localCar.VehicleStateController is { InitialGround: true }
            ? localCar.VehicleDynamics.LongitudinalSpeed * PhysicsConstants.MsToKmh
            : 0;
        var wanted = lens.baseFOV + (Math.Max(speed - lens.baseFOV, 0) * lens.koefFOV);
        camera.FieldOfView = Mathx.Lerp(camera.FieldOfView, wanted, Time.Delta * EasingSpeed);
    }

    private void OnCarCreated(FightPlayer player)
    {
        localCar = player.FightPlayerSystems;
        lens = ContentManager.Instance.Map.CarStorage[player.Car.CarId].camera;
    }
}
