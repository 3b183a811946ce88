/*
 * Checks the bytes that the generated writers produce, finding the fields without the generated
 * readers. Each case in Messages gives a buffer, made by Bytes for a whole message or by Part for
 * a single table, with its identifier and its fields in a small notation. EachFieldLiesInItsSlot
 * parses the notation, walks the FlatBuffers layout with PresentSlots and FieldAt, and has
 * Describe turn what lies there back into the notation. Other tests use these helpers to check the
 * order in which fields are added, and ReadsBack to check that reading and writing again changes
 * nothing.
 */
using System.Buffers.Binary;
using System.Text;
using Google.FlatBuffers;
using Game.TransportStructures;
using Schema = Game.TransportStructures;

namespace Skidova.Protocol.Tests;

/// <summary>
/// The slots, identifiers and defaults that the other side reads, checked on the bytes themselves: both sides use the
/// same generated code, so a round trip alone would not notice a field that moved.
/// </summary>
public sealed class WireLayoutTests
{
    /// <summary>
    /// Each case lists every field that the buffer's root table carries, by slot: hex digits for a scalar's bytes,
    /// 'text' for a string, #n for a vector of n elements, [a,b] for a vector of int32 and @n for a table that carries n
    /// fields. A slot that is not listed must be absent.
    /// </summary>
    public static TheoryData<string, byte[], string, string> Messages => new()
    {
        // Requests the client sends.
        { "login", Bytes(new UserAuthenticateRequestT { AuthData = "code" }), "UAAR", "1='code'" },
        {
            "login on a platform",
            Bytes(new UserAuthenticateRequestT { Provider = AuthProvider.Facebook, AuthData = "c" }),
            "UAAR",
            "0=03000000 1='c'"
        },
        {
            "account choice",
            Bytes(new UserAccountSelectRequestT
            {
                Provider = AuthProvider.PlayGameServices, AuthData = "c", SelectedUserId = "u",
            }),
            "UABR",
            "0=01000000 1='c' 2='u'"
        },
        { "first model", Bytes(new ModelRequestT { ModelId = "0" }), "MAAR", "0='0'" },
        { "config", Bytes(new ClientConfigRequestT()), "CCOR", "" },
        { "record read", Bytes(new ClientStoredDataGetRequestT { Key = "tutorial" }), "_AAR", "0='tutorial'" },
        {
            "record write",
            Bytes(new ClientStoredDataSetRequestT { Key = "rateus", Value = "{}" }),
            "_ABR",
            "0='rateus' 1='{}'"
        },
        {
            "installation report without attribution",
            Bytes(new ClientRelatedDataRequestT
            {
                AfId = "", ClientVersion = "1.2.3", Platform = "android", DeviceId = "d", AfStatus = "",
            }),
            "_FDR",
            "1='1.2.3' 2='android' 3='d'"
        },
        {
            "installation report",
            Bytes(new ClientRelatedDataRequestT
            {
                AfId = "a", ClientVersion = "v", Platform = "p", DeviceId = "d", AfStatus = "s", AfMediaSource = "m",
                AfSub1 = "1",
            }),
            "_FDR",
            "0='a' 1='v' 2='p' 3='d' 4='s' 5='m' 6='1'"
        },
        { "profile", Bytes(new ProfileRequestT { UserId = "00ff" }), "MPAR", "0='00ff'" },
        { "server time", Bytes(new ServerTimeRequestT()), "STRR", "" },
        { "avatar 0", Bytes(new ChangeAvatarIdT()), "MAKR", "" },
        { "avatar", Bytes(new ChangeAvatarIdT { NewId = 7 }), "MAKR", "0=07000000" },
        { "name", Bytes(new ChangeNameT { NewName = "Rex" }), "MALR", "0='Rex'" },
        { "level up", Bytes(new LevelUpRequestT()), "MAZR", "" },
        { "experience cheat", Bytes(new XpCheatRequestT { Amount = 250 }), "_ADR", "0=FA000000" },
        { "scrap cheat", Bytes(new ScrapCheatRequestT { Amount = 100 }), "_CAR", "0=64000000" },
        { "car for hard money", Bytes(new CarPurchaseRequestT()), "MASR", "" },
        { "car for soft money", Bytes(new CarPurchaseRequestT { CarId = 3, Soft = true }), "MASR", "0=03000000 1=01" },
        { "upgrade", Bytes(new UpgradeCarRequestT { CarId = 2, Currencies = [0, 1002] }), "MAPR", "0=02000000 1=[0,1002]" },
        { "select", Bytes(new SelectCarRequestT { CarId = 5 }), "MANR", "0=05000000" },
        {
            "details fuse",
            Bytes(new DetailsFuseRequestT { DetailId = 1001, Universal = true, Count = 10 }),
            "MAMR",
            "0=E9030000 1=01 2=0A000000"
        },
        {
            "crew cheat",
            Bytes(new DiscipleAddRequestT { TemplateId = 4, Tier = unchecked((sbyte)200), Grade = 2 }),
            "MAYR",
            "0=04000000 1=C8 2=02"
        },
        {
            "install",
            Bytes(new DiscipleInstallInCarRequestT { DiscipleId = "x", CarId = 3 }),
            "MATR",
            "0='x' 1=03000000"
        },
        { "uninstall", Bytes(new DiscipleUninstallRequestT { DiscipleId = "x" }), "MAUR", "0='x'" },
        {
            "fuse",
            Bytes(new DiscipleFuseRequestT { TargetDiscipleId = "t", SacrificeDiscipleId = "s" }),
            "MAWR",
            "0='t' 1='s'"
        },
        {
            "multi-fuse",
            Bytes(new DisciplesMultiFuseRequestT { TargetDiscipleId = "t", SacrificeDisciplesIds = ["c", "a", "b"] }),
            "MBAR",
            "0='t' 1=#3"
        },
        {
            "evolve",
            Bytes(new DiscipleEvolveRequestT { TargetDiscipleId = "t", SacrificeDiscipleId = "s", Choosen = true }),
            "MAXR",
            "0='t' 1='s' 2=01"
        },
        { "money cheat", Bytes(new MoneySpendRequestT { Type = 1, Amount = -50 }), "_ACR", "0=01000000 1=CEFFFFFF" },
        { "store article", Bytes(new StorePositionBuyRequestT { PositionId = 12 }), "MSAR", "0=0C000000" },
        {
            "purchase",
            Bytes(new StorePurchaseValidateRequestT { Store = StoreType.GooglePlay, Receipt = "r" }),
            "MAJR",
            "0=01000000 2='r'"
        },
        {
            "advert",
            Bytes(new VideoAdRewardObtainRequestT { AdType = AdvertisementType.EngineAds, ViewId = "v" }),
            "ADRO",
            "0=01000000 2='v'"
        },
        { "scrap chest", Bytes(new ScrapChestClaimRequestT()), "MACR", "" },
        {
            "decision",
            Bytes(new PlayerDecisionRequestT { DecisionId = 3, ChosenOptionId = 1 }),
            "MPDR",
            "0=03000000 1=01000000"
        },
        { "quest", Bytes(new QuestRewardRequestT { QuestId = 9 }), "QRRR", "0=09000000" },
        { "quest refresh", Bytes(new RefreshQuestsRequestT()), "RQRR", "" },
        { "alpha challenge", Bytes(new ChallengeRewardRequestT { ChallengeSlot = -1 }), "CRRR", "0=FFFFFFFF" },
        { "challenge slot 0", Bytes(new ChallengeRewardRequestT()), "CRRR", "" },
        { "challenge drop", Bytes(new ChallengeDropRequestT { ChallengeSlot = 2 }), "CDRR", "0=02000000" },
        {
            "lost battle",
            Bytes(new FightResultT
            {
                RewardXp = 1, CarId = 2, Kills = 3, Deaths = 4, GameMapId = 5, FightId = "g", Distance = 6,
                Abilities = [],
            }),
            "_ADR",
            "1=01000000 2=02000000 3=03000000 4=04000000 7=05000000 8='g' 9=06000000 10=#0"
        },
        {
            "won battle",
            Bytes(new FightResultT
            {
                FinishState = FinishState.Victory, Team = 1, Place = 2,
                Abilities = [new AbilityUsageT { Id = 1, Count = 2 }],
            }),
            "_ADR",
            "0=01000000 5=01 6=02 10=#1"
        },
        { "ability use", Part(b => AbilityUsage.Pack(b, new() { Id = 7, Count = 3 }).Value), "", "0=07000000 1=03000000" },
        { "news page", Bytes(new NewsRequestT()), "_NER", "" },
        { "news page of 0", Bytes(new NewsRequestT { Offset = 20, Limit = 0 }), "_NER", "0=14000000 1=00000000" },
        { "friend", Bytes(new FriendApproveT { UserId = "f" }), "MFBR", "0='f'" },

        // Answers and pushes the backend sends.
        { "success", Bytes(new SuccessAnswerT()), "SAAA", "" },
        { "error", Bytes(new ErrorAnswerT { ErrorCode = 5, Error = "No" }), "EAAA", "0=05000000 1='No'" },
        {
            "model",
            Bytes(new ModelAnswerT
            {
                Profile = new() { Id = 1, Name = "p", Level = 1 }, Stat = new() { Kills = 1, Victories = 1 }, SelectedCar = 5,
                Inventory = new() { Avatars = [1], Money = [], Cars = [], Disciples = [] }, Friends = [], Scrap = new(),
                ModelId = "m", Decisions = new() { AwaitingPlayerDecisions = [] },
                Quests = new() { PlayerQuests = [], DueDateSec = 1 },
                Challenges = new() { ChallengeSlots = [], ChallengeDropUsed = true, AlphaDay = 1, AlphaRewarded = true, DueDateSec = 1 },
                Marathons = new() { PlayerMarathons = [] }, IsBanned = true,
            }),
            "MAAR",
            "0=@3 1=@2 2=05000000 3=@4 4=#0 5=@0 6='m' 7=@1 8=@2 9=@5 10=@1 11=01"
        },
        {
            "profile block",
            Part(b => PlayerProfile.Pack(b, new()
            {
                Id = 1, ObjectId = new() { Data = [.. Enumerable.Repeat((sbyte)-1, 12)] }, Name = "n", Experience = 2,
                Level = 3, AvatarId = 4, LevelClaimed = 5,
            }).Value),
            "",
            "0=01000000 1=@1 2='n' 3=02000000 4=03000000 5=04000000 6=05000000"
        },
        {
            "statistics",
            Part(b => Stats.Pack(b, new()
            {
                ChangeNameCnt = 1, IsSpender = true, Victories = 2, TotalDistance = 3, FightsCnt = 4, Kills = 5,
                Abilities = [new() { Id = 6, UsedCount = 7 }],
            }).Value),
            "",
            "0=01000000 1=01 2=02000000 3=03000000 4=04000000 5=05000000 6=#1"
        },
        { "ability statistic", Part(b => AbilityStat.Pack(b, new() { Id = 6, UsedCount = 7 }).Value), "", "0=06000000 1=07000000" },
        {
            "inventory",
            Part(b => Inventory.Pack(b, new() { Avatars = [3, 4], Money = [new()], Cars = [], Disciples = [new(), new()] })
                .Value),
            "",
            "0=[3,4] 1=#1 2=#0 3=#2"
        },
        { "money", Part(b => Money.Pack(b, new() { Type = 4, Amount = 9 }).Value), "", "0=04000000 1=09000000" },
        {
            "car",
            Part(b => PlayerCar.Pack(b, new() { TemplateId = 8, CurrentGrade = 2, Parameters = [new()] }).Value),
            "",
            "0=08000000 1=02000000 2=#1"
        },
        { "car parameter", Part(b => CarParameter.Pack(b, new() { Id = "hp", Value = 1f }).Value), "", "0='hp' 1=0000803F" },
        {
            "crew member",
            Part(b => Disciple.Pack(b, new()
            {
                Id = "c", TemplateId = 3, Tier = 1, Grade = 2, UpgradeProgress = 0.5f, InstalledInCar = -1,
            }).Value),
            "",
            "0='c' 1=03000000 2=01 3=02 4=0000003F 5=FFFFFFFF"
        },
        {
            "scrap",
            Part(b => Scrap.Pack(b, new() { Amount = 1, SlotsReady = 2, Limit = 3, LimitIncreaseTime = 4 }).Value),
            "",
            "0=01000000 1=02000000 2=03000000 3=04000000"
        },
        { "decisions", Part(b => Decisions.Pack(b, new() { AwaitingPlayerDecisions = [5, 6] }).Value), "", "0=[5,6]" },
        {
            "quests",
            Part(b => Quests.Pack(b, new() { PlayerQuests = [new()], DueDateSec = 2 }).Value),
            "",
            "0=#1 1=02000000"
        },
        {
            "quest",
            Part(b => Quest.Pack(b, new() { TemplateId = 1, Progress = 2, Rewarded = true }).Value),
            "",
            "0=01000000 1=02000000 2=01"
        },
        {
            "challenges",
            Part(b => Challenges.Pack(b, new()
            {
                ChallengeSlots = [new()], ChallengeDropUsed = true, AlphaDay = 2, AlphaRewarded = true, DueDateSec = 3,
            }).Value),
            "",
            "0=#1 1=01 2=02000000 3=01 4=03000000"
        },
        {
            "challenge",
            Part(b => Challenge.Pack(b, new() { TemplateId = 1, Progress = 2, Rewarded = true, Slot = 3 }).Value),
            "",
            "0=01000000 1=02000000 2=01 3=03000000"
        },
        {
            "push",
            Bytes(new ModelUpdateT { ModelId = "m", RequestPacketId = 9, Update = [new()] }),
            "MAAU",
            "0='m' 1=09000000 2=#1"
        },
        {
            "update",
            Part(b => Update.Pack(b, new() { Path = ["a", "b"], Indexes = [7], Action = new() }).Value),
            "",
            "0=#2 1=#1 2=@0"
        },
        {
            "action",
            Part(b => Schema.Action.Pack(b, new()
            {
                Cmd = Command.Remove, Val = ValueUnion.FromBool(new BoolT { Value = true }),
            }).Value),
            "",
            "0=02 1=04 2=@1"
        },
        { "int", Part(b => Int.Pack(b, new() { Value = 3 }).Value), "", "0=03000000" },
        { "double", Part(b => Schema.Double.Pack(b, new() { Value = 1 }).Value), "", "0=000000000000F03F" },
        { "string", Part(b => Schema.String.Pack(b, new() { Value = "s" }).Value), "", "0='s'" },
        { "bool", Part(b => Bool.Pack(b, new() { Value = true }).Value), "", "0=01" },
        {
            "config answer",
            Bytes(new ClientConfigAnswerT { ContentUrl = "u", Configs = [new() { Name = "n", Hash = "h" }] }),
            "CCOA",
            "0='u' 1=#1"
        },
        { "config entry", Part(b => ConfigData.Pack(b, new() { Name = "n", Hash = "h" }).Value), "", "0='n' 1='h'" },
        { "record", Bytes(new ClientStoredDataGetAnswerT { Key = "k", Value = "v" }), "_AAA", "0='k' 1='v'" },
        {
            "public profile",
            Bytes(new ProfileAnswerT
            {
                Name = "n", AvatarId = 1, Level = 2, Experience = 3, InGameTime = 4, FightsTotal = 5, FightsWonTotal = 6,
                KillsBestSequental = 7, KillsTotal = 8, DeathsTotal = 9, BestCarId = 10,
            }),
            "MPAA",
            "0='n' 1=01000000 2=02000000 3=03000000 4=04000000 5=05000000 6=06000000 7=07000000 8=08000000 "
            + "9=09000000 10=0A000000"
        },
        { "time", Bytes(new ServerTimeAnswerT { Sec = 1 }), "STAA", "0=01000000" },
        {
            "purchase verdict",
            Bytes(new StorePurchaseValidateAnswerT { Result = ValidationResult.TryLater }),
            "MAJA",
            "0=03000000"
        },
        {
            "signed in",
            Bytes(new UserAuthenticatedAnswerT { NeedReload = true, UserId = "u" }),
            "UAAA",
            "0=01 1='u'"
        },
        {
            "two accounts",
            Bytes(new UserMultipleAccountsAnswerT { FirstUser = new() { Level = 1 }, SecondUser = new() }),
            "UABA",
            "0=@1 1=@0"
        },
        {
            "account",
            Part(b => UserAccountInformation.Pack(b, new()
            {
                UserId = "u", AvatarId = 1, Level = 2, Experience = 3, MoneyHard = 4, MoneySoft = 5, MoneyCrypto = 6,
                IsCurrentUser = true, Name = "n",
            }).Value),
            "",
            "0='u' 1=01000000 2=02000000 3=03000000 4=04000000 5=05000000 6=06000000 7=01 8='n'"
        },
    };

