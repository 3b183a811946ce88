namespace Skidova.Core;

/// <summary>Keeps the screen awake while the player may not be touching anything.</summary>
public sealed class SleepUtility : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void AllowSleep() => Screen.KeepAwake = false;

    public void DisallowSleep() => Screen.KeepAwake = true;
}
