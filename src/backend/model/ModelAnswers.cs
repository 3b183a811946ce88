/*
 * Builds the protocol's answers from a stored account. ToModel assembles the whole model out of
 * the private helpers, while ToPublicProfile and ToSummary pick smaller views of the same account.
 * A car's parameters are looked up in the content by its grade; UpdateWriter uses the same lookup
 * when it patches the client's model later, so both have to keep agreeing on it.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>An account as the protocol's answers show it.</summary>
internal static class ModelAnswers
{
    public static ModelAnswerT ToModel(this Account account, ContentMap content) => new()
    {
        ModelId = account.ObjectId,
        SelectedCar = account.SelectedCar,
        IsBanned = account.IsBanned,
        Profile = ProfileOf(account),
        Stat = StatsOf(account.Stats),
        Inventory = InventoryOf(account, content),
        Scrap = new() { Amount = account.Scrap, SlotsReady = account.ScrapChests },
        Decisions = new() { AwaitingPlayerDecisions = account.Decisions },
        Quests = QuestsOf(account.Daily),
        Challenges = ChallengesOf(account.Daily),
    };

    /// <summary>
    /// The best car is the one with the most fights, not the most victories: with 10 fights in car
    /// 3 and 14 in car 5 it is 5. An account without fights shows its selected car, where a plain
    /// default would give id 0.
    /// </summary>
    public static ProfileAnswerT ToPublicProfile(this Account account) => new()
    {
        Name = account.Name,
        AvatarId = account.AvatarId,
        Level = account.Level,
        Experience = account.Experience,
        InGameTime = account.Stats.SecondsInGame,
        FightsTotal = account.Stats.Fights,
        FightsWonTotal = account.Stats.Victories,
        KillsBestSequental = account.Stats.BestKills,
        KillsTotal = account.Stats.Kills,
        DeathsTotal = account.Stats.Deaths,
        BestCarId = account.Stats.FightsByCar
            .OrderByDescending(car => car.Value)
            .Select(car => car.Key)
            .FirstOrDefault(account.SelectedCar),
    };

    /// <summary>
    /// A currency that the account has no entry for shows as 0. Whether the account is the current
    /// one is not stored in it, so the caller has to say.
    /// </summary>
    public static UserAccountInformationT ToSummary(this Account account, bool isCurrent) => new()
    {
        UserId = account.ObjectId,
        Name = account.Name,
        AvatarId = account.AvatarId,
        Level = account.Level,
        Experience = account.Experience,
        MoneySoft = account.Money.GetValueOrDefault(MoneyType.Soft),
        MoneyHard = account.Money.GetValueOrDefault(MoneyType.Hard),
        MoneyCrypto = account.Money.GetValueOrDefault(MoneyType.Crypto),
        IsCurrentUser = isCurrent,
    };

    /// <summary>A car's parameters are those of its grade, so they are never stored.</summary>
    public static Dictionary<string, float> ParametersOf(this ContentMap content, int gradeId) =>
        content.VehicleGradeStorage.GetVoByKey(gradeId)?.Modificators ?? [];

    /// <summary>
    /// The object id is stored as hex text and sent as signed bytes, two digits to a byte. The cast
    /// keeps the bits, so "7f" becomes 127 and "ff" becomes -1. Text of odd length or with other
    /// characters throws.
    /// </summary>
    private static PlayerProfileT ProfileOf(Account account) => new()
    {
        Id = account.Id,
        ObjectId = new() { Data = [.. Convert.FromHexString(account.ObjectId).Select(each => (sbyte)each)] },
        Name = account.Name,
        Experience = account.Experience,
        Level = account.Level,
        AvatarId = account.AvatarId,
    };

    private static StatsT StatsOf(AccountStats stats) => new()
    {
        ChangeNameCnt = stats.NameChanges,
        IsSpender = stats.IsSpender,
        Victories = stats.Victories,
        TotalDistance = stats.Distance,
        FightsCnt = stats.Fights,
        Kills = stats.Kills,
        Abilities = [.. stats.AbilityUses.Select(use => new AbilityStatT { Id = use.Key, UsedCount = use.Value })],
    };

    /// <summary>
    /// The account keys money, cars and crew by id, but the protocol wants lists, so each key moves
    /// into a field of its entry.
    /// </summary>
    private static InventoryT InventoryOf(Account account, ContentMap content) => new()
    {
        Avatars = account.Avatars,
        Money = [.. account.Money.Select(money => new MoneyT { Type = money.Key, Amount = money.Value })],
        Cars = [.. account.Cars.Select(car => CarOf(car.Key, car.Value, content))],
        Disciples = [.. account.Crew.Select(member => CrewMemberOf(member.Key, member.Value))],
    };

    /// <summary>
    /// The account holds just the grade id for a car. A grade that the content does not know yields
    /// an empty parameter list and not an error.
    /// </summary>
    private static PlayerCarT CarOf(int carId, int gradeId, ContentMap content) => new()
    {
        TemplateId = carId,
        CurrentGrade = gradeId,
        Parameters =
        [
            .. content.ParametersOf(gradeId).Select(each => new CarParameterT { Id = each.Key, Value = each.Value }),
        ],
    };

    /// <summary>
    /// Tier and grade travel as signed bytes, so they have to stay within 127; a 128 would arrive
    /// as -128.
    /// </summary>
    private static DiscipleT CrewMemberOf(string id, CrewMember member) => new()
    {
        Id = id,
        TemplateId = member.TemplateId,
        Tier = (sbyte)member.Tier,
        Grade = (sbyte)member.Grade,
        UpgradeProgress = member.Progress,
        InstalledInCar = member.CarId,
    };

    /// <summary>
    /// The order of the quests matters: UpdateWriter later addresses them by their position in this
    /// list.
    /// </summary>
    private static QuestsT QuestsOf(DailyBoard board) => new()
    {
        DueDateSec = board.DueDate,
        PlayerQuests = board.Quests.ConvertAll(quest =>
            new QuestT { TemplateId = quest.TemplateId, Progress = quest.Progress, Rewarded = quest.Rewarded }),
    };

    /// <summary>
    /// One daily board holds both quests and challenges, so they share its due date. Slot is sent
    /// as data of its own; updates address a challenge by its place in the list, which therefore
    /// has to keep the board's order.
    /// </summary>
    private static ChallengesT ChallengesOf(DailyBoard board) => new()
    {
        DueDateSec = board.DueDate,
        ChallengeDropUsed = board.DropUsed,
        AlphaDay = board.AlphaDay,
        AlphaRewarded = board.AlphaRewarded,
        ChallengeSlots = board.Challenges.ConvertAll(challenge => new ChallengeT
        {
            TemplateId = challenge.TemplateId,
            Progress = challenge.Progress,
            Rewarded = challenge.Rewarded,
            Slot = challenge.Slot,
        }),
    };
}
