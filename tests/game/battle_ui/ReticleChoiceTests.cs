using Skidova.Content;
using Skidova.Game.BattleUi;

namespace Skidova.Game.Tests;

/// <summary>Which reticle a weapon gets.</summary>
public sealed class ReticleChoiceTests
{
    [Theory]
    [InlineData(EquipmentType.DynamicSniperModule, AimVariantType.Sniper)]
    [InlineData(EquipmentType.DynamicShotgunModule, AimVariantType.Shotgun)]
    [InlineData(EquipmentType.DynamicGatlingModule, AimVariantType.Gatling)]
    [InlineData(EquipmentType.DynamicRocketModule, AimVariantType.Gatling)]
    [InlineData(EquipmentType.UnknownEquipmentType, AimVariantType.Gatling)]
    public void SnipersAndShotgunsHaveReticlesOfTheirOwnAndEveryOtherWeaponTheGatlings(
        EquipmentType weapon, AimVariantType reticle) => Assert.Equal(reticle, AimController.GetAimVariant(weapon));
}
