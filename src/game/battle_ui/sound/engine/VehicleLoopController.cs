namespace Skidova.Game.BattleUi;

/// <summary>Plays the local car's engine, and bends its pitch to what the car does.</summary>
public sealed class VehicleLoopController : Component
{
    /// <summary>Pitch units a second.</summary>
    public const float PitchTransitionSpeed = 0.5f;

    private SoundSystem soundSystem = null!;
    private IBouncyVehicle bouncyController = null!;
    private IVehicleLoopState? currentState;
    private float targetPitch = 1;
    private float currentPitch = 1;
    private bool currentInput;

    public event Action? VehicleMovementStarted;

    public event Action? VehicleMovementFinished;

    public required InputJoystickHandle InputJoystickHandle { get; init; }

    public VehicleSoundData SoundData { get; private set; } = null!;

    /// <summary>Null while the engine is silent.</summary>
    public SoundHandler? SoundHandler { get; private set; }

    public void Init(SoundSystem sounds, FightPlayersController players, ControllerHandle controllerHandle)
    {
        (soundSystem, bouncyController) = (sounds, controllerHandle.BouncyVehicleController);
        var content = ContentManager.Instance.Map;
        var car = content.CarStorage[players.LocalPlayer!.Car.CarId];
        if (content.VehicleSoundStorage.GetVoByKey(car.soundClassId) is not { } soundData)
        {
            // The rest of the HUD must not go down with a car that has no engine sound: it drives in silence.
            Log.Default.LogError("No VehicleSoundData for sound class {0} of car {1}.", car.soundClassId, car.id);
            return;
        }

        SoundData = soundData;
        ChangeState(new VehicleLoopAwaitingState());
    }

    public void DeInit()
    {
        StopAllSounds();
        currentState?.DeInit();
        currentState = null;
    }

    public void ChangeState(IVehicleLoopState newState)
    {
        currentState?.DeInit();
        currentState = newState;
        newState.Init(this);
    }

    public void PlayEngineWorking()
    {
        // A player who lands with the throttle already down starts to move now, as far as the sound goes.
        currentInput = false;
        SoundHandler = soundSystem.GetSoundHandler(SoundData.soundLinkId);
        SoundHandler.Play();
    }

    public void StopAllSounds()
    {
        SoundHandler?.Stop();
        SoundHandler = null;
    }

    public void SetTargetPitch(float pitch) => targetPitch = pitch;

    protected override void OnFrame()
    {
        if (currentState is null)
        {
            return;
        }

        currentState.UpdateState();
        if (SoundHandler is not null)
        {
            var target = bouncyController.IsGrounded ? targetPitch : SoundData.flightPitch;
            currentPitch = Mathx.MoveTowards(currentPitch, target, Time.Delta * PitchTransitionSpeed);
            SoundHandler.ModifyChannelPitch(currentPitch);
        }

        if (InputJoystickHandle.IsMoving != currentInput)
        {
            currentInput = !currentInput;
            (currentInput ? VehicleMovementStarted : VehicleMovementFinished)?.Invoke();
        }
    }
}
