/*
 * Keeps the references of the configs as rows of tables, and runs the rows against the data. A row
 * pairs values with a target, a function that takes the data and a value's text and returns null
 * or a problem. Table holds references and Limits holds bounds, and one query serves both, since
 * each finds its values by config and path. Fixed lists ids that come from the code and not from
 * an item, so it has a query of its own. DataCheck calls Check after the content has loaded with
 * each flavour.
 */
using Skidova.Content;
using static EffectCategory;
using static Skidova.Content.SharedResourceObjectType;
using static Skidova.Dev.Targets;

namespace Skidova.Dev;

/// <summary>Every key of the configs that refers to something, and what it refers to.</summary>
internal static class Links
{
    /// <summary>
    /// One row of Table takes this whole string as its configs, and CheckTable splits it at the
    /// spaces into three. The rows for gameMaps name the same configs one at a time, because there
    /// the map's gameModeType decides which config its gameModeId points into. A further mode
    /// therefore needs its config here, for its name to be followed, and a gameMaps row with its
    /// own condition: a map whose type meets no condition has its gameModeId skipped without a
    /// finding.
    /// </summary>
    private const string Modes = "modeTeamDeathmatch modeCoins modeBomb";

    /// <summary>
    /// Each path of a row is tried on each of its configs, and all the values go to the one target.
    /// Rows do not exclude each other: the id of a car is tested by five of them, four for configs
    /// that must know the car and one for its upper bound. A path that ends in "#" passes on the
    /// names of members, as in "Cost.#", where the currency is the key and the amount is not looked
    /// at. A path that matches nothing gives no value and so no finding, which makes a misspelt
    /// path here easy to miss.
    /// </summary>
    private static readonly Link[] Table =
    [
        new("buffZones", "buffId", Buff),
        new("carClasses", "classIcon classIconFull", Picture),
        new("carClasses", "classTitle classDescriptionKey", Text),
        new("cars", "title description garageDescriptionLocalizationCode", Text),
        new("cars", "prefabId vehiclePhysicsSharedResourceId bodySharedResourceId weaponSharedResourceId", Model),
        new("cars", "pictureSharedResourceId pictureGrayScaleSharedResourceId", Shared(Sprite, Texture2D)),
        new("cars", "renderSharedResourceId renderGrayScaleSharedResourceId", Shared(Texture2D)),
        new("cars", "id", Item("controlsSettings", "carId")),
        new("cars", "id", Item("vehicleVisualsSettings", "carId")),
        new("cars", "id", Item("details", "CarId")),
        new("cars", "id", Item("disciples", "CarId")),
        new("cars", "carClassId", Item("carClasses")),
        new("cars", "tierId", Item("vehicleTiers")),
        new("cars", "baseGradeId", Item("vehicleGrades")),
        new("cars", "soundClassId", Item("vehicleSounds")),
        new("cars", "upgrades", Item("tierGrades")),
        new("cars", "modules", Item("moduleModificators", "humanReadableId")),
        new("cars", "abilities passiveImpacts", Impact),
        new("cars moduleModificators moduleImpacts moduleBuffs effects", "id", AtMost(short.MaxValue)),
        new("challengeAlpha", "dropChallenge.moneyType", Money),
        new("challengeAlpha", "slotChallengeIds.*.Ids", Item("challenges")),
        new("challengeAlpha", "rewardByDay.rewardChestId", Chest),
        new("challengeAlpha", "rewardByDay.descriptionLocalizationCode", Text),
        new("challenges quests", "headerLocalizationCode descriptionLocalizationCode", Text),
        new("challenges quests", "iconResourceId", Picture),
        new("challenges quests", "rewardChestId", Chest),
        new("chests", "chestTitle chestVisualPositions.title", Text),
        new("chests", "chestVisualPositions.info chestVisualPositions.chance", Text),
        new("chests", "chestPicture chestVisualPositions.picture", Picture),
        new("chests", "chestPositions.chestPositionVariants.rewardId", Item("rewards")),
        new("controlsSettings vehicleVisualsSettings", "carId", Car),
        new("decisions", "decisionItems.itemId", Car),
        new("details", "id MoneyType", Money),
        new("details disciples", "CarId", Car.OrNone()),
        new("disciples", "Title DescriptionCode", Text),
        new("disciples", "PictureResourceId", Picture),
        new("disciples", "Abilities", Item("disciplesAbilities")),
        new("disciplesAbilities", "AbilityId", Impact),
        new("disciplesAbilities", "Title Description", Text),
        new("disciplesAbilities", "InfluenceResourceId", Picture),
        new("effects", "effectResourceId", Model),
        new("effects uiEffects", "effectSoundId", Sound.OrNone()),
        new("fightSettings", "aimingFigureId lockingFigureId", Item("aimingFugures")),
        new("fightSettings", "respawnLandingBuffId", Buff),
        new("fightSettings", "respawnLandingImpactId", Impact),
        new("fightSettings", "*.announceSoundId *.*.announceSoundId", Sound),
        new("fightSettings", "*.announceMessageCode *.*.announceMessageCode", Text),
        new("fightSettings", "teamDeathmatchGameModeBattleHUDPrefabName", Registered),
        new("fightSettings", "coinsGameModeBattleHUDPrefabName bombGameModeBattleHUDPrefabName", Registered),
        new("gameMaps", "levelId", Item("levels")),
        new("gameMaps", "gameModeId", Item("modeTeamDeathmatch"), When: "gameModeType=TeamDeathmatch"),
        new("gameMaps", "gameModeId", Item("modeCoins"), When: "gameModeType=Coins"),
        new("gameMaps", "gameModeId", Item("modeBomb"), When: "gameModeType=Bomb"),
        new("inappProducts", "chestId", Chest.OrNone()),
        new("inappProducts", "products.moneyType crossedProducts.moneyType", Money),
        new("inappProducts shopArticles", "topLabel bottomLabel", Text),
        new("inappProducts shopArticles news", "picture articlePicture", Picture),
        new("levels", "resourceId", Targets.Scene),
        new("levels", "levelNameKey", Text),
        new("levels", "buffZones.buffZoneId", Item("buffZones")),
        new(Modes, "gameModeNameKey", Text),
        new("modificatorsViews", "TitleLocalizationCode", Text),
        new("modificatorsViews", "IconSharedResource", Picture),
        new("moduleBuffs", "buffViewDataId", Item("moduleBuffViews")),
        new("moduleBuffs", "InferiorBuffs params.sourceId", Item("moduleBuffs")),
        new("moduleBuffs", "params.effectId", Effect(ContinuousCodeEffect)),
        new("moduleBuffs", "params.startEffectId", Effect(DiscreteEffect, AttackEffect)),
        new("moduleBuffs moduleImpacts", "params.impactId params.targetImpacts", Impact),
        new("moduleBuffs moduleImpacts", "params.buffId params.buffsIds", Buff),
        new("moduleBuffViews", "buffPicture", Picture),
        new("moduleImpacts", "impactViewDataId", Item("moduleImpactViews")),
        new("moduleImpacts", "params.effectId", Effect(DiscreteEffect, AttackEffect)),
        new("moduleImpacts", "params.raycastEffectId", Effect(AttackEffect)),
        new("moduleImpactViews", "impactPicture impactTypePicture", Picture),
        new("moduleImpactViews", "titleLocalizationCode descriptionLocalizationCode propertiesLocalizationCode", Text),
        new("moduleModificators", "params.attackEffectId", Effect(AttackEffect)),
        new("moduleModificators", "params.aimEffectId", Effect(ContinuousCodeEffect)),
        new("moduleModificators", "params.damageEffectId params.damageEffectLowArmorId", Effect(DamageEffect)),
        new("moneyTypes", "name notEnoughHint whereToGetTip", Text),
        new("moneyTypes", "icon picture", Shared(Sprite, Texture2D)),
        new("playerAvatars", "id", AtMost(byte.MaxValue)),
        new("playerAvatars", "avatarPicture", Picture),
        new("playerAvatars", "moneyId", Money),
        new("playerAvatars", "hintMessageKey", Text),
        new("playerTriggers", "selfInfluences cloneInfluences", Effect(ContinuousEffect, ContinuousCodeEffect)),
        new("quests", "questIds", Item("quests")),
        new("rewards", "rewardPicture", Picture),
        new("rewards", "params.detailId", Item("details")),
        new("scrapSorters scrapStorages shopArticles", "Cost.# upgradeCost.# price.#", Money),
        new("scrapStorages", "nextGradeId", Item("scrapStorages").OrNone()),
        new("settings", "abilitySettings.availabilityLocalizationCode", Text),
        new("settings", "battleQueueSettings.tipKeys battleQueueSettings.tutorialTips.tipKey", Text),
        new("settings", "*.daysCode *.fullDaysCode *.hoursCode *.minutesCode *.secondsCode", Text),
        new("settings", "*.visualItems.leftTextCode *.visualItems.rightTextCode", Text),
        new("settings", "*.notifications.headerKey *.notifications.bodyKey", Text),
        new("settings", "*.tutorialTips.pictureResourceId *.lobbyBankPictures.picture", Picture),
        new("settings", "commonSettings.squareFigureResourceId commonSettings.circleFigureResourceId", Picture),
        new("settings", "*.visualItems.centerImageId", Shared(Sprite, Texture2D)),
        new("settings", "*.fortuneChestId *.tutorialChestId *.xChest *.yChest *.zChest", Chest),
        new("settings", "progressSettings.overrideChestByLevel.*", Chest),
        new("settings", "changeNickSettings.cost.# commonSettings.visibleCapByMoneyTypes.#", Money),
        new("settings", "commonSettings.superSpeedEffectId", Item("effects")),
        new("settings", "*.increaseDamageBuffsOnCauser *.increaseDamageBuffsOnTarget", Item("moduleBuffs")),
        new("settings", "*.decreaseDamageBuffsOnCauser *.decreaseDamageBuffsOnTarget", Item("moduleBuffs")),
        new("settings", "playerTriggersSettings.triggers", Item("playerTriggers")),
        new("settings", "*.mainThemeId *.matchFoundId *.autodriveActiveSoundId", Sound),
        new("sharedItemResources", "params.resourcePath", Registered, When: "objectType=GameObject"),
        new("sharedItemResources", "params.resourcePath", Registered, When: "objectType=AudioClip"),
        new("sharedItemResources", "params.resourcePath", PictureFile, When: "objectType=Sprite"),
        new("sharedItemResources", "params.resourcePath", PictureFile, When: "objectType=Texture2D"),
        new("sharedItemResources", "params.carId", Car),
        new("sharedResources", "resources", Item("sharedItemResources")),
        new("shopArticles", "shopProductId", Item("shopProducts")),
        new("shopProducts", "ItemLink", Chest, When: "Type=Chest"),
        new("shopProducts", "ItemLink CrossedProducts.#", Money, When: "Type=Currency"),
        new("sounds", "clipSharedResourceIds", Shared(SharedResourceObjectType.AudioClip)),
        new("tierColors", "tiers", Item("vehicleTiers")),
        new("tierGrades", "title", Text),
        new("tierGrades", "icon", Picture),
        new("vehicleGrades", "BaseGradeId NextGradeId", Item("vehicleGrades").OrNone()),
        new("vehicleGrades", "Cost.#", Money),
        new("vehicleGrades", "VisibleAbilitiesParams.#", Item("moduleImpacts")),
        new("vehicleSounds", "soundLinkId", Sound),
        new("vehicleTiers", "baseTierId nextTierId", Item("vehicleTiers").OrNone()),
    ];

