/*
 * Lists the avatars as cells under their rarity and offers to buy or wear the selected one. Init
 * creates the cells and presses the first, so that the opening state takes the same path as a
 * player's click. OnAvatarSelected stores the choice in selected, from which the preview, buttons
 * and hint are drawn. Buying and changing both go to the model, whose AvatarAdded and
 * AvatarIdChanged events bring the display up to date. DeInit removes the subscriptions and
 * destroys the cells.
 */
namespace Skidova.Game.Lobby;

/// <summary>The avatars by rarity, with the one action that fits the selected one.</summary>
public sealed class ChangeAvatarPopupWindow : AsyncWindowBase
{
    private ChangeAvatarPopupWindowModel model = null!;
    /// <summary>
    /// After Init this is null only when the model lists no avatars.
    /// </summary>
    private PlayerAvatarGUIModel? selected;

    public required Button BackButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button ChangeButton { get; init; }

    public required Button ClosedButton { get; init; }

    public required CurrencyDrawer CurrencyDrawer { get; init; }

    public required Label HintText { get; init; }

    public required Image PreviewImage { get; init; }

    public required Template<AvatarView> AvatarViewTemplate { get; init; }

    public required Dictionary<PlayerAvatarRarity, AvatarCategory> Categories { get; init; }

    /// <summary>
    /// The cells this window created, in the order of the model's list; DeInitAvatarViews destroys
    /// them.
    /// </summary>
    public List<AvatarView> AvatarViews { get; } = [];

    protected override void Init(AsyncWindowModel windowModel)
    {
        base.Init(windowModel);
        model = (ChangeAvatarPopupWindowModel)windowModel;
        model.AvatarIdChanged += OnAvatarIdChanged;
        model.AvatarAdded += OnAvatarAdded;
        BackButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
        BuyButton.Clicked += BuyButtonHandler;
        ChangeButton.Clicked += ChangeButtonHandler;
        // The cells must exist and be subscribed before RefreshSelectedAvatarView, which looks for
        // the selected one among them and presses it.
        InitAvatarViews();
        RefreshCategoryCounters();
        RefreshSelectedAvatarView();
    }

    protected override void DeInit()
    {
        base.DeInit();
        model.AvatarIdChanged -= OnAvatarIdChanged;
        model.AvatarAdded -= OnAvatarAdded;
        BackButton.Clicked -= BackButtonHandler;
        DropThroughButton.Clicked -= BackButtonHandler;
        BuyButton.Clicked -= BuyButtonHandler;
        ChangeButton.Clicked -= ChangeButtonHandler;
        DeInitAvatarViews();
    }

    /// <summary>The first avatar of the list is selected, not the one worn.</summary>
    private void InitAvatarViews()
    {
        foreach (var avatar in model.AllAvatars)
        {
            var view = GetAvatarView(avatar);
            view.Selected += OnAvatarSelected;
            view.Init(avatar, model);
            AvatarViews.Add(view);
        }

        // Only remembers the choice; the frame, preview and buttons follow when
        // RefreshSelectedAvatarView presses the cell.
        selected = model.AllAvatars.FirstOrDefault();
    }

    private void DeInitAvatarViews()
    {
        foreach (var view in AvatarViews)
        {
            view.Selected -= OnAvatarSelected;
            view.DeInit();
            ReleaseAvatarView(view);
        }

        // Cleared after the loop, as a list cannot change while it is enumerated, and so that no
        // destroyed cell stays in it.
        AvatarViews.Clear();
    }

    // A rarity that the popup has no group for leaves the cell without a parent.
    private AvatarView GetAvatarView(PlayerAvatarGUIModel avatar) =>
        AvatarViewTemplate.Instantiate(Categories.GetValueOrDefault(avatar.AvatarContent.avatarRarity)?.Anchor);

    private static void ReleaseAvatarView(AvatarView view) => view.Object.Destroy();

