/*
 * Tests a pixel against an ellipse around the screen's centre, shifted by Origin.
 */
namespace Skidova.Game.Combat;

/// <summary>An elliptic aiming figure that scales with the HUD.</summary>
public sealed class AimingFigureEllipse(Vector2 dimentions, Vector2 origin, IBattleHudBase battleHud)
    : AimingFigureBase(dimentions, origin)
{
    public override bool Evaluate(Vector2 screenPoint)
    {
        var scale = battleHud.GetGUIScale();
        var centre = (Origin * scale) + new Vector2(Screen.Width / 2, Screen.Height / 2);
        // Dividing by the half axes makes the ellipse a unit circle: for 400 by 200 at scale 1,
        // the offset (100, 50) gives 0.5, inside.
        return ((screenPoint - centre) / (Dimentions * scale * 0.5f)).LengthSquared() <= 1;
    }
}
