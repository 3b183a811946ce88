namespace Skidova.Game.Ui;

/// <summary>A bare window with a back and a home button.</summary>
public sealed class SwagWindow : ModelKeepingView<SwagWindowModel>
{
    public required Button BackButton { get; init; }

    public required Button HomeButton { get; init; }

    protected override SwagWindowModel? ModelOf(UIContext? context) => (context as SwagWindowContext)?.Model;

    protected override void OnCreated()
    {
        base.OnCreated();
        BackButton.Clicked += BackButtonHandler;
        HomeButton.Clicked += HomeButtonHandler;
    }

    protected override void OnDestroyed()
    {
        BackButton.Clicked -= BackButtonHandler;
        HomeButton.Clicked -= HomeButtonHandler;
        base.OnDestroyed();
    }
}

/// <summary>Opens the bare window.</summary>
public sealed class SwagWindowContext(SwagWindowModel model) : UIContext
{
    public SwagWindowModel Model => model;
}

/// <summary>The bare window shows nothing but its layout.</summary>
public sealed class SwagWindowModel
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
