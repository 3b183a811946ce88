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
        string? roomName) => throw Refusal();

    public void DeInit()
    {
        VisibilityRequested?.Invoke();
        throw Refusal();
    }

    public float GetGUIScale() => throw Refusal();

    public void ToggleReconnectState(bool isReconnectState) => throw Refusal();

    public void ToggleConnectionTrouble(bool connectionInTrouble) => throw Refusal();

    public void Refresh() => throw Refusal();

    public InputJoystickHandle GetInputJoystickHandle() => throw Refusal();

    public void Show() => throw Refusal();

    private static NotSupportedException Refusal() => new("The bomb mode has no HUD.");
}
