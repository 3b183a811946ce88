namespace Skidova.Game.Tutorial;

/// <summary>Plays together those of the named animations that the brief has, and waits for them all.</summary>
public sealed class StepAnimation(BriefBase brief, params string[] names) : IBriefStep
{
    private readonly UIAnimationBase[] animations =
        [.. names.Select(brief.GetRegisteredComponent<UIAnimationBase>).OfType<UIAnimationBase>()];

    public Promise Execute() => Promise.All(Array.ConvertAll(animations, animation => animation.StartAnimation()));

    public void UpdateStep() => Array.ForEach(animations, static animation => animation.UpdateAnimation());
}
