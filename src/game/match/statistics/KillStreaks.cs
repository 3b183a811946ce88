/*
 * Tracks the local player's kills and deaths, and publishes undying, multi, comeback and revenge
 * events from CountKill. CountDeath has to be told of the deaths in between, since it ends the
 * undying run, counts deaths without a kill and remembers the killer for revenge.
 */
namespace Skidova.Game.Match;

/// <summary>Recognizes the local player's special kills and announces them on the bus.</summary>
public sealed class KillStreaks(FightSettingsData settings)
{
    private readonly int multiKillMax = settings.multiKillAnnounces.Keys.DefaultIfEmpty().Max();
    private int sequencedFrag = 1;
    private double lastFragTime = double.NegativeInfinity;
    private int fragsWithoutDeath;
    private int deathsWithoutFrags;
    private int lastKillerId;

    private static EventsManager Bus => EventsManager.Instance;

    public void CountDeath(int killerId)
    {
        lastKillerId = killerId;
        // A death that ends a run of kills is not counted: kill, death, death leaves
        // deathsWithoutFrags at 1.
        if (fragsWithoutDeath == 0)
        {
            deathsWithoutFrags++;
        }

        fragsWithoutDeath = 0;
    }

    public void CountKill(int victimId, double now)
    {
        if (++fragsWithoutDeath > 1 && settings.undyingKillAnnounces.ContainsKey(fragsWithoutDeath))
        {
            Bus.GetEvent<UndyingFragCountedEvent>().Publish(new(fragsWithoutDeath));
        }

        CountSeries(now);
        if (deathsWithoutFrags >= settings.deathsCountToTriggerComeback)
        {
            Bus.GetEvent<ComebackFragCountedEvent>().Publish();
        }

        deathsWithoutFrags = 0;
        if (victimId == lastKillerId)
        {
            Bus.GetEvent<RevengeFragCountedEvent>().Publish();
            lastKillerId = 0;
        }
    }

    private void CountSeries(double now)
    {
        // Each gap is measured from the previous kill: with a timeout of 10, kills at 0, 8 and 20
        // give 1, 2 and 1.
        sequencedFrag = now - lastFragTime < settings.multiKillTimeout ? sequencedFrag + 1 : 1;
        lastFragTime = now;
        if (sequencedFrag == 1)
        {
            return;
        }

        Bus.GetEvent<MultiFragCountedEvent>().Publish(new(sequencedFrag));
        if (sequencedFrag >= multiKillMax)
        {
            // Once the largest announced series is reached, the infinite gap makes the next kill
            // start again at 1.
            lastFragTime = double.NegativeInfinity;
        }
    }
}
