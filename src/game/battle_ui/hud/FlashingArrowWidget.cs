/*
 * Runs one arrow through repeated flashes, driven by two timers that OnFrame advances. Flash
 * claims the arrow and starts both: Fade lowers the opacity and finally frees the arrow, while
 * Turn keeps it aimed at the attacker. Init must come before Flash, since it supplies the fade
 * settings and the camera.
 */
namespace Skidova.Game.BattleUi;

/// <summary>An arrow that points at an attacker and fades out. No HUD carries one at present.</summary>
public sealed class FlashingArrowWidget : Component
{
    private const float ArrowUpdatePeriod = 0.1f;

    private readonly PrimitiveTimer transparencyTimer = new();
    private readonly PrimitiveTimer positionTimer = new();
    private Action<int>? clickCallback;
    private Transform? attackerBody;
    private Transform? victimBody;
    private Transform cameraTransform = null!;
    private FightPlayer? attacker;
    private float fadeOutTime;
    private float transparencyTimerPeriod;

    public required Group ActionGroup { get; init; }

    public required Button ActionButton { get; init; }

    public bool IsFree { get; private set; } = true;

    public int AttackerId { get; private set; }

    public void Init(Dictionary<string, float> settings, Camera camera)
    {
        fadeOutTime = settings["fadeOutTime"];
        transparencyTimerPeriod = settings["transparencyTimerPeriod"];
        cameraTransform = camera.Transform;
        // Reads the callback at click time, so SetClickCallback may be called before or after
        // this. Each Init adds another handler, so call it once per arrow.
        ActionButton.Clicked += () => clickCallback?.Invoke(AttackerId);
    }

    public void SetClickCallback(Action<int>? callback) => clickCallback = callback;

    public void Flash(FightPlayer attackingPlayer, Transform victim)
    {
        (attacker, attackerBody, victimBody) = (attackingPlayer, attackingPlayer.Actor?.Transform, victim);
        (IsFree, AttackerId) = (false, attackingPlayer.FightId);
        UIManager.ToggleGroup(ActionGroup, true);
        transparencyTimer.FireEach(transparencyTimerPeriod, Fade);
        positionTimer.FireEach(ArrowUpdatePeriod, Turn);
        // Runs after the timers have started, because Fade and Turn may stop them.
        Fade();
        Turn();
    }

    protected override void OnFrame()
    {
        transparencyTimer.Update();
        positionTimer.Update();
    }

    private void Fade()
    {
        if (ActionGroup.Alpha > 0)
        {
            // With a period of 0.1 and a fade time of 2, each step takes off 0.05, so an opacity
            // of 1 lasts about 20 steps.
            ActionGroup.Alpha -= transparencyTimerPeriod / fadeOutTime;
            return;
        }

        transparencyTimer.Stop();
        UIManager.ToggleGroup(ActionGroup, false);
        (IsFree, AttackerId) = (true, 0);
    }

    private void Turn()
    {
        // Fade does not stop this timer; it sets IsFree, and the next Turn stops it here. If a
        // body is lost earlier, the arrow keeps its last angle while it fades.
        if (IsFree
            || victimBody is not { Object.IsDestroyed: false }
            || attackerBody is not { Object.IsDestroyed: false }
            || attacker is not { HasActor: true })
        {
            positionTimer.Stop();
            return;
        }

        var angle = HitFeedbackWidget.Bearing(cameraTransform.Forward, attackerBody.Position - victimBody.Position);
        ActionGroup.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
    }
}
