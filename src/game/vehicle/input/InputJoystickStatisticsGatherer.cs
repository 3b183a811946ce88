/*
 * Listens to the registrator between Init and Deinit, and adds each frame's time while isHeld is
 * set. Init clears the total but Deinit keeps it, so it can still be read afterwards.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Adds up how long a joystick is held, for the battle's analytics.</summary>
public sealed class InputJoystickStatisticsGatherer : Component
{
    private bool isHeld;

    public required PointerRegistrator Registrator { get; init; }

    /// <summary>Seconds.</summary>
    public float TimeInUse { get; private set; }

    public void Init()
    {
        TimeInUse = 0;
        Registrator.PointerDown += OnPointerDown;
        Registrator.PointerUp += OnPointerUp;
    }

    public void Deinit()
    {
        Registrator.PointerDown -= OnPointerDown;
        Registrator.PointerUp -= OnPointerUp;
        // The release is no longer heard, so a finger still down would be counted on.
        isHeld = false;
    }

    protected override void OnFrame() => TimeInUse += isHeld ? Time.Delta : 0;

    private void OnPointerDown(PointerEvent pointer) => isHeld = true;

    private void OnPointerUp(PointerEvent pointer) => isHeld = false;
}
