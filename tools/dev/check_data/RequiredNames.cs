/*
 * Reports values that the data must hold but does not. Check makes two passes: the rows of Table
 * demand names inside a member of the matching items, and the rows of InnerLinks demand that a
 * value names an entry of its own item or of the one found under the same id. Module, Buff, Impact
 * and Groups are shorthands that build rows for Table. The findings are made lazily, while the
 * caller enumerates them. A new demand on the data normally needs a new name or row and no new
 * checking code.
 */
namespace Skidova.Dev;

/// <summary>The names that the code looks up in an item's free-form tables, which no reader can demand.</summary>
internal static class RequiredNames
{
    private const string ModuleValues = "moduleModificatorParameters";

    /// <summary>
    /// A row holds a config, a condition on its items, the member to look in and the names wanted
    /// there, which are split at single spaces. Where a list of names is joined from several
    /// strings, each piece but the last must end with a space. Without it, reverseMaxVelocity and
    /// forwardAfterSpawnMaxVelocity, for example, would fuse into one name and be looked up as
    /// such.
    /// </summary>
    private static readonly Requirement[] Table =
    [
        Module(
            "DynamicVehiclePhysicsModule",
            "forwardAcceleration reverseAcceleration groundDrag gravityForce forwardMaxVelocity reverseMaxVelocity "
            + "forwardAfterSpawnMaxVelocity afterSpawnMaxVelocityDecreaseSpeed steerAcceleration slopeSlideAngle "
            + "maximumAngularVelocity jumpAfterSpawnEnablingDelay jumpAccelerationTime jumpSuppressionDelay "
            + "jumpAcceleration jumpSuppression jumpSuppressionIncreaseSpeed jumpMaxVelocityFactor "
            + "jumpVelocityFactorIncreaseSpeed jumpVelocityFactorDecreaseSpeed jumpSteerAcceleration "
            + "jumpMaximumAngularVelocity flightAcceleration flightTurnStrengthHorizontal flightTurnStrengthVertical "
            + "flightMaxVelocity flightGroundCheckHeight flightAlignCheckHeight flightAlignTorqueX"),
        Module("DynamicBodyModule", "eyeDistance"),
        Module(
            "DynamicDamageModule",
            "maxHp hpHeatingAmount hpHeatingPeriod hpPreheatingPeriod "
            + "maxArmor armorHeatingAmount armorHeatingPeriod armorPreheatingPeriod"),
        Module(
            CarChecks.Weapons,
            "FireMaxDamage FireMinDamage FireMaxArmorDamage FireMinArmorDamage FireCriticalChance FireRate FireRange "
            + "FireCriticalChanceMultiplier FireNearDistance FireFarDistance FireBaseHitChance "
            + "FireAdditionalHitChance UpLimit DownLimit RotationVelocity DrawTrailPeriod"),
        Buff("VehicleDelayedImpactBuff|VehicleAttackerImpactBuff", "impactId"),
        Buff("VehicleIntervalImpactBuff|VehicleIntervalAttackerImpactBuff", "impactId interval"),
        Buff("VehicleProtectionBuff", "damageWeightParamName"),
        Buff("VehicleRageWeaponBuff", "rageFactor"),
        Impact("VehicleAOEImpact", "damageParamName"),
        Impact("VehicleChangeHPImpact", "deltaHpParamName"),
        Impact("VehicleTargetImpact", "targetImpacts"),
        new("moduleImpacts", "equipmentType=VehicleChangeCustomHPImpact", "modificators", "impactHPFactor"),
        new(
            "controlsSettings",
            null,
            "driveJoystockSettings",
            "backwardAngle wideBackwardAngle deadZoneSize forwardActivationRadius backwardActivationRadius "
            + "displayAreaLeft displayAreaRight displayAreaBottom displayAreaTop joystickSpeed joystickDecreaseSpeed "
            + "isSmoothSteering isSeparateBackwardPoints fixed"),
        new(
            "vehicleVisualsSettings",
            null,
            "vehicleVisualsSettings",
            "maxBodyTiltForward maxBodyTiltBackward maxBodyTiltLeft maxBodyTiltRight bodyAccelerationTiltSpeedActive "
            + "bodyAccelerationTiltSpeedStabilize bodyAccelerationTiltSpeedNoInput bodyAccelerationDetectionDelta "
            + "bodySteerTiltSpeedActive bodySteerTiltSpeedStabilize bodySteerTiltSpeedNoInput"),
        new("settings", null, "commonSettings.visibleCapByMoneyTypes", "0 1 2"),
        .. Groups(
            "carCameraSettings slopeUpCameraSettings slopeDownCameraSettings airCameraSettings",
            "carCameraDistance carCameraHeight carCameraRotation transitionSpeed rotationSpeed"),
        .. Groups(
            "killCamCameraSettings",
            "carCameraRotationVertical carCameraRotationHorizontal carCameraHeight carCameraDistance "
            + "carCameraHorizontalOffset"),
        .. Groups(
            "cameraClippingSettings",
            "clipPlaneFactorX clipPlaneFactorY clipPlaneFactorZ carCameraHeight carCameraDistance clipSpeedZ "
            + "clipReturnSpeedZ"),
        .. Groups("presentationCameraSettings", "carCameraDistance carCameraHeight"),
        .. Groups(
            "sideJoystickSettings",
            "aroundAngleLimit downAngleLimit upAngleLimit verticalLimitAngleDown verticalLimitAngleUp backgroundScale "
            + "cameraActiveReturnSpeed cameraActiveReturnSpeedVertical cameraDeactiveReturnSpeed cameraIdleReturnSpeed "
            + "cameraKillCamReturnSpeed cameraStabilizationReturnSpeedVertical displayAreaBottom displayAreaLeft "
            + "displayAreaRight displayAreaTop isVisible sideDeadZoneSize startValueY isKeepTarget "
            + "sideJoystickCameraDelay sideJoystickSwitchToFollowAngle fixed"),
        .. Groups("combatLogSettings", "logEntryCountLimit logEntryLifeTime specialMessagesActionTime"),
        .. Groups(
            "healthBarSettings", "animationStepsCount awakeTime bigSectorSize smallSectorSize counterTime smoothTime"),
        .. Groups("interactiveRespawnSettings", "interactiveRespawnTime killCamTime selfCamTime"),
        .. Groups("fightResultSettings", "fadeStep fadeTime firstDelayTime secondDelayTime timeScale visualDelayTime"),
    ];

