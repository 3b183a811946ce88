namespace Skidova.Content;

/// <summary>An engine loop and its pitch in each driving state.</summary>
[KeyOrder("id", "soundLinkId", "flightPitch", "forwardPitch", "backwardPitch", "idlePitch")]
public sealed class VehicleSoundData : BaseDataWithParameters<int>
{
    public int soundLinkId { get; set; }
    public float flightPitch { get; set; }
    public float forwardPitch { get; set; }
    public float backwardPitch { get; set; }
    public float idlePitch { get; set; }
}
