namespace Skidova.Game.Services;

/// <summary>A crew member was fused or evolved at the cost of others.</summary>
public sealed class KVTDiscipleFusedEvent(KVTEventHeader header)
    : KVTEventBase(header, "disciple_fuse")
{
    public enum DiscipleUpgrageType
    {
        Fuse,
        Evolve,
    }

    public DiscipleUpgrageType type { get; private set; }
    public int cost_sc { get; private set; }
    public int cost_hc { get; private set; }
    public int disciples_fused { get; private set; }
    public DiscipleWinnerInfo disciple_up { get; private set; } = null!;
    public List<DiscipleInfo> disciples_out { get; private set; } = [];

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

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTDiscipleFusedEvent Fill(
        KVTDiscipleFusedEvent.DiscipleUpgrageType upgradeType,
        int softCost,
        int hardCost,
        KVTDiscipleFusedEvent.DiscipleWinnerInfo winner,
        List<KVTDiscipleFusedEvent.DiscipleInfo> consumed)
    {
        type = upgradeType;
        cost_sc = softCost;
        cost_hc = hardCost;
        disciples_fused = consumed.Count;
        disciple_up = winner;
        disciples_out = consumed;
        return this;
    }
}
