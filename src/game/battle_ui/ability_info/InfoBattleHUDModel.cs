namespace Skidova.Game.BattleUi;

/// <summary>One player's car, class and abilities, worded for the ability screen and the kill card.</summary>
public sealed class InfoBattleHUDModel(int fightId, MatchStateModel matchModel)
{
    public FightPlayer? LocalPlayer { get; } = matchModel.Players.LocalPlayer;

    public FightPlayer? FightPlayer { get; } = matchModel.Players.GetPlayerByFightId(fightId);

    public FightPlayerCar? FightCar => FightPlayer?.Car;

    /// <summary>Whether the player was found in the roster.</summary>
    public bool IsInited => FightPlayer is not null;

    public int CarGrade => FightCar?.CarGrade ?? 0;

    public string CarName => FightCar is { } car ? (GetCarData(car.CarId).title ?? "").Localize() : "";

    public string CarClassName => CarClass?.classTitle.Localize() ?? "";

    public string CarClassDescription => CarClass?.classDescriptionKey.Localize() ?? "";

    public int CarClassPicture => CarClass?.classIcon ?? -1;

    public List<CarAbilityModel> CarAbilities =>
    [
        .. (FightCar?.CarAbilities ?? [])
            .Select(Content.ModuleImpactStorage.GetVoByKey)
            .OfType<ModuleImpactData>()
            .Select(impact => new CarAbilityModel(impact)),
    ];

    private static ContentMap Content => ContentManager.Instance.Map;

    private CarClassData? CarClass =>
        FightCar is { } car ? Content.CarClassesStorage[GetCarData(car.CarId).carClassId] : null;

    /// <summary>Nothing to set up: the model reads the roster and the content when asked.</summary>
    public void Init()
    {
    }

    public void DeInit()
    {
    }

    public static CarData GetCarData(int carId) => Content.CarStorage[carId];

    public static string GetPropertiesText(int abilityId, FightPlayerCar fightCar) =>
        GetPropertiesText(abilityId, Content.VehicleGradeStorage[fightCar.CarGradeId]);

    /// <summary>
    /// A line for each figure that a grade shows of an ability, each ended by a line break. The figure has no
    /// leading zero, so half a second reads ".5" and nothing at all reads empty.
    /// </summary>
    public static string GetPropertiesText(int abilityId, VehicleGradeData grade) => ParameterText.Properties(
        grade.VisibleAbilitiesParams.GetValueOrDefault(abilityId) ?? [],
        Content.SettingsData.commonSettings.generalGreenColor);

    public void ShowSymbol(FightPlayerVisualSymbol symbol)
    {
        if (FightPlayer is { } player)
        {
            symbol.Refresh(player.SymbolId, player.Team, player.Team == LocalPlayer?.Team, player.IsSelf);
        }
    }

    /// <summary>An ability's pictures and texts.</summary>
    public sealed class CarAbilityModel(ModuleImpactData moduleContent)
    {
        public int Id => moduleContent.id;

        public int Picture => View?.impactPicture ?? -1;

        public int TypePicture => View?.impactTypePicture ?? -1;

        public string Name => View?.titleLocalizationCode.Localize() ?? "";

        public string Description => View?.descriptionLocalizationCode.Localize() ?? "";

        public string Properties => View?.propertiesLocalizationCode.Localize() ?? "";

        private ModuleImpactViewData? View => moduleContent.ImpactViewData;
    }
}
