/*
 * Draws one avatar's picture, price, lock and equipped mark, and reports clicks to its owner. Init
 * must come first, as it supplies the models that Refresh reads, and DeInit ends the click
 * subscription. The cell does not select itself: the owner hears Selected and calls SetSelected on
 * the cells.
 */
namespace Skidova.Game.Lobby;

/// <summary>One cell of the avatar popup.</summary>
public sealed class AvatarView : Component
{
    private ChangeAvatarPopupWindowModel windowModel = null!;

    /// <summary>
    /// Passes the cell itself, so one handler can serve the whole list.
    /// </summary>
    public event Action<AvatarView>? Selected;

    public required Image AvatarImage { get; init; }

    public required SceneObject EquippedImage { get; init; }

    public required SceneObject SelectionFrameImage { get; init; }

    public required Group LockedGroup { get; init; }

    public required Group ClosedGroup { get; init; }

    public required Button ActionButton { get; init; }

    public required CurrencyDrawer CurrencyDrawer { get; init; }

    public PlayerAvatarGUIModel Model { get; private set; } = null!;

    public void Init(PlayerAvatarGUIModel model, ChangeAvatarPopupWindowModel owner)
    {
        (Model, windowModel) = (model, owner);
        ActionButton.Clicked += OnClicked;
        Refresh();
    }

    public void DeInit() => ActionButton.Clicked -= OnClicked;

    public void Refresh()
    {
        // Enabled and Locked give three looks: not enabled shows the closed cover, enabled but
        // locked shows the price, and enabled and unlocked shows neither.
        var isForSale = Model is { Enabled: true, Locked: true };
        SharedResourceHelper.Instance.SetSharedSprite(Model.AvatarContent.avatarPicture, AvatarImage);
        UIManager.ToggleGroup(ClosedGroup, !Model.Enabled);
        UIManager.ToggleGroup(LockedGroup, isForSale);
        // The price is only drawn while its group is visible, so a cell that is not for sale keeps
        // its former text unseen.
        if (isForSale)
        {
            CurrencyDrawer.Refresh(windowModel.GetAvatarPrice(Model), windowModel.EnoughResourcesToBuyAvatar(Model));
        }

        EquippedImage.SetActive(windowModel.IsAvatarEquiped(Model.AvatarContent.id));
    }

    public void SetSelected(bool isSelected) => SelectionFrameImage.SetActive(isSelected);

    private void OnClicked() => Selected?.Invoke(this);
}
