namespace Skidova.Game.Tutorial;

/// <summary>The picture of a control, and the way that it flies.</summary>
public sealed record ElementAmimationPair(
    string ElementName, SceneObject Picture, Transform StartPoint, Transform EndPoint);

/// <summary>Introduces a control: its picture appears large, then flies to where the control will be.</summary>
public sealed class TutorialElementAnimator : UiComponent
{
    private ElementAmimationPair? current;
    private Promise? promise;
    private float timeLeft;

    public required IReadOnlyList<ElementAmimationPair> ElementPairs { get; init; }

    /// <summary>The parent of all the pictures.</summary>
    public required Group ElementContainer { get; init; }

    public required Curve PositionCurve { get; init; }

    public required Curve ScaleCurve { get; init; }

    public required Curve AlphaCurve { get; init; }

    public float AnimationTime { get; init; } = 4;

    /// <summary>Replaces any earlier wait, which then never ends. An unknown name only takes the time.</summary>
    public Promise PlayElementAnimation(string elementName)
    {
        CompleteElementAnimation();
        current = ElementPairs.LastOrDefault(pair => pair.ElementName == elementName);
        current?.Picture.SetActive(true);
        timeLeft = AnimationTime;
        Animate();
        ElementContainer.Object.SetActive(true);
        return promise = new Promise();
    }

    public void CompleteElementAnimation()
    {
        ElementContainer.Object.SetActive(false);
        current?.Picture.SetActive(false);
        current = null;
    }

    protected override void OnCreated()
    {
        ElementContainer.Object.SetActive(false);
        foreach (var pair in ElementPairs)
        {
            pair.Picture.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (timeLeft > 0)
        {
            timeLeft -= Time.Delta;
        }
        else
        {
            promise?.TryResolve();
        }

        Animate();
    }

    // Also once it has arrived, since the window can be resized under it.
    private void Animate()
    {
        if (current is not null)
        {
            var progress = 1 - (timeLeft / AnimationTime);
            ElementContainer.Transform.Position =
                Vector3.Lerp(current.StartPoint.Position, current.EndPoint.Position, PositionCurve.Evaluate(progress));
            ElementContainer.Transform.LocalScale = new Vector3(ScaleCurve.Evaluate(progress));
            ElementContainer.Alpha = AlphaCurve.Evaluate(progress);
        }
    }
}