    /// <summary>Values that the code takes for granted.</summary>
    private static readonly Link[] Limits =
    [
        new("controlsSettings", "driveJoystockSettings.backwardAngle", Above(90)),
        new("decisions", "id", Above(0)),
        new("disciplesSettings", "MaxDisciplesInCar", Exactly("2")),
        new("inappProducts", "provider", Exactly("1")),
        new("moduleModificators vehicleGrades", "*.FireMaxDamage *.FireMinDamage", Below(0)),
        new("moduleModificators vehicleGrades", "*.FireMaxArmorDamage *.FireMinArmorDamage", Below(0)),
        new("settings", "progressSettings.invariableXpDelta", Above(0)),
        new("vehicleGrades", "id", AtMost(byte.MaxValue)),
    ];

    /// <summary>The ids and names that are written in the code, or that it puts together.</summary>
    private static readonly (string Config, string Ids, Target Target)[] Fixed =
    [
        ("controlsSettings", "2", Item("controlsSettings", "carId")),
        ("disciples", "1", Item("disciples")),
        ("details", "-1", Item("details", "CarId")),
        ("effects", "0 2 4 13 16 21 43", Effect(DiscreteEffect)),
        ("effects", "1 3 5", Effect(AttackEffect)),
        ("effects", "6 22 47", Effect(ContinuousEffect, ContinuousCodeEffect)),
        ("effects", "17 18 19 20", Item("effects")),
        ("effects", "33", Effect(DiscreteCodeEffect)),
        ("gameMaps", "0", Item("gameMaps")),
        ("moduleImpacts", "15", Item("moduleImpacts")),
        ("moneyTypes", "0 1 2 3 4", Money),
        ("scenes", "Loading GarageOutdoor", Targets.Scene),
        ("sharedItemResources", "195 1095", Picture),
        ("sounds", "3 5 31 35 37 41 80", Sound),
        ("texts", EachOf<ModuleImpactFakeParameterType>("ModuleImpactFakeParameterType_"), Text),
    ];