    /// <summary>
    /// Compares a buffer with its description in both directions: the slots present must be the
    /// listed ones, and each must hold the listed value. For "0=02000000 1=[0,1002]" the slots must
    /// be 0 and 1, with the int32 2 in the first and a vector of two numbers in the second. An
    /// empty description means that the table carries no field, as for a request left at its
    /// defaults.
    /// </summary>
    [Theory]
    [MemberData(nameof(Messages))]
    public void EachFieldLiesInItsSlot(string name, byte[] buffer, string identifier, string fields)
    {
        // Part finishes its buffers without an identifier, so for those cases an empty text is
        // compared with itself. An identifier alone does not name a message type: XpCheatRequestT
        // and FightResultT both carry _ADR.
        Assert.Equal(identifier, identifier == "" ? "" : MetaMessage.IdentifierOf(buffer));
        // Fields are split at spaces and each one at its first equals sign, so a value may contain
        // an equals sign but not a space. A slot listed twice makes ToDictionary throw.
        var expected = fields.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=', 2))
            .ToDictionary(field => int.Parse(field[0]), field => field[1]);
        // A buffer opens with the distance from its start to the root table, so this number is the
        // root's position as it stands.
        var root = BinaryPrimitives.ReadInt32LittleEndian(buffer);

        // Must come before the values are compared: FieldAt gives the table's own position for an
        // absent slot, and Describe would read the table's header as if it were the field.
        // PresentSlots counts upwards, so the expected keys are sorted to match.
        Assert.True(expected.Keys.Order().SequenceEqual(PresentSlots(buffer, root)), name);
        foreach (var (slot, value) in expected)
        {
            // The bytes do not say what type a field has, so Describe takes the expected text to
            // learn how to read them.
            Assert.True(value == Describe(buffer, FieldAt(buffer, root, slot), value), $"{name}, slot {slot}");
        }
    }

