namespace Skidova.Game.BattleUi;

/// <summary>What a match asks of its game mode's heads-up display.</summary>
public interface IBattleHudBase
{
    /// <summary>Asks for the normal battle view to be shown again.</summary>
    event Action? VisibilityRequested;

    /// <summary>The seconds for which the camera joystick has been held in this battle.</summary>
    float TimeUseCamera { get; }

    /// <summary>Wires the HUD once the local player is ready, and again after each reconnection.</summary>
    void Init(
        ISubsystemProvider provider,
        MatchController matchController,
        TargetController targetController,
        MatchStateController matchStateController,
        string? roomName);

    /// <summary>Unwires everything. Also called when the match ended before <see cref="Init"/>.</summary>
    void DeInit();

    /// <summary>The vertical scale of the HUD's root rectangle.</summary>
    float GetGUIScale();

    void ToggleReconnectState(bool isReconnectState);

    void ToggleConnectionTrouble(bool connectionInTrouble);

    /// <summary>Brings every pausable widget up to date with the match.</summary>
    void Refresh();

    InputJoystickHandle GetInputJoystickHandle();

    /// <summary>Raises <see cref="VisibilityRequested"/>.</summary>
    void Show();
}
