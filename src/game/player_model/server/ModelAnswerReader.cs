/*
 * Turns the server's full model answer into the state of a PlayerModel, which later pushes then
 * change piece by piece. Fill sets the plain values and passes each table that is present to the
 * method for its part of the model. Items such as cars and quests are completed first and added to
 * their collection afterwards, so whatever reacts to the addition finds their values in place.
 * Nothing is cleared beforehand, which is why the model has to start out empty.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>Fills an empty player model from the server's answer.</summary>
internal static class ModelAnswerReader
{
    /// <summary>
    /// The packet id is the one under which PlayerModelObserver subscribes for pushes and later
    /// unsubscribes, so the model must be filled before it is bound.
    /// </summary>
    public static void Fill(PlayerModel model, ModelAnswerT answer, int packetId)
    {
        model.ModelId = answer.ModelId ?? PlayerModel.EmptyModelId;
        model.PacketId = packetId;
        model.SelectedCar.Set(answer.SelectedCar);
        model.IsBanned.Set(answer.IsBanned);
        // Each table may be missing from the answer; its part of the model then stays as it was
        // created.
        IfPresent(answer.Inventory, model.Inventory, FillInventory);
        IfPresent(answer.Profile, model.Profile, FillProfile);
        IfPresent(answer.Stat, model.Stats, FillStats);
        IfPresent(answer.Scrap, model.Scrap, FillScrap);
        // This table carries nothing but a list, so it is copied here directly; a missing table
        // adds no decisions.
        answer.Decisions?.AwaitingPlayerDecisions.ForEach(model.Decisions.AddAwaitingPlayerDecision);
        IfPresent(answer.Quests, model.Quests, FillQuests);
        IfPresent(answer.Challenges, model.Challenges, FillChallenges);
    }

    /// <summary>
    /// Taking the part as an argument lets the static fill methods be passed as they are, without a
    /// closure for each.
    /// </summary>
    private static void IfPresent<TTable, TPart>(TTable? table, TPart part, Action<TPart, TTable> fill)
    {
        if (table is not null)
        {
            fill(part, table);
        }
    }

    /// <summary>
    /// Money is keyed by its type, cars and avatars by integer ids, and disciples by a text id.
    /// InventoryModelUpdater looks them up by the same keys when updates arrive.
    /// </summary>
    private static void FillInventory(InventoryModel inventory, InventoryT table)
    {
        foreach (var entry in table.Money)
        {
            var money = MoneyModel.CreateEmpty(entry.Type);
            money.Amount.Set(entry.Amount);
            inventory.AddMoney(money);
        }

        table.Cars.ForEach(car => inventory.AddCar(ReadCar(car)));
        table.Disciples.ForEach(disciple => inventory.AddDisciple(ReadDisciple(disciple)));
        table.Avatars.ForEach(id => inventory.AddAvatar(AvatarModel.CreateEmpty(id)));
    }

    /// <summary>
    /// The car is created under its template id, the key by which updates find it, and gets its
    /// grade and parameters before FillInventory adds it.
    /// </summary>
    private static PlayerCarModel ReadCar(PlayerCarT table)
    {
        var car = PlayerCarModel.CreateEmpty(table.TemplateId);
        car.CurrentGrade.Set(table.CurrentGrade);
        foreach (var entry in table.Parameters)
        {
            var parameter = CarParameterModel.CreateEmpty(entry.Id);
            parameter.Value.Set(entry.Value);
            car.AddParameter(parameter);
        }

        return car;
    }

    /// <summary>
    /// The id tells one crew member from another, while the template id is a separate value and
    /// does not serve as the key.
    /// </summary>
    private static DiscipleModel ReadDisciple(DiscipleT table)
    {
        var disciple = DiscipleModel.CreateEmpty(table.Id);
        disciple.TemplateId = table.TemplateId;
        disciple.CurrentGrade.Set(table.Grade);
        disciple.CurrentTier.Set(table.Tier);
        disciple.InstalledInCarId.Set(table.InstalledInCar);
        disciple.UpgradeProgress.Set(table.UpgradeProgress);
        return disciple;
    }

    private static void FillProfile(PlayerProfileModel profile, PlayerProfileT table)
    {
        profile.Id = table.Id;
        // Each element of the id is narrowed to one byte, so in an unchecked context a signed -1
        // becomes 255. An absent id gives the empty one instead of null.
        profile.ObjectId = table.ObjectId is { } id
            ? new ObjectId([.. id.Data.Select(part => (byte)part)])
            : ObjectId.EmptyObjectId;
        profile.Experience.Set(table.Experience);
        profile.Level.Set(table.Level);
        // An absent name becomes empty text, so readers of the model need no null check.
        profile.Name.Set(table.Name ?? "");
        profile.AvatarId.Set(table.AvatarId);
    }

    private static void FillStats(StatsModel stats, StatsT table)
    {
        stats.ChangeNameCounter.Set(table.ChangeNameCnt);
        stats.IsSpender.Set(table.IsSpender);
        stats.Kills.Set(table.Kills);
        stats.Victories.Set(table.Victories);
        stats.TotalDistance.Set(table.TotalDistance);
        stats.FightsCount.Set(table.FightsCnt);
        // Usage counts are set, not added up: an ability used 5 times arrives as 5, whatever was
        // stored before.
        table.Abilities.ForEach(ability => stats.SetAbilityUsageCount(ability.Id, ability.UsedCount));
    }

    private static void FillScrap(ScrapModel scrap, ScrapT table)
    {
        scrap.SlotsReady.Set(table.SlotsReady);
        scrap.AmountInLastChest.Set(table.Amount);
    }

    /// <summary>
    /// The template id selects the quest through CreateModel; progress and the rewarded flag are
    /// the player's own and come from the entry.
    /// </summary>
    private static void FillQuests(PlayerQuestsModel quests, QuestsT table)
    {
        quests.DueDateSec.Set(table.DueDateSec);
        foreach (var entry in table.PlayerQuests)
        {
            var quest = QuestModel.CreateModel(entry.TemplateId);
            quest.Progress.Set(entry.Progress);
            quest.Rewarded.Set(entry.Rewarded);
            quests.AddQuest(quest);
        }
    }

    private static void FillChallenges(PlayerChallengesModel challenges, ChallengesT table)
    {
        challenges.AlphaDay.Set(table.AlphaDay);
        challenges.AlphaRewarded.Set(table.AlphaRewarded);
        challenges.DropUsed.Set(table.ChallengeDropUsed);
        // Keep the order of the answer, as later updates name a challenge by its position in the
        // collection. The slot is stored only as a value.
        foreach (var entry in table.ChallengeSlots)
        {
            var challenge = ChallengeModel.CreateModel(entry.TemplateId);
            challenge.Progress.Set(entry.Progress);
            challenge.Rewarded.Set(entry.Rewarded);
            challenge.Slot.Set(entry.Slot);
            challenges.AddChallenge(challenge);
        }
    }
}