    /// <summary>
    /// Has the shape that the list of checks in DataCheck expects: data in, findings out. Both
    /// halves are lazy queries, so nothing is looked up until the caller enumerates the result, and
    /// enumerating it twice would run all the targets twice. Findings come in the order of the
    /// rows, first from Table, then from Limits, then from Fixed. An empty result means that no
    /// target returned a problem for a value it was given; keys that are absent were never put to a
    /// target.
    /// </summary>
    public static IEnumerable<Finding> Check(DataFiles data) => CheckTable(data).Concat(CheckFixed(data));

    /// <summary>
    /// Overrides of the flavours are tested like the items they merge over, each as it stands in
    /// its own file, so an override must itself carry the key of a condition to be followed under
    /// it. Members that are absent or null yield no value, but an empty string does reach the
    /// target. For example, an item with id 7 and a price of {"1": 50} meets the path "price.#" as
    /// one value with the text "1" and the key "items[7].price.1". Money judges that "1", and a
    /// problem is reported under that key.
    /// </summary>
    private static IEnumerable<Finding> CheckTable(DataFiles data) =>
        from link in Table.Concat(Limits)
        from item in link.Configs.Split(' ').SelectMany(data.ItemsAndOverrides)
        where item.Matches(link.When)
        from value in item.Select(link.Paths)
        let problem = link.Target(data, value.Text)
        where problem is not null
        select value.Fault(problem);

