/*
 * Compares an account from before a request with the changed one and lists the updates that lead
 * from the first to the second. Write is the way in: it runs one section after another, and they
 * all append to the same UpdateList, so the order of the calls is the order in which the client
 * gets the updates. The earlier account has to be a separate snapshot, because a list or
 * dictionary shared with the changed account would compare as equal and its changes would be lost.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>
/// Turns the difference that a request made to an account into the updates that patch the client's model. The client
/// reads its rewards off these updates, so nothing is written that did not change.
/// </summary>
internal sealed class UpdateWriter
{
    private readonly UpdateList updates = new();
    private readonly AccountChange change;
    private readonly Account before;
    private readonly Account after;

    private UpdateWriter(Account before, AccountChange change)
    {
        this.change = change;
        this.before = before;
        after = change.Account;
    }

    public static List<UpdateT> Write(Account before, AccountChange change)
    {
        var writer = new UpdateWriter(before, change);
        writer.WriteMoney();
        writer.WriteCars();
        writer.WriteCrew();
        writer.WriteMembers("inventory/avatars", before.Avatars, change.Account.Avatars);
        writer.WriteMembers("decisions/awaiting_player_decisions", before.Decisions, change.Account.Decisions);
        writer.WriteProfile();
        writer.WriteStats(before.Stats, change.Account.Stats);
        writer.WriteQuests(before.Daily, change.Account.Daily);
        writer.WriteChallenges(before.Daily, change.Account.Daily);
        return writer.updates.Items;
    }

    private void WriteProfile()
    {
        updates.SetIfChanged("selected_car", before.SelectedCar, after.SelectedCar);
        updates.SetIfChanged("profile/name", before.Name, after.Name);
        updates.SetIfChanged("profile/level", before.Level, after.Level);
        // Null differs from every number, so a restated value is written even when it is
        // unchanged: 40 before and 40 after give one update with 40. The same trick serves the
        // avatar below.
        updates.SetIfChanged<int?>(
            "profile/experience", change.RestatesExperience ? null : before.Experience, after.Experience);
        updates.SetIfChanged<int?>("profile/avatar_id", change.RestatesAvatar ? null : before.AvatarId, after.AvatarId);
        updates.SetIfChanged("scrap/amount", before.Scrap, after.Scrap);
        updates.SetIfChanged("scrap/slots_ready", before.ScrapChests, after.ScrapChests);
    }

    /// <summary>A spend and a grant are two updates, or the client would take their balance for the reward.</summary>
    private void WriteMoney()
    {
        const string Amount = "inventory/money/amount";
        foreach (var (moneyType, balance) in after.Money)
        {
            var old = before.Money.GetValueOrDefault(moneyType);
            // With 100 before, 30 spent and 90 now, this is 70, so the client sees 70 and then 90
            // and reads a reward of 20. With nothing spent the first update falls away, and with
            // nothing granted the second does.
            var paid = AccountChange.Sum(old, -change.Spent.GetValueOrDefault(moneyType));
            updates.SetIfChanged(Amount, old, paid, moneyType);
            updates.SetIfChanged(Amount, paid, balance, moneyType);
        }
    }

    private void WriteCars()
    {
        foreach (var (carId, gradeId) in after.Cars)
        {
            // For a car that is new, oldGradeId is 0, so ownership is tested as well; otherwise a
            // new car of grade 0 would be skipped.
            var wasOwned = before.Cars.TryGetValue(carId, out var oldGradeId);
            if (wasOwned && oldGradeId == gradeId)
            {
                continue;
            }

            // Writing into a car, a parameter or a crew member that the client does not have creates it.
            updates.Set("inventory/cars/current_grade", gradeId, carId);
            var old = wasOwned ? change.Content.ParametersOf(oldGradeId) : [];
            var parameters = change.Content.ParametersOf(gradeId);
            // Pairs are equal only if both name and value are, so this yields new parameters and
            // changed ones. A new car has no old parameters and gets them all.
            foreach (var (name, value) in parameters.Except(old))
            {
                updates.Set($"inventory/cars/parameters/{name}/value", value, carId);
            }

            // Compared by name alone, because a parameter whose value changed has just been
            // written and must not be removed again.
            foreach (var name in old.Keys.Except(parameters.Keys))
            {
                updates.Remove($"inventory/cars/parameters/{name}", carId);
            }
        }
    }

    private void WriteCrew()
    {
        foreach (var id in before.Crew.Keys.Except(after.Crew.Keys))
        {
            // The id of a crew member is text and an index holds only numbers from 0 to 65535, so
            // the id goes into the path. It must not contain a slash, at which the path is split.
            updates.Remove($"inventory/disciples/{id}");
        }

        // This only narrows the loop. A member who gets through without a change yields no update,
        // since each field is compared again below.
        foreach (var (id, member) in after.Crew.Except(before.Crew))
        {
            // A new member has no old one, so his fields are compared with null, and even a tier
            // or grade of 0 is written.
            var old = before.Crew.GetValueOrDefault(id);
            var path = $"inventory/disciples/{id}";
            updates.SetIfChanged($"{path}/template_id", old?.TemplateId, member.TemplateId);
            updates.SetIfChanged($"{path}/installed_in_car", old?.CarId, member.CarId);
            updates.SetIfChanged($"{path}/tier", old?.Tier, member.Tier);
            updates.SetIfChanged($"{path}/grade", old?.Grade, member.Grade);
            updates.SetIfChanged($"{path}/upgrade_progress", old?.Progress, member.Progress);
        }
    }

    /// <summary>
    /// Treats both lists as sets, so a mere change of order writes nothing. From 1, 2, 5 to 2, 5, 9
    /// it removes 1 and inserts 9. The index is the id itself, not a position.
    /// </summary>
    private void WriteMembers(string path, List<int> old, List<int> members)
    {
        foreach (var id in old.Except(members))
        {
            updates.Remove(path, id);
        }

        foreach (var id in members.Except(old))
        {
            updates.Insert(path, id);
        }
    }

    private void WriteStats(AccountStats old, AccountStats stats)
    {
        updates.SetIfChanged("stat/change_name_cnt", old.NameChanges, stats.NameChanges);
        updates.SetIfChanged("stat/is_spender", old.IsSpender, stats.IsSpender);
        updates.SetIfChanged("stat/fightsCnt", old.Fights, stats.Fights);
        updates.SetIfChanged("stat/victories", old.Victories, stats.Victories);
        updates.SetIfChanged("stat/kills", old.Kills, stats.Kills);
        updates.SetIfChanged("stat/deaths", old.Deaths, stats.Deaths);
        updates.SetIfChanged("stat/bestKills", old.BestKills, stats.BestKills);
        updates.SetIfChanged("stat/total_distance", old.Distance, stats.Distance);
        // Yields the cars whose count is new or has changed, with the car's id as the index.
        foreach (var (carId, fights) in stats.FightsByCar.Except(old.FightsByCar))
        {
            updates.Set("stat/fightsCntByCar", fights, carId);
        }

        foreach (var (abilityId, uses) in stats.AbilityUses.Except(old.AbilityUses))
        {
            updates.Set("stat/abilities", uses, abilityId);
        }
    }

    private void WriteQuests(DailyBoard old, DailyBoard board)
    {
        const string Quests = "quests/player_quests";
        var known = old.Quests;
        // Another set or order of quests rebuilds the client's whole list. From templates 4, 7 to
        // 4, 9 it removes positions 1 and 0 and inserts 4 and 9.
        if (!known.Select(quest => quest.TemplateId).SequenceEqual(board.Quests.Select(quest => quest.TemplateId)))
        {
            RemoveAll(Quests, known.Count);
            // The comparison below now starts from fresh tasks, as the client does, so the
            // progress of a quest that stayed is written again.
            known = board.Quests.ConvertAll(quest => new DailyTask(quest.TemplateId));
            known.ForEach(quest => updates.Insert(Quests, quest.TemplateId));
        }

        WriteTasks(Quests, known, board.Quests);
        updates.SetIfChanged("quests/due_date_sec", old.DueDate, board.DueDate);
    }

    private void WriteChallenges(DailyBoard old, DailyBoard board)
    {
        // The slots are the content's, and a client that has another content has loaded its model anew.
        WriteTasks("challenges/challenge_slots", old.Challenges, board.Challenges);
        updates.SetIfChanged("challenges/challenge_drop_used", old.DropUsed, board.DropUsed);
        updates.SetIfChanged("challenges/alpha_day", old.AlphaDay, board.AlphaDay);
        updates.SetIfChanged("challenges/alpha_rewarded", old.AlphaRewarded, board.AlphaRewarded);
    }

    /// <summary>
    /// Pairs the tasks by position and stops at the end of the shorter list, so callers have to
    /// pass lists of the same length and order. WriteQuests sees to that with its rebuild.
    /// </summary>
    private void WriteTasks(string path, List<DailyTask> known, List<DailyTask> tasks)
    {
        foreach (var (position, (old, task)) in known.Zip(tasks).Index())
        {
            updates.SetIfChanged($"{path}/template_id", old.TemplateId, task.TemplateId, position);
            updates.SetIfChanged($"{path}/progress", old.Progress, task.Progress, position);
            updates.SetIfChanged($"{path}/rewarded", old.Rewarded, task.Rewarded, position);
        }
    }

    /// <summary>From last to first: the client refills the last freed place, so new entries keep order.</summary>
    private void RemoveAll(string path, int count)
    {
        for (var position = count - 1; position >= 0; position--)
        {
            updates.Remove(path, position);
        }
    }
}
