namespace Skidova.Game.Services;

/// <summary>A chest gave the player a crew member.</summary>
public sealed class KVTDiscipleObtainedEvent(KVTEventHeader header, KVTDiscipleFusedEvent.DiscipleInfo disciple)
    : KVTEventBase(header, "disciple_obtained")
{
    public int grade { get; } = disciple.grade;
    public int tier { get; } = disciple.tier;
    public int carId { get; } = KVTFormats.CarOfDisciple(disciple.id);
    public int discipleId { get; } = disciple.id;
}
