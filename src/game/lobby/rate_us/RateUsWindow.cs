/*
 * Handles the answers to the rate-us prompt. Both answers close the prompt, register the choice
 * and report the interaction; a like then opens the store, a dislike the support form. The close
 * and drop-through buttons only run the back handler.
 */
using static Skidova.Game.Services.KVTRateUsInteractedEvent;

namespace Skidova.Game.Lobby;

/// <summary>Asks whether the player likes the game, and leads to the rating page or to the support form.</summary>
public sealed class RateUsWindow : WindowView<RateUsWindowContext>
{
    public required Button DropThroughButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button LikeButton { get; init; }

    public required Button DislikeButton { get; init; }

    protected override void Init(RateUsWindowContext context)
    {
        DropThroughButton.Clicked += BackButtonHandler;
        CloseButton.Clicked += BackButtonHandler;
        LikeButton.Clicked += OnLike;
        DislikeButton.Clicked += OnDislike;
        context.Model.SendPresentedEvent();
    }

    protected override void DeInit()
    {
        // Mirrors Init handler by handler; one left attached would run twice per click after
        // another Init.
        DropThroughButton.Clicked -= BackButtonHandler;
        CloseButton.Clicked -= BackButtonHandler;
        LikeButton.Clicked -= OnLike;
        DislikeButton.Clicked -= OnDislike;
    }

    private void OnLike()
    {
        // Taken before Back closes the prompt, so the later steps don't depend on the window's
        // context.
        var model = Context.Model;
        UIManager.Instance.Back();
        model.RegisterUserChoice();
        model.OpenStore();
        model.SendInteractedEvent(RateUsInteractionType.Like);
    }

    private void OnDislike()
    {
        var model = Context.Model;
        // Comes before ShowWindow, so that it closes this prompt and not the newly opened form.
        UIManager.Instance.Back();
        model.RegisterUserChoice();
        var form = new SupportFormWindowModel(model.SubsystemProvider, SupportFormWindowModel.FormType.Dislike);
        UIManager.Instance.ShowWindow(UIWindowType.SupportFormWindow, new SupportFormWindowContext(form));
        model.SendInteractedEvent(RateUsInteractionType.Dislike);
    }
}
