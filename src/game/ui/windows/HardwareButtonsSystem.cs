/*
 * Looks at the back key on each engine update and passes a press on. Init registers Update and
 * keeps the handle that Deinit needs to remove it.
 */
namespace Skidova.Game.Ui;

/// <summary>Hands the back key to whoever listens, and then to the top window.</summary>
public sealed class HardwareButtonsSystem : ISubsystem
{
    private EngineEvents engineEvents = null!;
    private EngineEventHandle? updateHandle;

    public event Action? BackButtonPressed;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        engineEvents = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;
        updateHandle = engineEvents.UpdateCallbacks.Add(Update);
    }

    public void Deinit()
    {
        // Clearing the handle lets Deinit be called twice, or without an Init, to no effect.
        if (updateHandle is { } handle)
        {
            engineEvents.UpdateCallbacks.Remove(handle);
            updateHandle = null;
        }
    }

    private void Update()
    {
        if (Input.BackPressed)
        {
            // Listeners run first, so the top window is looked up after anything they open or
            // close. They can't hold the press back from it.
            BackButtonPressed?.Invoke();
            UIManager.Instance.TopWindow?.Context?.ReactOnBackButton();
        }
    }
}
