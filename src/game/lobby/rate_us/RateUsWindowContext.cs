using static Skidova.Game.Services.KVTRateUsInteractedEvent;

namespace Skidova.Game.Lobby;

/// <summary>Opens the rate-us prompt. Going back counts as skipping it.</summary>
public sealed class RateUsWindowContext(RateUsWindowModel model) : UIContext
{
    public RateUsWindowModel Model => model;

    public override void ReactOnBackButton()
    {
        base.ReactOnBackButton();
        model.SendInteractedEvent(RateUsInteractionType.Skip);
    }
}
