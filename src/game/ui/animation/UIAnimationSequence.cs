/*
 * Starts a list of animations together or an interval apart, and drives both them and its timer
 * from Update. Init has to come first and is ignored while the sequence is active; DeInit stops
 * everything and makes a new Init possible.
 */
namespace Skidova.Game.Ui;

/// <summary>Starts animations one after another, and updates them when its owner updates it.</summary>
public sealed class UIAnimationSequence
{
    private readonly PrimitiveTimer timer = new();
    private UIAnimationBase[] animations = [];
    private float interval;
    private int currentAnimationIndex;
    private bool inited;

    public void Init(IEnumerable<UIAnimationBase> toPlay, float secondsBetween)
    {
        if (inited)
        {
            return;
        }

        (animations, interval, currentAnimationIndex, inited) = ([.. toPlay], secondsBetween, 0, true);
        // All are reset before the first one starts, so a PresetAnimation that must wait its turn
        // already shows its first sample.
        Array.ForEach(animations, static each => each.ResetAnimation());
        if (MathUtils.FastApproximately(interval, 0))
        {
            // An interval of about zero starts them all here, without using the timer.
            Array.ForEach(animations, static each => each.StartAnimation());
        }
        else
        {
            StartNext();
        }
    }

    public void Update()
    {
        if (inited)
        {
            Array.ForEach(animations, static each => each.UpdateAnimation());
            timer.Update();
        }
    }

    public void DeInit()
    {
        if (inited)
        {
            Array.ForEach(animations, static each => each.StopAnimation());
            timer.Stop();
            inited = false;
        }
    }

    private void StartNext()
    {
        if (currentAnimationIndex < animations.Length)
        {
            animations[currentAnimationIndex++].StartAnimation();
            // The interval runs from start to start, not from the end of a run: at 0.5 seconds the
            // third animation starts after about one second, even if the first still plays. After
            // the last one the timer fires once more and finds nothing to start.
            timer.FireAfter(interval, StartNext);
        }
    }
}
