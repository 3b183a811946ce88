namespace Skidova.Game.Ui;

/// <summary>Switches the alpha of its object's group.</summary>
public sealed class StatableCanvasGroupAlpha(params (string, float)[] table) : StatableTable<float>(table)
{
    protected override void Apply(float value) => Object.Require<Group>().Alpha = value;
}

/// <summary>Switches the controls of its object's group on and off.</summary>
public sealed class StatableCanvasGroupInteractable(params (string, bool)[] table) : StatableTable<bool>(table)
{
    /// <summary>Whether a disabled group also lets the pointer through.</summary>
    public bool UpdateBlocksRaycastsFlag { get; init; } = true;

    protected override void Apply(bool value)
    {
        var group = Object.Require<Group>();
        group.Interactable = value;
        group.BlocksInput = UpdateBlocksRaycastsFlag ? value : group.BlocksInput;
    }
}

/// <summary>Switches components on and off. An unknown state switches them off.</summary>
public sealed class StatableComponentEnabled(params (string, bool)[] table) : StatableTable<bool>(table)
{
    public required Component[] Components { get; init; }

    protected override void Apply(bool value) => Array.ForEach(Components, component => component.Enabled = value);

    protected override void OnUnknownState() => Apply(false);
}

/// <summary>Switches the picture of its object's image.</summary>
public sealed class StatableImage(params (string, Sprite?)[] table) : StatableTable<Sprite?>(table)
{
    protected override void Apply(Sprite? value) => Object.Require<Image>().Sprite = value;
}

/// <summary>Switches the colour of its object's graphic.</summary>
public sealed class StatableImageColor(params (string, Color)[] table) : StatableTable<Color>(table)
{
    protected override void Apply(Color value) => Object.Require<Graphic>().Color = value;
}

/// <summary>Shows and hides its object.</summary>
public sealed class StatableObjectActive(params (string, bool)[] table) : StatableTable<bool>(table)
{
    protected override void Apply(bool value) => Object.SetActive(value);
}

/// <summary>Plays a clip for each state.</summary>
public sealed class StatableObjectAnimator(params (string, string)[] table) : StatableTable<string>(table)
{
    public required Animator Animator { get; init; }

    protected override void Apply(string value) => Animator.Play(value);
}

/// <summary>Shifts its object from its own place. An unknown state brings it back.</summary>
public sealed class StatableRectTransform(params (string, Vector3)[] table) : StatableTable<Vector3>(table)
{
    private Vector3 lastDelta;

    protected override void Apply(Vector3 value)
    {
        Transform.LocalPosition += value - lastDelta;
        lastDelta = value;
    }

    protected override void OnUnknownState() => Apply(Vector3.Zero);
}