    /// <summary>
    /// Fixes the order of adding as well as the content. Platform, AfStatus and AfMediaSource are
    /// left unset, so only slots 0, 1, 3 and 6 are present and the order must hold across the gaps.
    /// </summary>
    [Fact]
    public void TheInstallationReportIsAddedInSlotOrder()
    {
        var buffer = Bytes(new ClientRelatedDataRequestT { AfId = "a", ClientVersion = "v", DeviceId = "d", AfSub1 = "1" });
        var root = BinaryPrimitives.ReadInt32LittleEndian(buffer);

        // The builder writes downwards, so the field added first lies furthest from the table's start.
        var positions = PresentSlots(buffer, root).Select(slot => FieldAt(buffer, root, slot)).ToList();
        // The positions are listed from slot 0 up and must already be falling, so sorting them
        // downwards changes nothing.
        Assert.Equal(positions.OrderDescending(), positions);
        Assert.True(MetaMessage.TryRead<ClientRelatedDataRequestT>(buffer, out var report));
        Assert.Equal(("a", "v", null, "d", null, null, "1"), (
            report.AfId, report.ClientVersion, report.Platform, report.DeviceId, report.AfStatus, report.AfMediaSource,
            report.AfSub1));
    }

    /// <summary>Car and crew requests add their 4-byte fields before the 1-byte ones, each from the last slot.</summary>
    [Fact]
    public void CarAndCrewRequestsAddTheirWidestFieldsFirstAndReadBackWhole()
    {
        // Each list gives the slots in the order in which they should be added: here the 4-byte
        // car id in slot 0, then the 1-byte flag in slot 1. Each listed field needs a value that
        // gets written, since an absent one has no position of its own to compare.
        AddedInOrder(new CarPurchaseRequestT { CarId = 1, Soft = true }, [0, 1]);
        AddedInOrder(new UpgradeCarRequestT { CarId = 1, Currencies = [0, 1002] }, [1, 0]);
        // Count in slot 2 and the detail id in slot 0 are both 4 bytes wide, so they go first,
        // from the last slot down; the flag in slot 1 follows.
        AddedInOrder(new DetailsFuseRequestT { DetailId = 1001, Universal = true, Count = 10 }, [2, 0, 1]);
        AddedInOrder(
            new DiscipleAddRequestT { TemplateId = 4, Tier = 1, Grade = 2, UpgradeProgress = 0.5f }, [3, 0, 2, 1]);
        // A string takes a 4-byte offset in the table whatever its length, so it ranks with the
        // int32 fields.
        AddedInOrder(new DiscipleInstallInCarRequestT { DiscipleId = "x", CarId = 3 }, [1, 0]);
        AddedInOrder(new DiscipleFuseRequestT { TargetDiscipleId = "t", SacrificeDiscipleId = "s" }, [1, 0]);
        AddedInOrder(
            new DisciplesMultiFuseRequestT { TargetDiscipleId = "t", SacrificeDisciplesIds = ["a"] }, [1, 0]);
        var evolve = new DiscipleEvolveRequestT { TargetDiscipleId = "t", SacrificeDiscipleId = "s", Choosen = true };
        // The flag has the highest slot but is one byte wide, so it comes after both offsets.
        AddedInOrder(evolve, [1, 0, 2]);
        ReadsBack(new DiscipleEvolveRequestT { TargetDiscipleId = "t", SacrificeDiscipleId = "s" });

        // Checks the order by position and then the content through ReadsBack, so a message laid
        // in the right order but misread still fails. The slots are in the order of adding, not in
        // that of the schema.
        static void AddedInOrder<T>(T message, int[] slots)
            where T : class, IMetaMessage<T>
        {
            var buffer = Bytes(message);
            var root = BinaryPrimitives.ReadInt32LittleEndian(buffer);

            // The builder writes downwards, so the field added first lies furthest from the table's start.
            var positions = slots.Select(slot => FieldAt(buffer, root, slot)).ToList();
            Assert.Equal(positions.OrderDescending(), positions);
            ReadsBack(message);
        }
    }

