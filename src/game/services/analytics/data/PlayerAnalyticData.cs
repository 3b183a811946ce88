namespace Skidova.Game.Services;

/// <summary>The local player's counters in one battle. Runes are the coins of the coins mode.</summary>
public sealed class PlayerAnalyticData
{
    public bool isMaster { get; set; }
    public int team { get; set; }
    public int kills { get; set; }
    public int deaths { get; set; }
    public int score { get; set; }
    public int carId { get; set; }
    public int damageTaken { get; set; }
    public int damageDone { get; set; }
    public int maxRunes { get; set; }
    public int currentRunes { get; set; }
    public int totalRunes { get; set; }
    public int placeInTeam { get; set; }
    public float distanceMoved { get; set; }
    public float xCoordinate { get; set; }
    public float yCoordinate { get; set; }
    public float zCoordinate { get; set; }
    public List<SkillPair> skills { get; } = [];
    public int teleportsUsed { get; set; }
    public int totalBoostsUsed { get; set; }
    public int abilityBoostsUsed { get; set; }

    public SkillPair GetSkillPairBySkillId(int skillId)
    {
        var pair = skills.Find(skill => skill.skillId == skillId);
        if (pair is null)
        {
            pair = new SkillPair { skillId = skillId };
            skills.Add(pair);
        }

        return pair;
    }

    /// <summary>Lists an ability, so that it is reported even if it is never used.</summary>
    public void PreloadSkillPair(int skillId) => GetSkillPairBySkillId(skillId);

    public void IncreaseSkillUseCount(int skillId) => GetSkillPairBySkillId(skillId).skillUseCount++;

    /// <summary>How often one ability was used, by the content id of its impact.</summary>
    public sealed class SkillPair
    {
        public int skillId { get; init; }
        public int skillUseCount { get; set; }
    }
}
