namespace Skidova.Game.Services;

/// <summary>A crew member was fused or evolved at the cost of others.</summary>
public sealed class KVTDiscipleFusedEvent(
    KVTEventHeader header,
    KVTDiscipleFusedEvent.DiscipleUpgrageType upgradeType,
    int softCost,
    int hardCost,
    KVTDiscipleFusedEvent.DiscipleWinnerInfo winner,
    List<KVTDiscipleFusedEvent.DiscipleInfo> consumed)
    : KVTEventBase(header, "disciple_fuse")
{
    public enum DiscipleUpgrageType
    {
        Fuse,
        Evolve,
    }

    public DiscipleUpgrageType type { get; } = upgradeType;
    public int cost_sc { get; } = softCost;
    public int cost_hc { get; } = hardCost;
    public int disciples_fused { get; } = consumed.Count;
    public DiscipleWinnerInfo disciple_up { get; } = winner;
    public List<DiscipleInfo> disciples_out { get; } = consumed;

    /// <summary>A crew member as events describe it; the id is that of its content template.</summary>
    public record DiscipleInfo(int grade, int tier, int id)
    {
        public static DiscipleInfo Of(DiscipleModel disciple) =>
            new(disciple.CurrentGrade.Value, disciple.CurrentTier.Value, disciple.TemplateId);
    }

    /// <summary>The crew member that gained from the upgrade.</summary>
    public sealed record DiscipleWinnerInfo(
        int grade, int tier, int id, int disciple_grade_before, int disciple_tier_before, int disciple_car_id)
        : DiscipleInfo(grade, tier, id);
}
