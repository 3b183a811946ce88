/*
 * Keys each tier's parameter changes by id, then links the tiers into chains, which GetTierChain
 * finds from the id of any member.
 */
namespace Skidova.Content;

/// <summary>The tiers and the chains that they form.</summary>
public sealed class VehicleTierStorage() : BaseDataStorageIntKeyed<VehicleTierData>("vehicleTiers")
{
    private readonly ChainIndex<VehicleTierData> tiersChains = new("tierId");

    public List<VehicleTierData> GetTierChain(int tierId) => tiersChains[tierId];

    public override void PostInitialization()
    {
        foreach (var tier in Objects.Values)
        {
            // ToDictionary throws when one tier lists the same modificatorId twice.
            tier.ModificatorsMap = tier.modificators.ToDictionary(change => change.modificatorId);
        }

        tiersChains.Rebuild(this);
    }
}
