// PENDING
namespace Skidova.Game.Match;

public abstract class InteractiveRespawnController
{
    public abstract event Action<RespawnState>? RespawnStateChanged;
    public abstract RespawnState CurrentRespawnState { get; }
    public int KillerFightId { get; set; }
    public abstract CameraTarget GetRandomRespawnTarget();
    public abstract CameraTarget GetFreeCameraTarget();
    public abstract CameraTarget? GetPlayerCameraTarget();
    public abstract CameraTarget? GetKillerCameraTarget();
}
