/*
 * Keeps its dots in a list whose positions are the page numbers. Init adds unlit dots, Select
 * lights one of them, and DeInit destroys them all.
 */
namespace Skidova.Game.Ui;

/// <summary>A dot for each page, with the current one lit.</summary>
public sealed class CircleRow : Component
{
    private readonly List<CircleElement> instances = [];

    public required Transform CircleAnchor { get; init; }

    public required Template<CircleElement> DotTemplate { get; init; }

    public void Init(int count)
    {
        // The loop only adds dots, so DeInit has to come before another Init.
        for (var i = 0; i < count; i++)
        {
            instances.Add(DotTemplate.Instantiate(CircleAnchor));
            instances[^1].SetState(false);
        }
    }

    public void Select(int index)
    {
        // Every dot is set again, which also turns the previous one off. An index outside the
        // list, such as -1, leaves them all unlit.
        for (var i = 0; i < instances.Count; i++)
        {
            instances[i].SetState(i == index);
        }
    }

    public void DeInit()
    {
        instances.ForEach(dot => dot.Object.Destroy());
        instances.Clear();
    }
}

/// <summary>One dot of a <see cref="CircleRow"/>.</summary>
public sealed class CircleElement(Image circlePicture, Color activeColor, Color passiveColor) : Component
{
    public void SetState(bool active) => circlePicture.Color = active ? activeColor : passiveColor;
}
