/*
 * Adds a timed fade to a component. StartFade sets the clock, OnFrame lowers the opacity, and
 * IsFadeFinished tells the owner when it is over. Init undoes any earlier fade, so the next player
 * starts fully opaque.
 */
namespace Skidova.Game.BattleUi;

/// <summary>An indicator component that fades out when its indicator no longer needs it.</summary>
public abstract class FadeComponent : CommonComponent
{
    private FightPlayer? fightPlayer;
    private bool isFading;
    private float fadeTotalTime;
    private float timeToDate;

    public Group? CanvasGroup { get; init; }

    public bool IsFadeFinished { get; private set; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        this.fightPlayer = fightPlayer;
        ResetFade();
    }

    public override void Deinit()
    {
        base.Deinit();
        isFading = false;
    }

    public void ResetFade()
    {
        (isFading, IsFadeFinished) = (false, false);
        CanvasGroup?.Alpha = 1;
    }

    public void StartFade(float time)
    {
        (isFading, IsFadeFinished) = (true, false);
        fadeTotalTime = timeToDate = time;
    }

    protected override void OnFrame()
    {
        if (!isFading)
        {
            return;
        }

        timeToDate -= Time.Delta;
        // A player who loses the actor ends the fade at once, whatever time is left.
        IsFadeFinished = timeToDate <= 0 || fightPlayer is not { HasActor: true };
        isFading = !IsFadeFinished;
        // After StartFade(0.5) and 0.2 seconds, the opacity is 0.3 / 0.5 = 0.6. A time of 0
        // finishes on the next frame, so the division by zero is not reached.
        CanvasGroup?.Alpha = IsFadeFinished ? 0 : timeToDate / fadeTotalTime;
    }
}