    [Fact]
    public void WholeAnswersAreReadAsTheyWereWritten()
    {
        // The lists are all filled and the numbers all non-zero, because a field that is not
        // written cannot show whether it is read.
        ReadsBack(new ModelAnswerT
        {
            Profile = new()
            {
                Id = 1,
                ObjectId = new() { Data = [1, -2, 3] },
                Name = "p",
                Experience = 2,
                Level = 3,
                AvatarId = 4,
                LevelClaimed = 5,
            },
            Stat = new()
            {
                ChangeNameCnt = 1,
                IsSpender = true,
                Victories = 2,
                TotalDistance = 3,
                FightsCnt = 4,
                Kills = 5,
                Abilities = [new() { Id = 6, UsedCount = 7 }],
            },
            SelectedCar = 8,
            Inventory = new()
            {
                Avatars = [1, 2],
                Money = [new() { Type = 1, Amount = 2 }],
                Cars = [new() { TemplateId = 3, CurrentGrade = 4, Parameters = [new() { Id = "hp", Value = 2.5f }] }],
                Disciples =
                [
                    new() { Id = "c", TemplateId = 5, Tier = 6, Grade = 7, UpgradeProgress = 0.5f, InstalledInCar = -1 },
                ],
            },
            Friends = [new() { Id = "f", Status = FriendStatus.Waiting }],
            Scrap = new() { Amount = 1, SlotsReady = 2, Limit = 3, LimitIncreaseTime = 4 },
            ModelId = "m",
            Decisions = new() { AwaitingPlayerDecisions = [3, 4] },
            Quests = new() { PlayerQuests = [new() { TemplateId = 1, Progress = 2, Rewarded = true }], DueDateSec = 3 },
            Challenges = new()
            {
                ChallengeSlots = [new() { TemplateId = 1, Progress = 2, Rewarded = true, Slot = 3 }],
                ChallengeDropUsed = true,
                AlphaDay = 4,
                AlphaRewarded = true,
                DueDateSec = 5,
            },
            Marathons = new() { PlayerMarathons = [new() { Id = 1, Progress = 2, NextStepDateSeconds = 3 }] },
            IsBanned = true,
        });
        // The second update has to set Indexes to an empty list. Left out, it would be missing
        // from the first bytes, be read as an empty list and then be written, and the two results
        // would differ.
        ReadsBack(new ModelUpdateT
        {
            ModelId = "m",
            RequestPacketId = 3,
            Update =
            [
                new()
                {
                    Path = ["a"], Indexes = [65535],
                    Action = new() { Cmd = Command.Add, Val = ValueUnion.FromDouble(new() { Value = 0.25 }) },
                },
                new() { Path = ["b"], Indexes = [], Action = new() { Val = ValueUnion.FromObjectId(new() { Data = [1] }) } },
            ],
        });
        var account = new UserAccountInformationT
        {
            UserId = "u",
            AvatarId = 1,
            Level = 2,
            Experience = 3,
            MoneyHard = 4,
            MoneySoft = 5,
            MoneyCrypto = 6,
            IsCurrentUser = true,
            Name = "n",
        };
        // One full account and one with just a level cover both a filled and a nearly empty table
        // of the same type.
        ReadsBack(new UserMultipleAccountsAnswerT { FirstUser = account, SecondUser = new() { Level = 9 } });
        ReadsBack(new NewsAnswerT
        {
            News =
            [
                new()
                {
                    Id = 1, Picture = "p", Title = "t", Comment = "c", Text = "x", ChestId = 2, ExpiryDate = "d",
                    ExpiryText = "e", IsOpened = true,
                },
            ],
            Cnt = 1,
        });
    }

