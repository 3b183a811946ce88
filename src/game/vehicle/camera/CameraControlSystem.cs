/*
 * Owns the lobby and battle cameras, keyed by mode, under a root that survives scene changes. Init
 * must run first: it registers both cameras inactive and then activates the lobby's. SwitchMode
 * changes the camera afterwards; it keeps the active object, ActiveCamera and currentMode in step.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Keeps one camera for the lobby and one for battles through the whole run, with one active.</summary>
public sealed class CameraControlSystem : ISubsystem
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("CameraControlSystem");

    private readonly Dictionary<CameraControllMode, Camera> camerasByModes = [];
    private Transform root = null!;
    private CameraControllMode currentMode;

    public Camera ActiveCamera { get; private set; } = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        root = World.Spawn(new SceneObject("CamerasRoot")).KeepAcrossScenes().Transform;

        // The menus' scenes bring cameras of their own, so this one must not draw them a second time.
        var metaCamera = new Camera { ClearFlags = ClearFlags.DepthOnly, CullingMask = 0 };
        Register(CameraControllMode.Meta, "MetaCamera", metaCamera);
        Register(CameraControllMode.Match, "MatchCamera", new Camera { FarClipPlane = 10000 });
        currentMode = CameraControllMode.Meta;
        ActiveCamera = camerasByModes[currentMode];
        ActiveCamera.Object.SetActive(true);
    }

    public void Deinit() =>
        throw new InvalidOperationException("CameraControlSystem does not support deinitialization.");

    public void SwitchMode(CameraControllMode newMode)
    {
        if (newMode == currentMode)
        {
            return;
        }

        // None has no camera, so it ends here like an undefined value, before anything has
        // changed: the current camera stays active.
        if (!camerasByModes.TryGetValue(newMode, out var camera))
        {
            throw new ArgumentOutOfRangeException(
                nameof(newMode), $"Invalid mode value for camera controller: {newMode}");
        }

        // Activated before the old one goes dark, so that no moment passes without an active
        // camera.
        camera.Object.SetActive(true);
        ActiveCamera.Object.SetActive(false);
        // A battle's rig may still be the parent. Back under the root, the camera no longer
        // depends on that rig and starts its next use from a neutral pose.
        ActiveCamera.Transform.SetParent(root, keepWorldPose: false);
        ActiveCamera.Transform.ResetLocalPose();
        Log.Default.LogInfo(Tag, "Camera mode was changed from: {0} to {1}", currentMode, newMode);
        ActiveCamera = camera;
        currentMode = newMode;
    }

    private void Register(CameraControllMode mode, string name, Camera camera)
    {
        var holder = new SceneObject(name).With(camera);
        holder.SetActive(false);
        World.Spawn(holder, root);
        camerasByModes[mode] = camera;
    }
}
