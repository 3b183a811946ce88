namespace Skidova.Game.BattleUi;

/// <summary>Makes reticles under its own rectangle, whose middle is where they rest.</summary>
public sealed class AimVariantFactory : UiComponent
{
    private Camera? currentCamera;

    public required IReadOnlyDictionary<AimVariantType, Template<AimVariantBase>> Templates { get; init; }

    public static void DestroyAimVariant(AimVariantBase? variant) => variant?.Object.Destroy();

    public void Inject(Camera camera) => currentCamera = camera;

    public AimVariantBase CreateAimVariant(AimVariantType type)
    {
        var variant = Templates[type].Instantiate(Transform);
        variant.Inject(currentCamera);
        return variant;
    }
}
