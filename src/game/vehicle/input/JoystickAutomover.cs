/*
 * Places the joystick's object at the press position on pointer down, and logs both handlers as
 * console warnings. A null event or an unset joystick skips the move, but the call is still
 * logged.
 */
using System.Globalization;

namespace Skidova.Game.Vehicle;

/// <summary>Moves a joystick to where a finger comes down, for a layout that binds its two handlers.</summary>
public sealed class JoystickAutomover : Component
{
    public SceneObject? Joystick { get; init; }

    public void OnPointerDown(PointerEvent? pointer)
    {
        if (pointer is not null)
        {
            Joystick?.Transform.Position = pointer.PressPosition.WithZ(0);
        }

        Report("onPointerDown", pointer);
    }

    public void OnPointerUp(PointerEvent? pointer) => Report("onPointerUp", pointer);

    protected override void OnCreated()
    {
        if (Joystick is null)
        {
            EngineConsole.Error("JoystickAutomover::Awake() m_joystick == null");
        }
    }

    /// <summary>
    /// The invariant culture writes the position with the same decimal point whatever the device's
    /// language.
    /// </summary>
    private static void Report(string handler, PointerEvent? pointer) => EngineConsole.Warning(
        $"JoystickAutomover::{handler} {(pointer is null ? "null" : $"pressPosition={pointer.PressPosition.ToString(null, CultureInfo.InvariantCulture)}")}");
}
