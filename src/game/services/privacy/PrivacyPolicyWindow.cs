/*
 * Ties the two buttons to the model's Accept and Reject, and passes a clicked link to
 * Application.OpenUrl. Init makes the subscriptions and DeInit undoes them.
 */
namespace Skidova.Game.Services;

/// <summary>Asks the player to accept the privacy policy.</summary>
public sealed class PrivacyPolicyWindow : AsyncWindowBase
{
    public required Button AcceptButton { get; init; }

    public required Button CloseButton { get; init; }

    public required HyperLinkSource HyperLinkSource { get; init; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        // Opening the window with another kind of model throws here, before a button is connected.
        var windowModel = (PrivacyPolicyWindowModel)model;
        AcceptButton.Clicked += windowModel.Accept;
        CloseButton.Clicked += windowModel.Reject;
        HyperLinkSource.HyperLinkClicked += OnHyperLinkClicked;
    }

    protected override void DeInit()
    {
        base.DeInit();
        AcceptButton.RemoveAllListeners();
        CloseButton.RemoveAllListeners();
        // Being a static method, this handler can be removed by name, without the model.
        HyperLinkSource.HyperLinkClicked -= OnHyperLinkClicked;
    }

    private static void OnHyperLinkClicked(string address) => Application.OpenUrl(address);
}
