namespace Skidova.Game.BattleUi;

/// <summary>Makes reticles under its own rectangle, whose middle is where they rest.</summary>
public sealed class AimVariantFactory : UiComponent
{
    private Camera? currentCamera;

    /// <summary>The HUD's interface scale, which each new reticle is given.</summary>
    public float GuiScale { get; private set; } = 1;

    public required IReadOnlyDictionary<AimVariantType, Template<AimVariantBase>> Templates { get; init; }

    public static void DestroyAimVariant(AimVariantBase? variant) => variant?.Object.Destroy();

    public void Inject(float guiScale, Camera camera) => (GuiScale, currentCamera) = (guiScale, camera);

    public AimVariantBase CreateAimVariant(AimVariantType type)
    {
        var variant = Templates[type].Instantiate(Transform);
        variant.Inject(GuiScale, currentCamera);
        return variant;
    }
}
