namespace Skidova.Game.BattleUi;

/// <summary>A reticle. While bound to a source of fire it follows the target and grows with the recoil.</summary>
public abstract class AimVariantBase : UiComponent
{
    /// <summary>Impact lost per second.</summary>
    public const float recoilRecoverSpeed = 1;

    /// <summary>Impact added per shot, times the curve.</summary>
    public const float recoilShotSize = 0.3f;

    /// <summary>The side of the container at no impact and at full impact, in interface units.</summary>
    public const float recoilMinSize = 100;
    public const float recoilMaxSize = 200;

    /// <summary>Screen units per second that the container may travel.</summary>
    public const float targetSpeed = 2000;

    private const float AimHeight = 0.5f;

    private Camera? currentCamera;
    private float currentImpact;

    public required RectTransform AimContainer { get; init; }

    /// <summary>How much a shot adds to the recoil, by the recoil so far.</summary>
    public required Curve RecoilCurve { get; init; }

    public required IReadOnlyList<Image> CrossElements { get; init; }

    public bool IsInited => Handle is not null;

    /// <summary>The HUD's interface scale.</summary>
    public float GuiScale { get; private set; } = 1;

    protected AimVariantHandleBase? Handle { get; private set; }

    public void Inject(float guiScale, Camera? camera) => (GuiScale, currentCamera) = (guiScale, camera);

    public void Init(AimVariantHandleBase handle)
    {
        if (Handle is null)
        {
            Handle = handle;
            Bind(handle);
        }
    }

    public void DeInit()
    {
        if (Handle is not null)
        {
            Unbind(Handle);
            Handle = null;
        }
    }

    protected virtual void Bind(AimVariantHandleBase handle) => handle.ShotMade += OnShotMade;

    protected virtual void Unbind(AimVariantHandleBase handle) => handle.ShotMade -= OnShotMade;

    protected virtual void OnShotMade() =>
        currentImpact = Mathx.Clamp01(currentImpact + (RecoilCurve.Evaluate(currentImpact) * recoilShotSize));

    protected void ColorizeElements(bool firing)
    {
        for (var i = 0; i < CrossElements.Count; i++)
        {
            CrossElements[i].Color = firing ? new Color(1, 0, 0) : Color.White;
        }
    }

    protected override void OnLateFrame()
    {
        if (Handle is null)
        {
            return;
        }

        var reach = targetSpeed * Time.Delta;
        if (Handle.GetCurrentAim() is { } aim && currentCamera?.TryProject(aim, AimHeight, out var point) == true)
        {
            AimContainer.Position = Vector3.MoveTowards(AimContainer.Position, point with { Z = 0 }, reach);
        }
        else
        {
            AimContainer.LocalPosition = Vector3.MoveTowards(AimContainer.LocalPosition, Vector3.Zero, reach);
        }

        currentImpact = Mathx.Clamp01(currentImpact - (Time.Delta * recoilRecoverSpeed));
        AimContainer.SizeDelta = new Vector2(Mathx.Lerp(recoilMinSize, recoilMaxSize, currentImpact));
    }
}
