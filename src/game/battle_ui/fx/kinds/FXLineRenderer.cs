namespace Skidova.Game.BattleUi;

/// <summary>A line in the owner's team colour to the middle of another car, with a flare at that end.</summary>
public sealed class FXLineRenderer(LineRenderer lineRenderer, Transform flareWrapper) : FXPoolEffect, IVehicleFX
{
    private VehicleFXAnchorController? target;

    public required Color AllyColor { get; init; }

    public required Color EnemyColor { get; init; }

    public void Init(int effectId, object? initData)
    {
        var pairing = initData as PlayersPairingEffectData;
        target = pairing?.TargetAnchorController;
        lineRenderer.StartColor = lineRenderer.EndColor = pairing is { IsAlly: true } ? AllyColor : EnemyColor;
    }

    public override void Deactivate(bool instant) => target = null;

    protected override void OnLateFrame()
    {
        if (target?.GetAnchorByType(EffectPlace.VisualCenter) is [var end, ..])
        {
            var (from, to) = (Transform.DrawPosition, end.DrawPosition);
            lineRenderer.SetPositions(from, to);
            flareWrapper.SetPose(to, Quaternion.LookRotation(from - to));
        }
        else
        {
            lineRenderer.SetPositions();
        }

        flareWrapper.Object.SetActive(lineRenderer.PositionCount > 0);
    }
}
