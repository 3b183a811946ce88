/*
 * Translates the autopilot's steering angles and button presses into keys of DesktopInput.
 */
using Skidova.Autopilot;
using Skidova.Engine.Ui;

namespace Skidova.Dev;

/// <summary>Drives with W A S D, and presses each button by the key that it shows.</summary>
internal sealed class KeyControls(DesktopInput input) : IBattleControls
{
    private const float StraightDegrees = 15;
    private const float SharpDegrees = 65;
    private const float ReverseDegrees = 90;

    public void Steer(float degrees)
    {
        // At 40 degrees W and D are down, at 75 only D, and at -120 S and A. Between 65 and 90 the
        // car gets neither W nor S.
        input.SetKey(Key.W, MathF.Abs(degrees) < SharpDegrees);
        input.SetKey(Key.S, MathF.Abs(degrees) > ReverseDegrees);
        input.SetKey(Key.A, degrees < -StraightDegrees);
        input.SetKey(Key.D, degrees > StraightDegrees);
    }

    public void Release() => input.ReleaseKeys();

    public bool Press(SceneObject button)
    {
        // False tells the caller that no key was sent, because the button shows none or cannot be
        // reached.
        if (button.GetInChildren<ButtonKey>() is not { } binding || !Finger.CanReach(button))
        {
            return false;
        }

        input.Tap(binding.Key);
        return true;
    }
}