    /// <summary>
    /// Covers what a reader gives when the buffer says nothing: 0 or false for these scalars, null
    /// for a string or table, and a length of 0 for a vector.
    /// </summary>
    [Fact]
    public void AbsentFieldsReadAsTheirDefaults()
    {
        // Limit has a default of 10. The two news cases in Messages show that the writer leaves it
        // out at its default but writes a 0, so a request for 0 can be told from one that does not
        // set the limit.
        Assert.True(MetaMessage.TryRead<NewsRequestT>(Bytes(new NewsRequestT()), out var news));
        Assert.Equal((0, 10), (news.Offset, news.Limit));
        Assert.True(MetaMessage.TryRead<ErrorAnswerT>(Bytes(new ErrorAnswerT()), out var error));
        Assert.Equal((0, null), (error.ErrorCode, error.Error));
        Assert.True(MetaMessage.TryRead<ModelAnswerT>(Bytes(new ModelAnswerT()), out var model));
        Assert.Equal((null, null, false), (model.Stat, model.Inventory, model.IsBanned));
        // The table is opened through its own accessor and not unpacked, so the absent vector
        // shows as a length and not as an empty list.
        var quests = Quests.GetRootAsQuests(new ByteBuffer(Part(b => Quests.Pack(b, new()).Value)));
        Assert.Equal(0, quests.PlayerQuestsLength);
    }

