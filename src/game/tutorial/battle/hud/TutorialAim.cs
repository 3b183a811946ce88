/*
 * Shows the reticle by having a factory make the gatling variant and feeding it from the fire
 * controller through a handle. Init sets up both, OnFrame refreshes the handle, and DeInit
 * releases them.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's reticle, which is the gatling's.</summary>
public sealed class TutorialAim : UiComponent
{
    private AimVariantBase? aimVariantInstance;
    private TutorialAimHandle? handle;

    public required AimVariantFactory AimVariantFactory { get; init; }

    public void Init(TutorialFireController fireController, float scale, Camera camera)
    {
        // Scale and camera go in first, since CreateAimVariant is not given them.
        AimVariantFactory.Inject(scale, camera);
        aimVariantInstance = AimVariantFactory.CreateAimVariant(AimVariantType.Gatling);
        handle = new TutorialAimHandle(fireController);
        aimVariantInstance.Init(handle);
    }

    public void DeInit()
    {
        handle?.DeInit();
        aimVariantInstance?.DeInit();
        AimVariantFactory.DestroyAimVariant(aimVariantInstance);
        (handle, aimVariantInstance) = (null, null);
    }

    /// <summary>
    /// Before Init and after DeInit the handle is null and a frame does nothing.
    /// </summary>
    protected override void OnFrame() => handle?.UpdateState();
}
