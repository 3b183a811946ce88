/*
 * Maps each target to a bar taken from the pool, and on each frame has every bar follow its target
 * through the active camera. Init must come before the first AttachIndicator, since it makes the
 * pool; detaching recycles the bar, and DeInit disposes of the pool and forgets the bars.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Keeps health bars over the training targets that the lessons name.</summary>
public sealed class TutorialIndicatorManager : UiComponent
{
    private readonly Dictionary<TutorialFireTarget, TutorialIndicator> indicatorMap = [];
    private DynamicPool pool = null!;
    private Camera activeCamera = null!;

    public required Template IndicatorTemplate { get; init; }

    public void Init(Camera camera) => (activeCamera, pool) = (camera, new DynamicPool(Transform, IndicatorTemplate));

    public void AttachIndicator(TutorialFireTarget target)
    {
        // Attaching a target twice keeps its first bar.
        if (!indicatorMap.ContainsKey(target))
        {
            indicatorMap[target] = pool.GetElement<TutorialIndicator>();
        }
    }

    public void DetachIndicator(TutorialFireTarget target)
    {
        if (indicatorMap.Remove(target, out var indicator))
        {
            indicator.Recycle();
        }
    }

    public void DeInit()
    {
        pool.Dispose();
        indicatorMap.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var (target, indicator) in indicatorMap)
        {
            indicator.UpdatePosition(activeCamera, target);
        }
    }
}
