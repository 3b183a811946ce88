namespace Skidova.Game.Ui;

/// <summary>Keeps the elements of a list that is often rebuilt. The one returned last is reused first.</summary>
/// <param name="element">A template with a <see cref="DynamicPoolable"/> on its root.</param>
public sealed class DynamicPool(Transform anchor, Template element) : IDisposable
{
    private readonly Stack<DynamicPoolable> freeElements = new();
    private readonly List<DynamicPoolable> busyElements = [];

    public DynamicPoolable GetElement()
    {
        if (!freeElements.TryPop(out var taken))
        {
            taken = element.Instantiate(anchor).Require<DynamicPoolable>();

            // Whatever pose the template's root has, an element starts at its anchor's origin.
            taken.Transform.ResetLocalPose();
            taken.Bind(this);
        }

        busyElements.Add(taken);
        taken.Activate();
        return taken;
    }

    public T GetElement<T>()
        where T : DynamicPoolable => (T)GetElement();

    public void ReturnElement(DynamicPoolable returned)
    {
        if (busyElements.Remove(returned))
        {
            returned.Deactivate();
            freeElements.Push(returned);
        }
    }

    public void Dispose()
    {
        while (busyElements.Count > 0)
        {
            ReturnElement(busyElements[^1]);
        }

        while (freeElements.TryPop(out var idle))
        {
            idle.Object.Destroy();
        }
    }
}
