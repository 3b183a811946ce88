namespace Skidova.Content;

/// <summary>Fusing and evolving crew members. Grades count on across tiers.</summary>
public static class CrewRules
{
    public const int NoCar = -1;

    // Shares such as a third do not add up exactly. The screens round to whole percents, and so does this.
    private const float ProgressTolerance = 0.005f;

    extension(DisciplesSettingsData settings)
    {
        public int TopGradeOf(int tier) => settings.GradesInTierCount * (tier + 1);

        public bool CanBeFuseTarget(int tier, int grade) => grade < settings.TopGradeOf(tier);

        /// <summary>In soft currency.</summary>
        public long FuseCost(int targetTier, int sacrifices) =>
            (long)settings.FuseCostByTiersInSoftCurrency[targetTier] * sacrifices;

        /// <summary>Where the target stands after a fuse. What goes beyond its tier's top grade is lost.</summary>
        public (int Grade, float Progress) Fuse(int tier, int grade, float progress, IEnumerable<int> sacrificeTiers)
        {
            var sum = progress + sacrificeTiers.Sum(source => settings.GetFuseXpPercent(tier, source));
            var gained = (int)(sum + ProgressTolerance);
            var top = settings.TopGradeOf(tier);
            return grade + gained >= top ? (top, 0) : (grade + gained, Math.Max(0, sum - gained));
        }

        public bool CanEvolve(int targetTier, int targetGrade, int sourceTier, int sourceGrade) =>
            targetTier < settings.TiersCount - 1
            && (targetTier, targetGrade) == (sourceTier, sourceGrade)
            && targetGrade != 0
            && targetGrade % settings.GradesInTierCount == 0;

        /// <summary>In hard currency when the player picks who stays, and otherwise in soft currency.</summary>
        public int EvolveCost(int tier, bool chosen) =>
            (chosen ? settings.EvolveCostByTiersInHardCurrency : settings.EvolveCostByTiersInSoftCurrency)[tier + 1];
    }
}
