namespace Skidova.Content;

/// <summary>An item that leads to the next one of its kind, as grades and tiers do.</summary>
internal interface IChainLink
{
    bool StartsChain { get; }

    int NextId { get; }

    void PlaceAt(int index);
}
