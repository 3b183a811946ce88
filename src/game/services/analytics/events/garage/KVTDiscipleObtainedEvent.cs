namespace Skidova.Game.Services;

/// <summary>A chest gave the player a crew member.</summary>
public sealed class KVTDiscipleObtainedEvent(KVTEventHeader header)
    : KVTEventBase(header, "disciple_obtained")
{
    public int grade { get; private set; }
    public int tier { get; private set; }
    public int carId { get; private set; }
    public int discipleId { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTDiscipleObtainedEvent Fill(
        KVTDiscipleFusedEvent.DiscipleInfo disciple)
    {
        grade = disciple.grade;
        tier = disciple.tier;
        carId = KVTFormats.CarOfDisciple(disciple.id);
        discipleId = disciple.id;
        return this;
    }
}
