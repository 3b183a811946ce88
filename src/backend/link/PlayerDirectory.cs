/*
 * Keeps one Player per account id and ties it to its session in both directions. Attach evicts an
 * earlier link through Detach, which also books the time online, and ForgetAbsent drops players
 * long gone.
 */
namespace Skidova.Backend;

/// <summary>The players who are online or were a short while ago. An account has one link at a time.</summary>
internal sealed class PlayerDirectory(AccountStore store)
{
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(10);

    private readonly Dictionary<int, Player> players = [];

    public Player? Find(int accountId) => players.GetValueOrDefault(accountId);

    public void Attach(Session session, int accountId)
    {
        if (!players.TryGetValue(accountId, out var player))
        {
            players[accountId] = player = new Player(accountId, store.Load(accountId).IsStandIn);
        }

        if (player.Session is { } evicted)
        {
            evicted.Invalidate(MetaText.InvalidatedByNewLogin);
            // Must come before the assignments below, as Detach clears player.Session and would
            // otherwise unhook the new link.
            Detach(evicted);
        }

        player.Session = session;
        session.Player = player;
    }

    public void Detach(Session session)
    {
        if (session.Player is not { } player)
        {
            return;
        }

        // Read before the link is cleared, since the Session setter restarts the stopwatch and
        // TimeOnline is then zero.
        var seconds = (long)player.TimeOnline.TotalSeconds;
        session.Player = null;
        player.Session = null;
        store.Edit(
            player.AccountId,
            account => account.Stats.SecondsInGame = AccountChange.Sum(account.Stats.SecondsInGame, seconds));
    }

    public void ForgetAbsent()
    {
        foreach (var (accountId, player) in players)
        {
            // TimeAway is zero while a link is attached, so nobody online is dropped.
            if (player.State == ServerUserState.InGarage && player.TimeAway > Memory)
            {
                players.Remove(accountId);
            }
        }
    }
}
