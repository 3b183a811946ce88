/*
 * Holds the player's money, cars, crew and avatars in keyed maps and passes on changes inside the
 * items as its own events. Each item except an avatar goes through Adopt, which initialises it and
 * attaches the relays, either when it is added or in OnInit for those already in the maps. Removal
 * deinitialises the item before taking it out. OnDeinit empties the maps and drops nearly all
 * subscribers, so screens have to subscribe again after a reload.
 */
namespace Skidova.Game.MetaModel;

/// <summary>
/// Everything the player owns. It repeats its items' events, so that a screen subscribes once. A change event gives
/// the item's key, the old value and the new, on the network thread.
/// </summary>
public sealed class InventoryModel : ModelPart
{
    public event Action<int, int, int>? MoneyChangedEvent;

    /// <summary>The only event here whose subscribers outlast a reload.</summary>
    public event Action<PlayerCarModel>? PlayerCarAddedEvent;

    /// <summary>
    /// Carries four values: the car's key, the parameter's id, the old value and the new.
    /// </summary>
    public event Action<int, string, float, float>? PlayerCarParameterChangedEvent;

    public event Action<int, int, int>? PlayerCarGradeChangedEvent;

    public event Action<DiscipleModel>? DiscipleAddedEvent;

    public event Action<DiscipleModel>? DiscipleRemovedEvent;

    public event Action<string, int, int>? DiscipleGradeChangedEvent;

    public event Action<string, int, int>? DiscipleTierChangedEvent;

    public event Action<string, float, float>? DiscipleUpgradeProgressChangedEvent;

    public event Action<string, int, int>? DiscipleCarChangedEvent;

    public event Action<AvatarModel>? AvatarAddedEvent;

    public event Action<AvatarModel>? AvatarRemovedEvent;

    public ModelMap<int, MoneyModel> Money { get; } = new();

    public ModelMap<int, PlayerCarModel> Cars { get; } = new();

    public ModelMap<string, DiscipleModel> Disciples { get; } = new();

    public ModelMap<int, AvatarModel> Avatars { get; } = new();

    public static InventoryModel CreateModel() => new();

    /// <summary>
    /// A currency the player has no entry for counts as 0, so callers need not tell it from an
    /// empty one.
    /// </summary>
    public int GetMoneyAmount(int moneyType) => GetMoneyModel(moneyType)?.Amount.Value ?? 0;

    public MoneyModel? GetMoneyModel(int moneyType) => Money.GetValueOrDefault(moneyType);

    public PlayerCarModel? GetPlayerCar(int carTemplateId) => Cars.GetValueOrDefault(carTemplateId);

    public DiscipleModel? GetPlayerDisciple(string discipleId) => Disciples.GetValueOrDefault(discipleId);

    /// <summary>
    /// Raises no event, not even for a starting amount; MoneyChangedEvent reports only later
    /// changes of an adopted entry.
    /// </summary>
    public void AddMoney(MoneyModel money)
    {
        Adopt(money);
        Money.Add(money.Type, money);
    }

    public void RemoveMoney(MoneyModel money)
    {
        money.Deinit();
        Money.Remove(money.Type);
    }

    public void AddCar(PlayerCarModel car)
    {
        Adopt(car);
        Cars.Add(car.TemplateId, car);
        // Raised once the car is adopted and in the map, so a handler can look it up by its key
        // and changes it makes are relayed.
        PlayerCarAddedEvent?.Invoke(car);
    }

    public void RemoveCar(PlayerCarModel car)
    {
        car.Deinit();
        Cars.Remove(car.TemplateId);
    }

    public void AddDisciple(DiscipleModel disciple)
    {
        Adopt(disciple);
        // The id is the key, so it has to be set before the member is added and must not change
        // while it is in the map.
        Disciples.Add(disciple.Id, disciple);
        DiscipleAddedEvent?.Invoke(disciple);
    }

    public void RemoveDisciple(string discipleId)
    {
        // An unknown id is ignored and raises no event. Otherwise handlers receive a member
        // already deinitialised and gone from the map, so they should use the object passed to
        // them rather than look it up.
        if (GetPlayerDisciple(discipleId) is { } disciple)
        {
            disciple.Deinit();
            Disciples.Remove(discipleId);
            DiscipleRemovedEvent?.Invoke(disciple);
        }
    }

    /// <summary>
    /// Needs no Adopt: an avatar has no changing values, and its Init does nothing.
    /// </summary>
    public void AddAvatar(AvatarModel avatar)
    {
        Avatars.Add(avatar.AvatarId, avatar);
        AvatarAddedEvent?.Invoke(avatar);
    }

