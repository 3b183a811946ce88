/*
 * Shows one account on a card and reports a press of its button together with the card itself.
 * Init stores the account, subscribes to the button and fills the labels through UpdateView.
 * DeInit ends the subscription but leaves the account and the texts in place.
 */
using Account = Game.TransportStructures.UserAccountInformationT;

namespace Skidova.Game.Flow;

/// <summary>The card of one account.</summary>
public sealed class ProgressRecoveryWidget : Component
{
    public event Action<ProgressRecoveryWidget>? Clicked;

    public required bool IsFirst { get; init; }

    public required Label ProgressTypeText { get; init; }

    public required Image ProgressImage { get; init; }

    public required Label NickText { get; init; }

    public required Label ExperienceText { get; init; }

    public required Label HardText { get; init; }

    public required Label SoftText { get; init; }

    public required Label CryptoText { get; init; }

    public required Button ActionButton { get; init; }

    public required Image SelectionFrame { get; init; }

    /// <summary>
    /// Null until Init has run, so UpdateView must not be called before it.
    /// </summary>
    public Account User { get; private set; } = null!;

    /// <summary>
    /// Pair each call with DeInit: a second Init without it would subscribe twice, and one press
    /// would raise Clicked twice.
    /// </summary>
    public void Init(Account user)
    {
        User = user;
        ActionButton.Clicked += OnClicked;
        UpdateView();
    }

    public void DeInit() => ActionButton.Clicked -= OnClicked;

    public void UpdateView()
    {
        var kind = User.IsCurrentUser ? "progress_recovery_window_current_user" : "progress_recovery_window_new_user";
        ProgressTypeText.Text = kind.Localize();
        SelectionFrame.Enabled = User.IsCurrentUser;
        // An avatar id that the storage does not know leaves the picture as it was.
        if (ContentManager.Instance.Map.PlayerAvatarStorage.GetVoByKey(User.AvatarId) is { } avatar)
        {
            SharedResourceHelper.Instance.SetSharedSprite(avatar.avatarPicture, ProgressImage);
        }

        NickText.Text = User.Name ?? "";
        ExperienceText.Text = $"{User.Level}";
        HardText.Text = $"{User.MoneyHard}";
        SoftText.Text = $"{User.MoneySoft}";
        CryptoText.Text = $"{User.MoneyCrypto}";
    }

    private void OnClicked() => Clicked?.Invoke(this);
}
