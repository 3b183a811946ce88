namespace Skidova.Game.Services;

/// <summary>A crew member was put into a car or taken out of it.</summary>
public sealed class KVTDiscipleUsedEvent(KVTEventHeader header, DiscipleModel member)
    : KVTEventBase(header, "disciple_use")
{
    public enum DiscipleActionType
    {
        In,
        Out,
    }

    public DiscipleActionType type { get; } =
        member.InstalledInCarId.Value is DiscipleModel.NoCar ? DiscipleActionType.Out : DiscipleActionType.In;
    public int carId { get; } = KVTFormats.CarOfDisciple(member.TemplateId);
    public KVTDiscipleFusedEvent.DiscipleInfo disciple { get; } = KVTDiscipleFusedEvent.DiscipleInfo.Of(member);
}