    /// <summary>
    /// Shows how far the generated check reads. It compares the identifier from byte 4 on and stops
    /// at the first character that differs, so on a short buffer it returns false or throws
    /// depending on the identifier it looks for.
    /// </summary>
    [Fact]
    public void TheIdentifierTestStopsAtTheFirstMismatch()
    {
        var success = Bytes(new SuccessAnswerT());
        Assert.True(SuccessAnswer.SuccessAnswerBufferHasIdentifier(new ByteBuffer(success)));
        Assert.False(ErrorAnswer.ErrorAnswerBufferHasIdentifier(new ByteBuffer(success)));
        // A model request passes as a model answer, since both carry MAAR: the identifier does not
        // tell the direction of a message.
        Assert.True(ModelAnswer.ModelAnswerBufferHasIdentifier(new ByteBuffer(Bytes(new ModelRequestT()))));

        byte[] cut = [0, 0, 0, 0, (byte)'S', (byte)'A'];
        // The six bytes are a root offset and half an identifier. Against EAAA the first
        // character, S, already differs, so the answer is false and nothing past the end is read.
        Assert.False(ErrorAnswer.ErrorAnswerBufferHasIdentifier(new ByteBuffer(cut)));
        // Against SAAA both characters match, so the check goes on to byte 6, which lies past the
        // end, and the buffer throws.
        Assert.ThrowsAny<ArgumentException>(() => SuccessAnswer.SuccessAnswerBufferHasIdentifier(new ByteBuffer(cut)));
    }

