namespace Skidova.Content;

/// <summary>A player's level lags behind his experience until he claims each level-up.</summary>
public static class LevelRules
{
    public const int FirstLevel = 1;

    public static bool IsLevelUpDue(this ProgressStorage progress, int experience, int level) =>
        progress.GetLevelIndexByExperience(experience) > level;
}
