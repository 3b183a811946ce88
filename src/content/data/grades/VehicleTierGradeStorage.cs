/*
 * Copies each card's base bonus into BaseBonusValue after loading; the lookup throws when
 * baseBonus is not a key of bonuses.
 */
namespace Skidova.Content;

/// <summary>The parameter bonus cards.</summary>
public sealed class VehicleTierGradeStorage() : BaseDataStorageStringKeyed<VehicleTierGradeData>("tierGrades")
{
    public override void PostInitialization()
    {
        foreach (var card in Objects.Values)
        {
            card.BaseBonusValue = card.bonuses[card.baseBonus];
        }
    }
}
