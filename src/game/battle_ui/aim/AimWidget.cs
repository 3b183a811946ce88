/*
 * Shows one of three marker pictures for a target, reports clicks together with that target, and
 * flashes a fourth picture on request. SetAimState chooses the picture and stores the target that
 * a later click will pass on. Bang brings the flash to the centre, and a timer advanced by OnFrame
 * moves it away again.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Which of its pictures a target marker shows.</summary>
public enum AimTargetType
{
    Current,
    Static,
    Alternative,
    None,
}

/// <summary>A target marker that can be clicked and can flash.</summary>
public sealed class AimWidget : UiComponent
{
    private const float BangTime = 0.1f;

    private static readonly Vector2 OffVector = new(50000, 50000);
    private static readonly Vector2 ZeroVector = Vector2.Zero;

    private readonly PrimitiveTimer bangTimer = new();

    /// <summary>
    /// The argument is null when no target has been set, so handlers must accept that.
    /// </summary>
    public event Action<FightPlayer?>? Clicked;

    public required Image CurrentAimPicture { get; init; }

    public required Image StaticAimPicture { get; init; }

    public required Image AlternativeAimPicture { get; init; }

    public required Image BangPicture { get; init; }

    public required Button Clicker { get; init; }

    public AimTargetType AimType { get; private set; }

    public FightPlayer? AssociatedAimTarget { get; private set; }

    public void Init()
    {
        Clicker.Clicked += OnClicked;
        AimType = AimTargetType.None;
        HideBang();
    }

    public void DeInit() => Clicker.Clicked -= OnClicked;

    /// <summary>
    /// At most one picture is active afterwards; None matches none of the three comparisons and so
    /// turns them all off.
    /// </summary>
    public void SetAimState(FightPlayer? target, AimTargetType type)
    {
        if (type == AimType)
        {
            return;
        }

        (AssociatedAimTarget, AimType) = (target, type);
        CurrentAimPicture.Object.SetActive(type == AimTargetType.Current);
        StaticAimPicture.Object.SetActive(type == AimTargetType.Static);
        AlternativeAimPicture.Object.SetActive(type == AimTargetType.Alternative);
    }

    public void Bang()
    {
        ShowBang();
        bangTimer.FireAfter(BangTime, HideBang);
    }

    /// <summary>
    /// The timer runs only from here, so a flash ends only while this component receives frames.
    /// </summary>
    protected override void OnFrame() => bangTimer.Update();

    // Moved far off the screen rather than hidden, so its layout never changes.
    private void HideBang() => PlaceBang(OffVector);

    private void ShowBang() => PlaceBang(ZeroVector);

    /// <summary>
    /// Changes X and Y alone, which keeps the picture's depth.
    /// </summary>
    private void PlaceBang(Vector2 at) =>
        BangPicture.Transform.LocalPosition = new(at, BangPicture.Transform.LocalPosition.Z);

    private void OnClicked() => Clicked?.Invoke(AssociatedAimTarget);
}
