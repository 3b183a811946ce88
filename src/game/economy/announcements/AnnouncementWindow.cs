namespace Skidova.Game.Economy;

/// <summary>A popup that brings one piece of good news with a flourish, and closes at a tap.</summary>
public abstract class AnnouncementWindow<TContext> : WindowView<TContext>
    where TContext : UIContext
{
    public required Button DropThroughButton { get; init; }

    public required Button ContinueButton { get; init; }

    public required UIEffectBase OpeningEffect { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(TContext context)
    {
        DropThroughButton.Clicked += BackButtonHandler;
        ContinueButton.Clicked += BackButtonHandler;
        OpeningEffect.Init();
    }

    protected override void DeInit()
    {
        DropThroughButton.Clicked -= BackButtonHandler;
        ContinueButton.Clicked -= BackButtonHandler;
        OpeningEffect.DeInit();
    }
}
