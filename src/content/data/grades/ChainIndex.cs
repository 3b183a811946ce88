namespace Skidova.Content;

/// <summary>Walks linked items into chains and finds a chain by the id of any of its members.</summary>
internal sealed class ChainIndex<T>(string idName)
    where T : BaseDataWithParameters<int>, IChainLink
{
    private const int EndOfChain = -1;

    private readonly Dictionary<int, List<T>> chains = [];

    public List<T> this[int id] =>
        chains.GetValueOrDefault(id)
        ?? throw new ArgumentException($"Provided {idName}: {id} does not belong to any chain. Which is wrong.");

    public void Rebuild(BaseDataStorageIntKeyed<T> storage)
    {
        chains.Clear();
        foreach (var first in storage.Objects.Values.Where(item => item.StartsChain))
        {
            List<T> chain = [];
            var link = first;
            while (link is not null)
            {
                // Add throws on a second visit, so a loop or two chains that meet fail the load.
                chains.Add(link.id, chain);
                link.PlaceAt(chain.Count);
                chain.Add(link);
                link = link.NextId == EndOfChain ? null : storage.GetVoByKey(link.NextId);
            }
        }
    }
}
