/*
 * Answers method calls made through IBattleHudBase with a NotImplementedException that Refusal
 * builds around the name of the called operation. Listeners can still subscribe to
 * VisibilityRequested, and TimeUseCamera reads as 0, so holding and wiring up the object causes no
 * failure until a method is called.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The HUD of the bomb mode, which cannot be played: it refuses every operation.</summary>
public sealed class BombGameModeBattleHUD : Component, IBattleHudBase
{
    public event Action? VisibilityRequested;

    public float TimeUseCamera => 0;

    public void Init(
        ISubsystemProvider provider,
        MatchController matchController,
        TargetController targetController,
        MatchStateController matchStateController,
        string? roomName) => throw Refusal(nameof(Init));

    public void DeInit()
    {
        // Listeners hear this before the exception leaves, so a subscribed CanvasesController runs
        // its Refresh even though the call itself fails.
        VisibilityRequested?.Invoke();
        throw Refusal(nameof(DeInit));
    }

    public float GetGUIScale() => throw Refusal(nameof(GetGUIScale));

    public void ToggleReconnectState(bool isReconnectState) => throw Refusal(nameof(ToggleReconnectState));

    public void ToggleConnectionTrouble(bool connectionInTrouble) => throw Refusal(nameof(ToggleConnectionTrouble));

    public void Refresh() => throw Refusal(nameof(Refresh));

    public InputJoystickHandle GetInputJoystickHandle() => throw Refusal(nameof(GetInputJoystickHandle));

    public void Show() => throw Refusal(nameof(Show));

    private static NotImplementedException Refusal(string operation) =>
        new($"The bomb mode has no HUD: {operation} is not implemented.");
}
