/*
 * Gives the car's systems a working input handle and the target controller its HUD, without
 * building the battle screen. Constructing it already puts the joysticks into the world, so the
 * world must exist by then.
 */
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>As much of a HUD as a car needs to be plugged in and to aim.</summary>
public sealed class JoysticksOnlyHud : IBattleHudBase
{
    private readonly InputJoystickHandle handle;

    /// <summary>
    /// The layout hands out the handle while it is built, and GetInputJoystickHandle returns that
    /// same one each time.
    /// </summary>
    public JoysticksOnlyHud() => World.Spawn(JoystickLayouts.Battle(out handle, out _, out _));

    public event Action? VisibilityRequested;

    public float TimeUseCamera => 0;

    /// <summary>
    /// A screen 540 high gives a scale of 0.5.
    /// </summary>
    public float GetGUIScale() => Screen.Height / 1080f;

    public InputJoystickHandle GetInputJoystickHandle() => handle;

    public void Show() => VisibilityRequested?.Invoke();

    /// <summary>
    /// This and the members below throw, so a test that strays beyond joysticks and aiming fails at
    /// once.
    /// </summary>
    public void Init(
        ISubsystemProvider provider,
        MatchController matchController,
        TargetController targetController,
        MatchStateController matchStateController,
        string? roomName) => throw new NotSupportedException();

    public void DeInit() => throw new NotSupportedException();

    public void ToggleReconnectState(bool isReconnectState) => throw new NotSupportedException();

    public void ToggleConnectionTrouble(bool connectionInTrouble) => throw new NotSupportedException();

    public void Refresh() => throw new NotSupportedException();
}
