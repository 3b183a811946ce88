/*
 * Resolves its promise from a timer that advances only in UpdateStep, so the wait ends only if the
 * owner keeps calling that method after Execute.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class StepDelay(float delay) : IBriefStep
{
    private readonly PrimitiveTimer timer = new();

    public Promise Execute()
    {
        var elapsed = new Promise();
        timer.FireAfter(delay, elapsed.Resolve);
        return elapsed;
    }

    public void UpdateStep() => timer.Update();
}
