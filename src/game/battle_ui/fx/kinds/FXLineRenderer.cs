/*
 * Draws a line each late frame from this effect's own transform to an anchor on the target. Init
 * stores the two transforms and the colour, while Activate and Deactivate only flip a flag.
 * OnLateFrame reads both to move the line and to switch the flare.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A line in the owner's team colour to the middle of another car, with a flare at that end.</summary>
public sealed class FXLineRenderer(LineRenderer lineRenderer, Transform flareWrapper) : FXPoolEffect, IVehicleFX
{
    private readonly Vector3[] positions = new Vector3[2];
    /// <summary>
    /// Index 0 is the effect itself, index 1 the target's anchor, or null if there is none.
    /// </summary>
    private readonly Transform?[] transformPair = new Transform?[2];
    private bool active;

    public required Color AllyColor { get; init; }

    public required Color EnemyColor { get; init; }

    public override void Activate() => active = true;

    /// <param name="initData">The pairing of the two cars, with the target's anchors; or nothing.</param>
    public void Init(int effectId, object? initData)
    {
        var pairing = initData as PlayersPairingEffectData;
        (transformPair[0], transformPair[1]) = (null, null);
        if (pairing is null)
        {
            // The pool calls Activate before Init, so the flag is already up and must be lowered
            // here.
            active = false;
            return;
        }

        transformPair[0] = Transform;
        // Takes the first visual centre; a missing controller or an empty list gives null.
        transformPair[1] = pairing.TargetAnchorController?.GetAnchorByType(EffectPlace.VisualCenter) is [var end, ..]
            ? end
            : null;
        lineRenderer.StartColor = lineRenderer.EndColor = pairing.IsAlly ? AllyColor : EnemyColor;
    }

    public override void Deactivate(bool instant) => active = false;

    protected override void OnLateFrame()
    {
        if (active && transformPair is [{ } first, { } second])
        {
            (positions[0], positions[1]) = (first.DrawPosition, second.DrawPosition);
            lineRenderer.SetPositions(positions);
            if (flareWrapper.Object.ActiveSelf)
            {
                // Faces back along the line: with the owner at z 0 and the target at z 10, the
                // flare looks towards -z.
                flareWrapper.SetPose(positions[1], Quaternion.LookRotation((positions[0] - positions[1]).Normalized));
            }
        }
        else if (!active)
        {
            lineRenderer.SetPositions();
        }

        if (flareWrapper.Object.ActiveSelf != active)
        {
            flareWrapper.Object.SetActive(active);
        }
    }
}