    /// <summary>Values that name an entry of their own item.</summary>
    private static readonly (string Config, string Paths, string Entries)[] InnerLinks =
    [
        ("moduleImpacts", "params.damageParamName params.deltaHpParamName params.aoeRadiusParamName", "modificators.#"),
        ("moduleBuffs", "params.damageWeightParamName", "params.#"),
        ("modeCoins", "coinsSpawnSchedule.spawnPoints", "coinsSpawnPoints.id"),
    ];

    /// <summary>
    /// The findings from the table come first, then those about inner links. Nothing is looked up
    /// until the result is enumerated, and enumerating it twice repeats the work.
    /// </summary>
    public static IEnumerable<Finding> Check(DataFiles data) =>
        Table.SelectMany(row => Check(data, row)).Concat(CheckInnerLinks(data));

    /// <summary>
    /// Tries every name of the row on every matching item, so an item that lacks three names gives
    /// three findings. The member and the name are joined into one path: the "settings" row asks
    /// for commonSettings.visibleCapByMoneyTypes.0, then .1 and .2. A name is lacking when the
    /// lookup gives null; what a present value holds is not judged here.
    /// </summary>
    private static IEnumerable<Finding> Check(DataFiles data, Requirement row)
    {
        // Made a list because the items are counted first and walked afterwards.
        var items = data.Items(row.Config).Where(item => item.Matches(row.When)).ToList();
        // An empty match is a finding for gameSettings alone, where each row asks for one group by
        // its id: without the combatLogSettings group, the finding carries "id=combatLogSettings".
        // In other configs a row that matches nothing passes silently. The condition cannot be
        // null here, because the gameSettings rows all come from Groups, which sets it.
        return items.Count == 0 && row.Config == "gameSettings"
            ? [new Finding(row.Config, row.When!, "the group is missing")]
            : from item in items
              from name in row.Names.Split(' ')
              where item[$"{row.Member}.{name}"] is null
              select item.Fault($"{row.Member} lacks \"{name}\"");
    }

    /// <summary>
    /// Looks for the entry in the item itself and also in the item that Find returns for its id, so
    /// an override may name an entry that stands only there. When Find returns nothing, the item
    /// takes both places, which does no harm since one equal text is enough. The comparison is
    /// exact, so case matters. The message names the first part of the entries' path:
    /// "coinsSpawnPoints.id" is reported as coinsSpawnPoints.
    /// </summary>
    private static IEnumerable<Finding> CheckInnerLinks(DataFiles data) =>
        from link in InnerLinks
        from item in data.ItemsAndOverrides(link.Config)
        let owners = new[] { item, data.Find(link.Config, item["id"]) ?? item }
        from value in item.Select(link.Paths)
        where !owners.SelectMany(owner => owner.Select(link.Entries)).Any(entry => entry.Text == value.Text)
        select value.Fault($"no \"{value.Text}\" in the item's {link.Entries.Split('.')[0]}");

    /// <summary>
    /// The kinds go into the condition unchanged, so "DynamicBodyModule" becomes
    /// equipmentType=DynamicBodyModule.
    /// </summary>
    private static Requirement Module(string kinds, string names) =>
        new("moduleModificators", $"equipmentType={kinds}", ModuleValues, names);

    /// <summary>
    /// Kinds that need the same names share a row, written with "|" between them.
    /// </summary>
    private static Requirement Buff(string kinds, string names) =>
        new("moduleBuffs", $"equipmentType={kinds}", "params", names);

    /// <summary>
    /// Looks in "params" as Buff does, but in moduleImpacts. An impact whose names lie in another
    /// member needs a row written out in full, as VehicleChangeCustomHPImpact has.
    /// </summary>
    private static Requirement Impact(string kinds, string names) =>
        new("moduleImpacts", $"equipmentType={kinds}", "params", names);

    /// <summary>
    /// Gives one row for each id, all with the same names: the four ids that start with
    /// carCameraSettings become four rows of five names. Separate rows let a missing group be
    /// reported by its own id.
    /// </summary>
    private static IEnumerable<Requirement> Groups(string ids, string names) =>
        ids.Split(' ').Select(id => new Requirement("gameSettings", $"id={id}", "gameSettings", names));

    /// <summary>
    /// When is null in rows that set no condition. Member may be a path with dots, because it is
    /// put in front of each name to form the lookup path.
    /// </summary>
    private sealed record Requirement(string Config, string? When, string Member, string Names);
}
