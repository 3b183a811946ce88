/*
 * Backs the avatar popup: it pairs the content's avatars with those the player owns and sends a
 * choice to the meta server. Init subscribes to the player model and DeInit undoes it, so the two
 * belong together. ChangeAvatar starts an operation and handles its refusal, while a success shows
 * up as a player model event. The handlers of those events move to the engine thread, end the
 * operation and then raise this model's own events.
 */
namespace Skidova.Game.Lobby;

/// <summary>Lists the avatars, and buys or puts on one of them. The server tells the two apart.</summary>
public sealed class ChangeAvatarPopupWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    private readonly PlayerModel playerModel = provider.GetSubsystem<GameplayModel>().PlayerModel;
    private readonly MetaGameplayServer metaGameplay = provider.GetSubsystem<GameplayModel>().MetaGameplay;
    private readonly SoundSystem soundSystem = provider.GetSubsystem<SoundSystem>();
    private readonly EngineThread engineThread = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly CurrencyPopupSystem currencyPopupSystem = provider.GetSubsystem<CurrencyPopupSystem>();

    /// <summary>Carries the old id and the new one.</summary>
    public event Action<int, int>? AvatarIdChanged;

    public event Action<AvatarModel>? AvatarAdded;

    /// <summary>
    /// Built on first access and then kept, so OnAvatarAdded can update an entry in place. An
    /// avatar the player does not own gets a null model and counts as Locked. Order is a stable
    /// sort, so avatars of equal order keep the order in which the storage lists them.
    /// </summary>
    public List<PlayerAvatarGUIModel> AllAvatars => field ??=
    [
        .. ContentManager.Instance.Map.PlayerAvatarStorage.Objects.Values
            .Select(data => new PlayerAvatarGUIModel(playerModel.Inventory.Avatars.GetValueOrDefault(data.id), data))
            .Order(Comparer<PlayerAvatarGUIModel>.Create(PlayerAvatarGUIModel.Sorter)),
    ];

    public override void Init()
    {
        playerModel.Profile.AvatarId.Changed += OnAvatarIdChanged;
        playerModel.Inventory.AvatarAddedEvent += OnAvatarAdded;
    }

    public override void DeInit()
    {
        playerModel.Profile.AvatarId.Changed -= OnAvatarIdChanged;
        playerModel.Inventory.AvatarAddedEvent -= OnAvatarAdded;
    }

    /// <summary>
    /// With 3 of 10 avatars of a rarity owned, this gives 3 and GetCategoryCapacity gives 10.
    /// </summary>
    public int GetCategoryAvailable(PlayerAvatarRarity rarity) =>
        AllAvatars.Count(avatar => avatar.AvatarContent.avatarRarity == rarity && !avatar.Locked);

    public int GetCategoryCapacity(PlayerAvatarRarity rarity) =>
        AllAvatars.Count(avatar => avatar.AvatarContent.avatarRarity == rarity);

    public bool EnoughResourcesToBuyAvatar(PlayerAvatarGUIModel avatar) =>
        playerModel.Inventory.GetMoneyAmount(avatar.AvatarContent.moneyId) >= avatar.AvatarContent.price;

    public KeyValuePair<int, int> GetAvatarPrice(PlayerAvatarGUIModel avatar) =>
        new(avatar.AvatarContent.moneyId, avatar.AvatarContent.price);

    public bool IsAvatarEquiped(int avatarId) => playerModel.Profile.AvatarId == avatarId;

    /// <summary>
    /// Rejected when the server refuses. A success leaves the promise pending and the model operating: the server's
    /// update of the avatar id or of the avatars owned ends the operation.
    /// </summary>
    public Promise ChangeAvatar(int avatarId)
    {
        // Set before the request goes out, since an answer that came first would end an operation
        // not yet begun.
        PublishOperating(true);
        var change = new Promise();
        engineThread.RunRequest(
                () => metaGameplay.RequestChangeAvatarId(avatarId),
                outcome => outcome is { Failed: false, Value: true })
            .Done(
                succeeded =>
                {
                    if (!succeeded)
                    {
                        Fail(null);
                    }
                },
                Fail);
        return change;

        void Fail(Exception? cause)
        {
            change.Reject(new InvalidOperationException(
                $"[{nameof(ChangeAvatarPopupWindowModel)}] Unable to change avatar", cause));
            PublishOperating(false);
        }
    }

    public void ShowCurrencyWindow(int moneyType) => currencyPopupSystem.OpenCurrencyWindow(moneyType);

    public void PlaySelectSound() => soundSystem.GetSoundHandler(SoundSystem.CommonWidgetClick).Play();

    /// <summary>
    /// Runs for a change of the id from any source, not only after ChangeAvatar.
    /// </summary>
    private void OnAvatarIdChanged(int oldId, int newId) => engineThread.ExecuteOnEngineThread(() =>
    {
        PublishOperating(false);
        AvatarIdChanged?.Invoke(oldId, newId);
    });

    private void OnAvatarAdded(AvatarModel added) => engineThread.ExecuteOnEngineThread(() =>
    {
        // Find gives null for an id that the list lacks, and then only the injection is skipped.
        // The injection comes before the event, so that a listener already sees the avatar
        // unlocked and counted as available.
        AllAvatars.Find(avatar => avatar.AvatarContent.id == added.AvatarId)?.InjectAvatarModel(added);
        PublishOperating(false);
        AvatarAdded?.Invoke(added);
    });
}
