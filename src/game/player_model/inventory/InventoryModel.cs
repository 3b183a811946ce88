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

    public int GetMoneyAmount(int moneyType) => GetMoneyModel(moneyType)?.Amount.Value ?? 0;

    public MoneyModel? GetMoneyModel(int moneyType) => Money.GetValueOrDefault(moneyType);

    public PlayerCarModel? GetPlayerCar(int carTemplateId) => Cars.GetValueOrDefault(carTemplateId);

    public DiscipleModel? GetPlayerDisciple(string discipleId) => Disciples.GetValueOrDefault(discipleId);

    public void AddMoney(MoneyModel money)
    {
        money.Init();
        money.MoneyAmountChangedEvent += (type, old, now) => MoneyChangedEvent?.Invoke(type, old, now);
        Money.Add(money.Type, money);
    }

    public void RemoveMoney(MoneyModel money)
    {
        money.Deinit();
        Money.Remove(money.Type);
    }

    public void AddCar(PlayerCarModel car)
    {
        car.Init();
        car.PlayerCarGradeChangedEvent += (id, old, now) => PlayerCarGradeChangedEvent?.Invoke(id, old, now);
        car.PlayerCarParameterChangedEvent +=
            (id, parameter, old, now) => PlayerCarParameterChangedEvent?.Invoke(id, parameter, old, now);
        Cars.Add(car.TemplateId, car);
        PlayerCarAddedEvent?.Invoke(car);
    }

    public void RemoveCar(PlayerCarModel car)
    {
        car.Deinit();
        Cars.Remove(car.TemplateId);
    }

    public void AddDisciple(DiscipleModel disciple)
    {
        disciple.Init();
        disciple.DiscipleGradeChangedEvent += (id, old, now) => DiscipleGradeChangedEvent?.Invoke(id, old, now);
        disciple.DiscipleTierChangedEvent += (id, old, now) => DiscipleTierChangedEvent?.Invoke(id, old, now);
        disciple.DiscipleCarChangedEvent += (id, old, now) => DiscipleCarChangedEvent?.Invoke(id, old, now);
        disciple.DiscipleUpgradeProgressChangedEvent +=
            (id, old, now) => DiscipleUpgradeProgressChangedEvent?.Invoke(id, old, now);
        Disciples.Add(disciple.Id, disciple);
        DiscipleAddedEvent?.Invoke(disciple);
    }

    public void RemoveDisciple(string discipleId)
    {
        if (GetPlayerDisciple(discipleId) is { } disciple)
        {
            disciple.Deinit();
            Disciples.Remove(discipleId);
            DiscipleRemovedEvent?.Invoke(disciple);
        }
    }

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

    protected override void OnDeinit()
    {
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
}