    /// <summary>
    /// Gives the message's bytes and holds two ways of writing to the same result: WriteTo on a
    /// builder made here, and SerializeToBinary. Cases in Messages call it while the data is being
    /// made, so a difference shows up before the theory's own checks run.
    /// </summary>
    private static byte[] Bytes(IMetaMessage message)
    {
        var builder = new FlatBufferBuilder(1024);
        message.WriteTo(builder);
        Assert.Equal(builder.SizedByteArray(), message.SerializeToBinary());
        return builder.SizedByteArray();
    }

    /// <summary>
    /// Reading the message back and writing it again gives the same bytes. Reading makes an absent vector empty, so
    /// the message should carry every vector.
    /// </summary>
    private static void ReadsBack<T>(T message)
        where T : class, IMetaMessage<T>
    {
        var bytes = message.SerializeToBinary();
        Assert.True(MetaMessage.TryRead<T>(bytes, out var read));
        // Comparing bytes means that the message classes need no equality of their own.
        Assert.Equal(bytes, read.SerializeToBinary());
    }

    /// <summary>
    /// Lays a single table as the root of its own buffer, so that a table nested in messages can go
    /// through the same slot walk. The caller packs the table and returns its offset as a plain
    /// number. Finish gets no identifier, which is why these cases list an empty one.
    /// </summary>
    private static byte[] Part(Func<FlatBufferBuilder, int> pack)
    {
        var builder = new FlatBufferBuilder(1024);
        builder.Finish(pack(builder));
        return builder.SizedByteArray();
    }

