/*
 * Chooses the target pitch anew on each update: autodrive counts as forward, otherwise the
 * joystick decides. VehicleMovementFinished leads back to idle.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The engine pulls, forward or in reverse.</summary>
public sealed class VehicleLoopMovementState : VehicleLoopCarState
{
    public override void Init(VehicleLoopController controller)
    {
        base.Init(controller);
        Loop.VehicleMovementFinished += OnMovementFinished;
    }

    public override void UpdateState()
    {
        var (input, sound) = (Loop.InputJoystickHandle, Loop.SoundData);
        if (input.IsAutodriveActive)
        {
            Loop.SetTargetPitch(sound.forwardPitch);
        }
        else if (input.DriveJoystickController is { HasInput: true } joystick)
        {
            // A Y of exactly 0, as in a purely sideways push, takes the backward pitch. With no
            // input at all the last target stays.
            Loop.SetTargetPitch(joystick.GetNormalizedInput().Y > 0 ? sound.forwardPitch : sound.backwardPitch);
        }
    }

    public override void DeInit()
    {
        base.DeInit();
        Loop.VehicleMovementFinished -= OnMovementFinished;
    }

    private void OnMovementFinished() => Loop.ChangeState(new VehicleLoopIdleState());
}
