namespace Skidova.Game.Vehicle;

/// <summary>Chooses the battle camera's mode for one way of driving.</summary>
public interface IMatchCameraModeController
{
    void Init(Camera activeCamera, InteractiveRespawnController respawnController);

    void PlugInUI(InputJoystickController sideJoystickController);

    void Update();

    void FixedUpdate();

    void DeInit();
}
