namespace Skidova.Engine.Ui;

/// <summary>Shows one of several options, and on a click lists them all above the rest of the interface.</summary>
public sealed class DropDown : Selectable, IPointerClickHandler
{
    private const int ListSortingOrder = 30_000;

    // Larger than any screen, wherever on it the control is.
    private const float BackdropSize = 100_000;

    private readonly List<string> options = [];
    private readonly List<SceneObject> temporaries = [];

    /// <summary>Raised on every real change, from a click or from code.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>The descendant that is active while the list is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>The parent of the items, where that is not the list itself.</summary>
    public RectTransform? Items { get; init; }

    /// <summary>Builds the item of an option as a dormant tree, and returns its button.</summary>
    public required Func<string, Button> BuildItem { get; init; }

    public bool IsOpen => temporaries.Count > 0;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Max(0, Math.Min(value, options.Count - 1));
            Caption.Text = options.ElementAtOrDefault(field);
            if (field != previous)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public void SetOptions(IEnumerable<string> titles)
    {
        Close();
        string[] copy = [.. titles];
        options.Clear();
        options.AddRange(copy);
        Value = Value;
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0)
        {
            return;
        }

        AddBackdrop();
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = BuildItem(options[i]);
            item.Clicked += () => Choose(index);
            temporaries.Add((Items?.Object ?? List).AddChild(item.Transform.Root.Object));
        }

        List.SetActive(true);
    }

    public void Close()
    {
        List.SetActive(false);
        foreach (var temporary in temporaries)
        {
            temporary.SetActive(false);
            temporary.Destroy();
        }

        temporaries.Clear();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Open();
        }
    }

    protected override void OnCreated()
    {
        List.SetActive(false);
        (List.Get<Surface>() ?? List.Add(new Surface())).SortingOrder = ListSortingOrder;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void AddBackdrop()
    {
        var backdrop = new SceneObject("Backdrop", new RectTransform { SizeDelta = new Vector2(BackdropSize) })
            .With(new LayoutElement { IgnoreLayout = true })
            .With(new Surface { SortingOrder = ListSortingOrder - 1 })
            .With(new HitArea());
        backdrop.Add(new Button()).Clicked += Close;
        temporaries.Add(Object.AddChild(backdrop));
    }
}
