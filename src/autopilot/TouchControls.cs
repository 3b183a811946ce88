/*
 * Turns steering angles into touches: the first Steer puts the thumb down, later ones move it, and
 * Release lifts it. Buttons have a finger of their own, so a press does not disturb the steering.
 */
using Skidova.Game.Vehicle;

namespace Skidova.Autopilot;

/// <summary>A thumb on the drive joystick, and a finger for the buttons.</summary>
internal sealed class TouchControls(InputJoystickController joystick) : IBattleControls
{
    private readonly Finger thumb = new();
    private readonly Finger finger = new();
    private Vector2 centre;

    public void Steer(float degrees)
    {
        if (thumb.IsDown)
        {
            // Zero degrees gives (0, 1) and 90 gives (1, 0); half the pad's size on screen then
            // takes the thumb to its rim.
            var (sin, cos) = float.SinCosPi(degrees / 180);
            var pad = joystick.Background.RectTransform;
            thumb.MoveTo(centre + (new Vector2(sin, cos) * pad.Size * pad.ScreenScale / 2));
        }
        else if (joystick.ActiveArea.Object.Get<JoystickKeys>() is { PressAt: { } home } keys
            && HitTest.Reaches(keys.Object, centre = home.ScreenCenter))
        {
            thumb.Press(centre);
        }
    }

    public void Release()
    {
        if (thumb.IsDown)
        {
            thumb.Lift();
        }
    }

    public bool Press(SceneObject button) => finger.Click(button);
}