    /// <summary>Presses the selected avatar's cell. Content without avatars leaves nothing to offer.</summary>
    private void RefreshSelectedAvatarView()
    {
        if (selected is null)
        {
            ClosedButton.Object.SetActive(false);
            BuyButton.Object.SetActive(false);
            ChangeButton.Object.SetActive(false);
            HintText.Object.SetActive(false);
            return;
        }

        // The press travels through the cell's Selected event to OnAvatarSelected, which fills the
        // preview, buttons and hint. It also plays the selection sound on opening.
        AvatarViews.Find(view => view.Model.AvatarContent.id == selected.AvatarContent.id)?.ActionButton.Invoke();
    }

    private void OnAvatarSelected(AvatarView chosen)
    {
        selected = chosen.Model;
        // Clearing every frame first means the previously selected cell need not be remembered.
        AvatarViews.ForEach(view => view.SetSelected(false));
        chosen.SetSelected(true);
        SharedResourceHelper.Instance.SetSharedSprite(selected.AvatarContent.avatarPicture, PreviewImage);
        RefreshButtons();
        RefreshHintText();
        model.PlaySelectSound();
    }

    private void OnAvatarIdChanged(int oldId, int newId)
    {
        // Only the two cells whose equipped mark changes are redrawn: going from avatar 3 to 7
        // refreshes those two and leaves the others.
        AvatarViews.FindAll(view => view.Model.AvatarContent.id is var id && (id == oldId || id == newId))
            .ForEach(view => view.Refresh());
        RefreshButtons();
    }

    // A purchase also changes which of the other avatars are affordable, and ends the hint on how to get this one.
    private void OnAvatarAdded(AvatarModel avatar)
    {
        AvatarViews.ForEach(view => view.Refresh());
        RefreshCategoryCounters();
        RefreshButtons();
        RefreshHintText();
    }

    private void RefreshCategoryCounters()
    {
        foreach (var (rarity, category) in Categories)
        {
            // Reads as available out of capacity, for example 3/12.
            category.Counter.Text = $"{model.GetCategoryAvailable(rarity)}/{model.GetCategoryCapacity(rarity)}";
        }
    }

    /// <summary>
    /// Exactly one of the three buttons is visible: closed if the avatar is not enabled, buy if it
    /// is enabled but locked, and change if it is enabled and unlocked. The change button stays
    /// visible but cannot be pressed for the avatar already worn.
    /// </summary>
    private void RefreshButtons()
    {
        ClosedButton.Object.SetActive(!selected!.Enabled);
        BuyButton.Object.SetActive(selected is { Enabled: true, Locked: true });
        ChangeButton.Object.SetActive(selected is { Enabled: true, Locked: false });
        ChangeButton.Interactable = !model.IsAvatarEquiped(selected.AvatarContent.id);
        CurrencyDrawer.Refresh(model.GetAvatarPrice(selected), model.EnoughResourcesToBuyAvatar(selected));
    }

    /// <summary>
    /// Depends on Locked alone, so the hint can stand beside the buy button as well as the closed
    /// one.
    /// </summary>
    private void RefreshHintText()
    {
        HintText.Object.SetActive(selected!.Locked);
        HintText.Text = selected.Locked ? selected.HintMessage : "";
    }

    /// <summary>
    /// An affordable avatar goes through the same model call as one already owned. Otherwise the
    /// player is shown the window for the currency this avatar costs.
    /// </summary>
    private void BuyButtonHandler()
    {
        if (model.EnoughResourcesToBuyAvatar(selected!))
        {
            ChangeButtonHandler();
        }
        else
        {
            model.ShowCurrencyWindow(selected!.AvatarContent.moneyId);
        }
    }

    /// <summary>
    /// Nothing is redrawn here: the model's events do that, and a failure goes to the common error
    /// handler.
    /// </summary>
    private void ChangeButtonHandler() => model.ChangeAvatar(selected!.AvatarContent.id).Catch(UIManager.ErrorHandler);
}

/// <summary>Where the cells of one rarity go, and the count of those owned.</summary>
public sealed record AvatarCategory(Transform Anchor, Label Counter);
