namespace Skidova.Game.Ui;

/// <summary>A bare window with a back and a home button.</summary>
public sealed class SwagWindow : WindowView
{
    public required Button BackButton { get; init; }

    public required Button HomeButton { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        BackButton.Clicked += BackButtonHandler;
        HomeButton.Clicked += HomeButtonHandler;
    }
}

/// <summary>Opens the bare window.</summary>
public sealed class SwagWindowContext(SwagWindowModel model) : UIContext
{
    public SwagWindowModel Model => model;
}

/// <summary>The bare window shows nothing but its layout.</summary>
public sealed class SwagWindowModel;
