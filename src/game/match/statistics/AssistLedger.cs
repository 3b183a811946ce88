/*
 * Totals the damage that each dealer did to the own car and picks those whose share earns an
 * assist. StartLife sets the full value that shares are measured against and returns the used
 * records to the pool, Record adds hits, and CollectAssists filters and scores them. The yielded
 * records are the ledger's own and get reset by the next StartLife, so they must be read before
 * then.
 */
namespace Skidova.Game.Match;

/// <summary>Remembers who damaged the own car in its present life, to reward those who helped to destroy it.</summary>
public sealed class AssistLedger(FightSettingsData settings, GameModeRewardData.PlayerScoreData rewards)
{
    private const int PoolSize = 10;

    private readonly Dictionary<int, DamageReceivedInfo> damageInfos = [];
    private readonly Stack<DamageReceivedInfo> pool =
        new(Enumerable.Range(0, PoolSize).Select(_ => new DamageReceivedInfo()));
    private float fullHpAndArmor;

    public void StartLife(float fullHpAndArmor)
    {
        this.fullHpAndArmor = fullHpAndArmor;
        foreach (var info in damageInfos.Values)
        {
            info.Reset();
            pool.Push(info);
        }

        damageInfos.Clear();
    }

    public void Record(int dealerId, int damage, double now)
    {
        if (!damageInfos.TryGetValue(dealerId, out var info))
        {
            // An eleventh dealer in one life finds the pool empty and gets a new record, which
            // joins the pool at the next StartLife.
            info = damageInfos[dealerId] = pool.TryPop(out var spare) ? spare : new DamageReceivedInfo();
            info.DamageDealerId = dealerId;
        }
        else if (IsStale(info, now))
        {
            // A pause longer than damageResetTimeout voids the earlier damage, and the total
            // starts again with this hit.
            info.DamageAmount = 0;
        }

        info.LastDamageTime = now;
        info.DamageAmount += damage;
    }

    /// <summary>Everybody whose recent damage is large enough for an assist, with its score.</summary>
    public IEnumerable<DamageReceivedInfo> CollectAssists(double now)
    {
        foreach (var info in damageInfos.Values.Where(info => !IsStale(info, now)))
        {
            // With 300 damage against a full value of 1200 the ratio is 0.25, so 25 percent, and a
            // score base of 200 yields 50. The cap keeps damage beyond the full value from raising
            // the score.
            var ratio = MathF.Min(1, info.DamageAmount / fullHpAndArmor);
            var percent = Mathx.RoundToInt(ratio * 100);
            info.IsCritical = percent >= settings.minDamagePercentForAssistAsKill;
            if (info.IsCritical || percent >= settings.minDamagePercentForAssist)
            {
                var scoreBase =
                    info.IsCritical ? rewards.RelativeAssistAsKillScoreBase : rewards.RelativeAssistScoreBase;
                info.ScoreForDamage = (short)Mathx.RoundToInt(ratio * scoreBase);
                yield return info;
            }
        }
    }

    private bool IsStale(DamageReceivedInfo info, double now) =>
        now - info.LastDamageTime > settings.damageResetTimeout;
}
