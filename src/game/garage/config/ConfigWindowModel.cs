/*
 * Joins an owned car with its content record and holds what the configuration window's pages
 * share. The constructor finds the car in the player's inventory and creates both page models;
 * texts, grades and abilities are then worked out anew at each read. Operating is the shared busy
 * flag: setting it notifies the window, while the window and its context read it before they let
 * the player leave.
 */
namespace Skidova.Game.Garage;

/// <summary>The owned car that the configuration window shows, and the models of its two pages.</summary>
public sealed class ConfigWindowModel
{
    public const string ParametersTutorialVariationPostfix = "Parameters";
    public const string DisciplesTutorialVariationPostfix = "Disciples";

    public ConfigWindowModel(ISubsystemProvider provider, int carId)
    {
        SubsystemProvider = provider;
        PlayerModel = provider.GetSubsystem<GameplayModel>().PlayerModel;
        CurrentCar = PlayerModel.Inventory.Cars[carId];
        // The same id that finds the owned car above is used by this model as a key into the
        // content's cars.
        LockedAbilitiesFlipModel = new LockedAbilitiesFlipModel(carId);
        // Created last, since it receives this object while the constructor is still running and
        // the properties above are already set.
        NewDisciplesFlipModel = new NewDisciplesFlipModel(provider, CurrentCar, this);
    }

    public event Action<bool>? OperatingEvent;

    public static string AvailabilityLocalizationCode =>
        Content.SettingsData.abilitySettings.availabilityLocalizationCode;

    /// <summary>The first ability of each car of the garage.</summary>
    public static List<AbilityGUIModel> Abilities =>
    [
        .. from car in Content.CarStorage.Objects.Values
           where car.visibleInGarage
           select new AbilityGUIModel(car.AbilitiesItems[0]),
    ];

    public ISubsystemProvider SubsystemProvider { get; }

    public PlayerModel PlayerModel { get; }

    public PlayerCarModel CurrentCar { get; }

    public SoundSystem SoundSystem => SubsystemProvider.GetSubsystem<SoundSystem>();

    public KVTSystem KVTSystem => SubsystemProvider.GetSubsystem<KVTSystem>();

    public LockedAbilitiesFlipModel LockedAbilitiesFlipModel { get; }

    public NewDisciplesFlipModel NewDisciplesFlipModel { get; }

    public bool Operating
    {
        get;
        set
        {
            // Stored before the event, so a handler that reads Operating sees the new value.
            // Setting an unchanged value raises the event again.
            field = value;
            OperatingEvent?.Invoke(value);
        }
    }

    /// <summary>A text key.</summary>
    public string CarName => Car.title;

    public int GradesCount => CurrentCar.GetInstalledGradesCount();

    public List<AbilityGUIModel> SelectedCarAbilities =>
        Car.AbilitiesItems.ConvertAll(ability => new AbilityGUIModel(ability));

    private static ContentMap Content => ContentManager.Instance.Map;

    private CarData Car => Content.CarStorage[CurrentCar.TemplateId];

    /// <summary>The strength is that of all the ability's ticks together.</summary>
    public string GetPropertiesText(int abilityId)
    {
        // With a fakeTickCounter of 4 the text is made for 4 ticks, where LockedAbilitiesFlipModel
        // passes 1.
        var ability = Content.ModuleImpactStorage[abilityId];
        return ParameterText.Properties(
            ability, ability.fakeTickCounter, Content.SettingsData.commonSettings.generalGreenColor);
    }

    /// <summary>
    /// Compares only the first ability of a car. The result is null when no car has this ability in
    /// first place.
    /// </summary>
    public static CarData? GetCarByBonusAbility(int abilityId) => Content.CarStorage.Objects.Values.FirstOrDefault(
        car => car.abilities.FirstOrDefault() == Content.ModuleImpactStorage[abilityId].humanReadableId);
}
