namespace Skidova.Game.Services;

/// <summary>A crew member was put into a car or taken out of it.</summary>
public sealed class KVTDiscipleUsedEvent(KVTEventHeader header)
    : KVTEventBase(header, "disciple_use")
{
    public enum DiscipleActionType
    {
        In,
        Out,
    }

    public DiscipleActionType type { get; private set; }
    public int carId { get; private set; }
    public KVTDiscipleFusedEvent.DiscipleInfo disciple { get; private set; } = null!;

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTDiscipleUsedEvent Fill(
        DiscipleModel member)
    {
        type = member.InstalledInCarId.Value is DiscipleModel.NoCar ? DiscipleActionType.Out : DiscipleActionType.In;
        carId = KVTFormats.CarOfDisciple(member.TemplateId);
        disciple = KVTDiscipleFusedEvent.DiscipleInfo.Of(member);
        return this;
    }
}