    /// <summary>
    /// There is no item to point at, so the finding carries the config's name in place of a file
    /// and the id in place of a key. The ids "6 22 47" make three calls of one target, and a
    /// problem with 22 alone is printed as "effects: 22: the code uses this id: ..." and leaves the
    /// other two unreported. The config's name is only a label here; where to look is up to the
    /// target, which for the "-1" of details matches CarId and not id. An id that newly appears in
    /// the code is tested here only once it is added to Fixed.
    /// </summary>
    private static IEnumerable<Finding> CheckFixed(DataFiles data) =>
        from row in Fixed
        from id in row.Ids.Split(' ')
        let problem = row.Target(data, id)
        where problem is not null
        select new Finding(row.Config, id, $"the code uses this id: {problem}");

    /// <summary>
    /// Builds the ids of a Fixed row from the names of an enum, joined by the same space at which
    /// CheckFixed splits them; names in an enum hold no spaces, so each comes back whole. With the
    /// prefix "P_" and the names A and B it gives "P_A P_B", which is two ids. A new member of the
    /// enum is thus followed with no change to the table, and the check then asks for a text under
    /// its prefixed name.
    /// </summary>
    private static string EachOf<TEnum>(string prefix)
        where TEnum : struct, Enum => string.Join(' ', Enum.GetNames<TEnum>().Select(name => prefix + name));

    /// <summary>Configs and paths are lists separated by spaces. A key that is absent is not followed.</summary>
    private sealed record Link(string Configs, string Paths, Target Target, string? When = null);
}
