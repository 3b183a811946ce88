namespace Skidova.Content;

/// <summary>The battle rules and announcements that hold in every mode.</summary>
[KeyOrder(
    "id", "enableFightLoadingCommand", "showMedals", "canShakeCameraOnDamage", "minDamagePercentForAssist",
    "minDamagePercentForAssistAsKill", "deathsCountToTriggerComeback", "multiKillTimeout", "damageResetTimeout",
    "globalCooldown", "extrapolationMinTeleportDistance", "aimingFigureId", "lockingFigureId", "maxSpeedParameterName",
    "respawnLandingBuffId", "respawnLandingImpactId", "coinsGameModeBattleHUDPrefabName",
    "bombGameModeBattleHUDPrefabName", "teamDeathmatchGameModeBattleHUDPrefabName", "fragAnnounceData",
    "comebackAnnounceData", "revengeAnnounceData", "abilityUsedAnnounceData", "assistAnnounceData",
    "multiKillAnnounces", "undyingKillAnnounces")]
public sealed class FightSettingsData() : BaseDataStorageIntKeyed<FightSettingsData>("fightSettings")
{
    public string aimingFigureId { get; set; } = "";
    public string lockingFigureId { get; set; } = "";
    public string maxSpeedParameterName { get; set; } = "";

    /// <summary>Seconds after a frag within which the next one extends the series.</summary>
    public float multiKillTimeout { get; set; }

    /// <summary>Seconds after which damage no longer counts towards an assist.</summary>
    public float damageResetTimeout { get; set; }

    public int minDamagePercentForAssist { get; set; }
    public int minDamagePercentForAssistAsKill { get; set; }
    public int deathsCountToTriggerComeback { get; set; }

    /// <summary>Seconds for which using one ability holds back all the others.</summary>
    public float globalCooldown { get; set; }

    /// <summary>The error from which a remote car jumps to its place instead of gliding there.</summary>
    public float extrapolationMinTeleportDistance { get; set; }

    public string respawnLandingBuffId { get; set; } = "";
    public string respawnLandingImpactId { get; set; } = "";
    public string coinsGameModeBattleHUDPrefabName { get; set; } = "";
    public string bombGameModeBattleHUDPrefabName { get; set; } = "";
    public string teamDeathmatchGameModeBattleHUDPrefabName { get; set; } = "";
    public bool enableFightLoadingCommand { get; set; }
    public bool showMedals { get; set; }
    public Dictionary<int, AnnounceDataSettings> multiKillAnnounces { get; set; } = [];
    public Dictionary<int, AnnounceDataSettings> undyingKillAnnounces { get; set; } = [];
    public AnnounceDataSettings fragAnnounceData { get; set; } = null!;
    public AnnounceDataSettings comebackAnnounceData { get; set; } = null!;
    public AnnounceDataSettings revengeAnnounceData { get; set; } = null!;
    public AnnounceDataSettings abilityUsedAnnounceData { get; set; } = null!;
    public AnnounceDataSettings assistAnnounceData { get; set; } = null!;
    public bool canShakeCameraOnDamage { get; set; }

    public override void Clear()
    {
        SerializeUtils.ResetKeys(this);
        base.Clear();
    }
}