    public void RemoveAvatar(AvatarModel avatar)
    {
        Avatars.Remove(avatar.AvatarId);
        AvatarRemovedEvent?.Invoke(avatar);
    }

    /// <summary>
    /// Covers items placed in the maps before Init. No added events are raised for them.
    /// </summary>
    protected override void OnInit()
    {
        foreach (var money in Money.Values)
        {
            Adopt(money);
        }

        foreach (var car in Cars.Values)
        {
            Adopt(car);
        }

        foreach (var disciple in Disciples.Values)
        {
            Adopt(disciple);
        }
    }

    protected override void OnDeinit()
    {
        // The items are deinitialised while the maps still hold them; after Clear they could no
        // longer be reached from here. PlayerCarAddedEvent is left out of the resets below on
        // purpose, to keep its subscribers.
        DeinitAll([.. Money.Values, .. Cars.Values, .. Disciples.Values]);
        Money.Clear();
        Cars.Clear();
        Disciples.Clear();
        Avatars.Clear();
        MoneyChangedEvent = null;
        PlayerCarParameterChangedEvent = null;
        PlayerCarGradeChangedEvent = null;
        DiscipleAddedEvent = null;
        DiscipleRemovedEvent = null;
        DiscipleGradeChangedEvent = null;
        DiscipleTierChangedEvent = null;
        DiscipleUpgradeProgressChangedEvent = null;
        DiscipleCarChangedEvent = null;
        AvatarAddedEvent = null;
        AvatarRemovedEvent = null;
    }

    // An item that was added before Init is subscribed already: each relay is taken off before it is put on, so that
    // it runs once for each change.
    private void Adopt(MoneyModel money)
    {
        money.Init();
        money.MoneyAmountChangedEvent -= OnMoneyChanged;
        money.MoneyAmountChangedEvent += OnMoneyChanged;
    }

    private void Adopt(PlayerCarModel car)
    {
        car.Init();
        car.PlayerCarGradeChangedEvent -= OnCarGradeChanged;
        car.PlayerCarGradeChangedEvent += OnCarGradeChanged;
        car.PlayerCarParameterChangedEvent -= OnCarParameterChanged;
        car.PlayerCarParameterChangedEvent += OnCarParameterChanged;
    }

    /// <summary>
    /// A new event on the crew member needs its pair of lines here, a relay method below and a
    /// reset in OnDeinit, or old subscribers would survive a reload.
    /// </summary>
    private void Adopt(DiscipleModel disciple)
    {
        disciple.Init();
        disciple.DiscipleGradeChangedEvent -= OnDiscipleGradeChanged;
        disciple.DiscipleGradeChangedEvent += OnDiscipleGradeChanged;
        disciple.DiscipleTierChangedEvent -= OnDiscipleTierChanged;
        disciple.DiscipleTierChangedEvent += OnDiscipleTierChanged;
        disciple.DiscipleCarChangedEvent -= OnDiscipleCarChanged;
        disciple.DiscipleCarChangedEvent += OnDiscipleCarChanged;
        disciple.DiscipleUpgradeProgressChangedEvent -= OnDiscipleUpgradeProgressChanged;
        disciple.DiscipleUpgradeProgressChangedEvent += OnDiscipleUpgradeProgressChanged;
    }

    /// <summary>
    /// The relays are named methods because taking a handler off needs an equal delegate, which a
    /// lambda written anew in each place would not give. With no subscriber, the change is simply
    /// dropped.
    /// </summary>
    private void OnMoneyChanged(int type, int old, int now) => MoneyChangedEvent?.Invoke(type, old, now);

    private void OnCarGradeChanged(int id, int old, int now) => PlayerCarGradeChangedEvent?.Invoke(id, old, now);

    private void OnCarParameterChanged(int id, string parameter, float old, float now) =>
        PlayerCarParameterChangedEvent?.Invoke(id, parameter, old, now);

    private void OnDiscipleGradeChanged(string id, int old, int now) => DiscipleGradeChangedEvent?.Invoke(id, old, now);

    private void OnDiscipleTierChanged(string id, int old, int now) => DiscipleTierChangedEvent?.Invoke(id, old, now);

    private void OnDiscipleCarChanged(string id, int old, int now) => DiscipleCarChangedEvent?.Invoke(id, old, now);

    private void OnDiscipleUpgradeProgressChanged(string id, float old, float now) =>
        DiscipleUpgradeProgressChangedEvent?.Invoke(id, old, now);
}
