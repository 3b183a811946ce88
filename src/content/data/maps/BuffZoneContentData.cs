namespace Skidova.Content;

/// <summary>A kind of zone that grants a buff to the cars that enter it.</summary>
[KeyOrder("id", "radius", "initialEnergy", "refillTime", "buffId")]
public sealed class BuffZoneContentData : BaseDataWithParameters<int>
{
    public float radius { get; set; }

    /// <summary>The charges of a full zone; each car spends one.</summary>
    public int initialEnergy { get; set; }

    /// <summary>Seconds until a charge comes back.</summary>
    public int refillTime { get; set; }

    public string buffId { get; set; } = "";

    /// <summary>The radius squared, set once the config is loaded.</summary>
    public float SqrdRadius { get; internal set; }
}
