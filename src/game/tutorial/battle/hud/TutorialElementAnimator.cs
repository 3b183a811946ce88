namespace Skidova.Game.Tutorial;

/// <summary>The picture of a control, and the way that it flies.</summary>
public sealed record ElementAmimationPair(
    string ElementName, SceneObject Picture, Transform StartPoint, Transform EndPoint);

/// <summary>Introduces a control: its picture appears large, then flies to where the control will be.</summary>
public sealed class TutorialElementAnimator : UiComponent
{
    private Vector3 currentStartPoint;
    private Vector3 currentEndPoint;
    private float timeLeft;
    private Promise? promise;

    public required IReadOnlyList<ElementAmimationPair> ElementPairs { get; init; }

    /// <summary>The parent of all the pictures.</summary>
    public required Group ElementContainer { get; init; }

    public required Curve PositionCurve { get; init; }

    public required Curve ScaleCurve { get; init; }

    public required Curve AlphaCurve { get; init; }

    public float AnimationTime { get; init; } = 4;

    /// <summary>The picture of the last introduction that named a known control.</summary>
    public SceneObject? ElementImage { get; private set; }

    /// <summary>
    /// Replaces any earlier wait, which then never ends. Of several pairs with the name the last wins; an unknown name
    /// flies the empty container from the zero point to the zero point, and only takes the time.
    /// </summary>
    public Promise PlayElementAnimation(string elementName)
    {
        var (start, end) = (Vector3.Zero, Vector3.Zero);
        foreach (var pair in ElementPairs)
        {
            if (string.Equals(pair.ElementName, elementName, StringComparison.Ordinal))
            {
                ElementImage = pair.Picture;
                ElementImage.Transform.LocalPosition = Vector3.Zero;
                ElementImage.SetActive(true);
                (start, end) = (pair.StartPoint.Position, pair.EndPoint.Position);
            }
        }

        return Animate(start, end);
    }

    public void CompleteElementAnimation()
    {
        ElementContainer.Object.SetActive(false);
        ElementImage?.SetActive(false);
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
            var progress = 1 - (timeLeft / AnimationTime);
            ElementContainer.Transform.Position =
                Vector3.Lerp(currentStartPoint, currentEndPoint, PositionCurve.Evaluate(progress));
            ElementContainer.Transform.LocalScale = new Vector3(ScaleCurve.Evaluate(progress));
            ElementContainer.Alpha = AlphaCurve.Evaluate(progress);
        }
        else if (promise is { } arrived)
        {
            promise = null;
            arrived.Resolve();
        }
    }

    private Promise Animate(Vector3 start, Vector3 end)
    {
        promise = new Promise();
        (currentStartPoint, currentEndPoint) = (start, end);
        timeLeft = AnimationTime;
        ElementContainer.Transform.Position = start;
        ElementContainer.Object.SetActive(true);
        return promise;
    }
}
