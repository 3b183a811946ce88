/*
 * Lets the player choose one title by its index. Init fills the selector box and makes a row for
 * each title. A tap on the box opens the list; a tap on a row, or beside the list, ends in
 * OnElementClicked, which closes the list, refreshes the box and raises SelectionChanged. DeInit
 * removes the subscriptions and the rows, and has to come before another Init.
 */
namespace Skidova.Game.Ui;

/// <summary>A drop-down list of titles. A tap beside the open list counts as choosing the current one again.</summary>
public sealed class DropWidget : Component
{
    private readonly List<DropWidgetElement> instances = [];
    private IReadOnlyList<string> titles = [];

    /// <summary>
    /// Raised after CurrentIndex is updated, even if the index is the same as before. Init doesn't
    /// raise it.
    /// </summary>
    public event Action<int>? SelectionChanged;

    public required Button DropThrough { get; init; }

    public required Template<DropWidgetElement> RowTemplate { get; init; }

    public required DropWidgetElement ElementSelector { get; init; }

    public required SceneObject ElementAnchor { get; init; }

    /// <summary>
    /// Setting it from outside doesn't redraw the box or raise the event; it only changes what a
    /// tap beside the list will choose.
    /// </summary>
    public int CurrentIndex { get; set; }

    public void Init(IReadOnlyList<string> elements, int selectedElement)
    {
        ArgumentNullException.ThrowIfNull(elements);
        ArgumentOutOfRangeException.ThrowIfNegative(selectedElement);
        // An empty list is refused here too, since even index 0 is not below a count of 0.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(selectedElement, elements.Count);
        titles = elements;
        DropThrough.Clicked += OnDropThrough;
        ElementSelector.Clicked += OnSelectorClicked;
        ElementSelector.Init(selectedElement, elements[selectedElement]);
        CurrentIndex = selectedElement;
        foreach (var (index, title) in elements.Index())
        {
            var row = RowTemplate.Instantiate(ElementAnchor.Transform);
            row.Transform.SetAsLastSibling();
            row.Clicked += OnElementClicked;
            row.Init(index, title);
            instances.Add(row);
        }

        ShowPanel(false);
    }

    public void DeInit()
    {
        DropThrough.Clicked -= OnDropThrough;
        ElementSelector.Clicked -= OnSelectorClicked;
        ElementSelector.DeInit();
        foreach (var row in instances)
        {
            row.Clicked -= OnElementClicked;
            row.DeInit();
            row.Object.Destroy();
        }

        instances.Clear();
    }

    private void OnSelectorClicked(int index) => ShowPanel(true);

    private void OnDropThrough() => OnElementClicked(CurrentIndex);

    private void OnElementClicked(int index)
    {
        ShowPanel(false);
        // Init subscribes the box to its button again, so without this DeInit a single tap would
        // raise the box's Clicked twice.
        ElementSelector.DeInit();
        ElementSelector.Init(index, titles[index]);
        CurrentIndex = index;
        SelectionChanged?.Invoke(index);
    }

    private void ShowPanel(bool isShown)
    {
        ElementAnchor.SetActive(isShown);
        DropThrough.Object.SetActive(isShown);

        // The open list lies over whatever follows it in the window.
        if (isShown && ElementAnchor.Parent?.Get<Surface>() is { } layer)
        {
            // With the root at 10, the list's layer gets 11.
            layer.SortingOrder = layer.Root.SortingOrder + 1;
        }
    }
}