    /// <summary>
    /// A vtable starts with two 2-byte sizes, its own and the table's, followed by 2 bytes for each
    /// slot. One of 10 bytes thus has (10 - 4) / 2 = 3 slots, 0 to 2, and one of 4 bytes has none.
    /// Slots for which FieldAt returns the table's position are absent and are dropped. The result
    /// is in ascending order.
    /// </summary>
    private static IEnumerable<int> PresentSlots(byte[] buffer, int table) =>
        Enumerable.Range(0, (Int16At(buffer, VtableOf(buffer, table)) - 4) / 2)
            .Where(slot => FieldAt(buffer, table, slot) != table);

    /// <summary>The field's position, or the table's own when the field is absent.</summary>
    private static int FieldAt(byte[] buffer, int table, int slot)
    {
        var vtable = VtableOf(buffer, table);
        // A slot can be absent in two ways. The vtable may end before it: slot 2 has its entry at
        // byte 8, which a vtable of 8 bytes does not reach. Or its entry may be 0, and the sum is
        // then the table's position. A present field cannot lie there, since the table's first
        // four bytes hold the distance to the vtable.
        return 4 + (2 * slot) < Int16At(buffer, vtable) ? table + Int16At(buffer, vtable + 4 + (2 * slot)) : table;
    }

    /// <summary>The field at the position in the notation of the expected value.</summary>
    private static string Describe(byte[] buffer, int field, string expected)
    {
        // Text without a leading mark is a scalar in hex, and its length sets how many bytes are
        // read: 07000000 reads four, C8 reads one. The bytes come lowest first, so 250 is FA000000
        // and -50 is CEFFFFFF. ToHexString gives capitals, so the expected digits must be capitals
        // too.
        if (expected[0] is not ('\'' or '#' or '[' or '@'))
        {
            return Convert.ToHexString(buffer, field, expected.Length / 2);
        }

        // The other kinds are stored as a distance counted from the field itself, which leads to
        // the string, vector or table.
        var target = field + Int32At(buffer, field);
        // Strings and vectors begin with their length. For a table these four bytes are the
        // distance to its vtable, and the last case below does not use them.
        var length = Int32At(buffer, target);
        return expected[0] switch
        {
            '\'' => $"'{Encoding.UTF8.GetString(buffer, target + 4, length)}'",
            '#' => $"#{length}",
            '[' => $"[{string.Join(',', Enumerable.Range(0, length).Select(i => Int32At(buffer, target + 4 + (4 * i))))}]",
            _ => $"@{PresentSlots(buffer, target).Count()}",
        };
    }

    /// <summary>
    /// The distance is subtracted: a table at 20 with a distance of 8 has its vtable at 12. It can
    /// also be negative, since the builder lets tables share an identical vtable, which may then
    /// lie after the table.
    /// </summary>
    private static int VtableOf(byte[] buffer, int table) => table - Int32At(buffer, table);

    /// <summary>
    /// FlatBuffers stores numbers lowest byte first on any machine, so the order is fixed here and
    /// not taken from the processor. A position with fewer than four bytes after it throws.
    /// </summary>
    private static int Int32At(byte[] buffer, int position) =>
        BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(position));

    /// <summary>
    /// Reads the vtable's sizes and offsets. The format has them unsigned, but tables as small as
    /// these stay far below 32768, where a signed read would turn negative.
    /// </summary>
    private static short Int16At(byte[] buffer, int position) =>
        BinaryPrimitives.ReadInt16LittleEndian(buffer.AsSpan(position));
}
