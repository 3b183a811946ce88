using Skidova.Content;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>The model's parts and their events, written as the model answer and the pushes write them.</summary>
public sealed class PlayerModelTests : ClientTest
{
    private readonly PlayerModel model = PlayerModel.CreateModel();
    private readonly List<string> events = [];

    private InventoryModel Inventory => model.Inventory;

    [Fact]
    public void AHandlerThatThrowsStopsTheRestOfThatWriteOnly()
    {
        var value = new ObservableValue<int>(1);
        value.Changed += (old, now) => events.Add($"first {old} {now}");
        value.Changed += (_, now) =>
        {
            if (now == 2)
            {
                throw new InvalidOperationException("no");
            }
        };
        value.Changed += (old, now) => events.Add($"third {old} {now}");

        value.Set(2);
        Logs.AssertError("Unhandled exception in Changed handler.");
        value.Set(3);
        value.Set(3);
        value.Deinit();
        value.Set(4);

        Assert.Equal(["first 1 2", "first 2 3", "third 2 3", "first 3 3", "third 3 3"], events);
        Assert.Equal(4, value.Value);
    }

    [Fact]
    public void ItemsAddedBeforeInitRelayEachWriteOnce()
    {
        var car = PlayerCarModel.CreateEmpty(7);
        car.AddParameter(CarParameterModel.CreateEmpty("armor"));
        Inventory.AddCar(car);
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Hard));
        Inventory.AddDisciple(DiscipleModel.CreateEmpty("d"));
        Record();
        model.Init();

        car.Parameters["armor"].Value.Set(1.5f);
        car.CurrentGrade.Set(3);
        Inventory.Money[MoneyType.Hard].Amount.Set(250);
        var crew = Inventory.Disciples["d"];
        crew.CurrentGrade.Set(1);
        crew.CurrentTier.Set(2);
        crew.UpgradeProgress.Set(0.5f);
        crew.InstalledInCarId.Set(7);

        Assert.Equal(
            [
                "parameter 7 armor 0 1.5", "grade 7 -1 3", "money 1 0 250", "crew grade d 0 1", "crew tier d 0 2",
                "crew progress d 0 0.5", "crew car d 0 7",
            ],
            events);
    }

    [Fact]
    public void RemovalsAnnounceWhatTheyTookAndAnAvatarAlways()
    {
        model.Init();
        Record();
        var car = PlayerCarModel.CreateEmpty(7);
        Inventory.AddCar(car);
        var armor = CarParameterModel.CreateEmpty("armor");
        armor.Value.Set(1.5f);
        car.AddParameter(armor);
        car.RemoveParameter("armor");
        car.RemoveParameter("armor");
        Inventory.AddAvatar(AvatarModel.CreateEmpty(3));
        Inventory.RemoveAvatar(AvatarModel.CreateEmpty(3));
        Inventory.RemoveAvatar(AvatarModel.CreateEmpty(4));
        Inventory.AddDisciple(DiscipleModel.CreateEmpty("d"));
        Inventory.RemoveDisciple("d");
        Inventory.RemoveDisciple("d");

        Assert.Equal(
            [
                "car 7", "parameter 7 armor 0 1.5", "parameter 7 armor 1.5 0", "avatar 3", "no avatar 3",
                "no avatar 4", "crew d", "no crew d",
            ],
            events);
        Assert.Empty(Inventory.Avatars);
    }

    [Fact]
    public void AReloadDropsEveryHandlerButTheRootsAndTheNewCarsOnes()
    {
        model.Init();
        model.Init();
        Record();
        model.UpdatedEvent += () => events.Add("updated");
        model.Profile.Level.Changed += (_, now) => events.Add($"level {now}");
        model.Stats.Kills.Changed += (_, now) => events.Add($"kills {now}");
        model.Stats.ChangeNameCounterChangedEvent += () => events.Add("renamed");
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Soft));

        model.Deinit();
        model.Deinit();
        model.Init();
        model.Profile.Level.Set(2);
        model.Stats.Kills.Set(3);
        model.Stats.ChangeNameCounter.Set(1);
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Soft));
        Inventory.Money[MoneyType.Soft].Amount.Set(5);
        Inventory.AddCar(PlayerCarModel.CreateEmpty(1));
        model.FireUpdate();

        Assert.Equal(["kills 3", "renamed", "car 1", "updated"], events);
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("Initializing player model.")));
        Assert.Equal(1, Logs.Lines.Count(line => line.Contains("Deinitializing player model.")));
    }

    private void Record()
    {
        Inventory.PlayerCarAddedEvent += car => events.Add($"car {car.TemplateId}");
        Inventory.PlayerCarParameterChangedEvent +=
            (car, id, old, now) => events.Add($"parameter {car} {id} {old} {now}");
        Inventory.PlayerCarGradeChangedEvent += (car, old, now) => events.Add($"grade {car} {old} {now}");
        Inventory.MoneyChangedEvent += (type, old, now) => events.Add($"money {type} {old} {now}");
        Inventory.DiscipleAddedEvent += crew => events.Add($"crew {crew.Id}");
        Inventory.DiscipleRemovedEvent += crew => events.Add($"no crew {crew.Id}");
        Inventory.DiscipleGradeChangedEvent += (id, old, now) => events.Add($"crew grade {id} {old} {now}");
        Inventory.DiscipleTierChangedEvent += (id, old, now) => events.Add($"crew tier {id} {old} {now}");
        Inventory.DiscipleUpgradeProgressChangedEvent +=
            (id, old, now) => events.Add($"crew progress {id} {old} {now}");
        Inventory.DiscipleCarChangedEvent += (id, old, now) => events.Add($"crew car {id} {old} {now}");
        Inventory.AvatarAddedEvent += avatar => events.Add($"avatar {avatar.AvatarId}");
        Inventory.AvatarRemovedEvent += avatar => events.Add($"no avatar {avatar.AvatarId}");
    }
}
