/*
 * Checks the generated readers against buffers laid out by hand. Laid records fields as steps and
 * runs them on a FlatBufferBuilder only when Root is called, building inner tables within their
 * parent's build. Each entry of Answers pairs such a buffer with the object it should read as; the
 * theory takes the message type from that object, calls Read through reflection and compares the
 * two as JSON. Another test opens one empty table as each generated table type and expects
 * defaults.
 */
using System.Reflection;
using System.Text.Json;
using Google.FlatBuffers;
using Game.TransportStructures;

namespace Skidova.Protocol.Tests;

/// <summary>
/// The answers and pushes as the server lays them out, slot by slot, built with the runtime's bare builder and read
/// with the generated readers. A round trip through the generated code would not notice a reader that looks in the
/// wrong slot or falls back to the wrong default, as the writer would make the same mistake the other way.
/// </summary>
public sealed class HandLaidAnswerTests
{
    /// <summary>
    /// In each call the first number is the slot and the rest is the value, so Sbytes(0, 1, -2,
    /// ...) puts twelve bytes into slot 0. The int fields hold different numbers, so that a reader
    /// that takes a neighbour's slot gives a different value.
    /// </summary>
    private static readonly Laid Profile = new Laid()
        .Int(0, 11)
        .Table(1, new Laid().Sbytes(0, 1, -2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12))
        .Text(2, "Road Hog")
        .Int(3, 13)
        .Int(4, 14)
        .Int(5, 15)
        .Int(6, 16);

    private static readonly Laid Stats = new Laid()
        .Int(0, 21)
        .Byte(1, 1)
        .Int(2, 22)
        .Int(3, 23)
        .Int(4, 24)
        .Int(5, 25)
        .Tables(6, new Laid().Int(0, 26).Int(1, 27), new Laid().Int(0, 28));

    /// <summary>
    /// Each list of tables ends with an element that leaves fields out: the second money entry has
    /// no type, the second car no grade or parameters, the second crew member just an id. They must
    /// read as 0, or as an empty list for the parameters.
    /// </summary>
    private static readonly Laid Inventory = new Laid()
        .Ints(0, 31, 32)
        .Tables(1, new Laid().Int(0, 2).Int(1, 33), new Laid().Int(1, 34))
        .Tables(
            2,
            new Laid()
                .Int(0, 35)
                .Int(1, 36)
                .Tables(2, new Laid().Text(0, "maxHp").Float(1, 2.5f), new Laid().Text(0, "s")),
            new Laid().Int(0, 37))
        .Tables(
            3,
            new Laid().Text(0, "crew-a").Int(1, 38).Byte(2, 4).Byte(3, 5).Float(4, 0.25f).Int(5, -1),
            new Laid().Text(0, "crew-b"));

    /// <summary>
    /// Each case holds a label, the hand-laid bytes and the object they must read as. That object's
    /// type chooses the reader, so the identifier given to Root must belong to it. The object must
    /// also spell out what an absent field reads as: the model leaves out slots 4 and 10, so
    /// Friends is an empty list and Marathons stays null.
    /// </summary>
    public static TheoryData<string, byte[], object> Answers => new()
    {
        {
            "model",
            new Laid()
                .Table(0, Profile)
                .Table(1, Stats)
                .Int(2, 3)
                .Table(3, Inventory)
                .Table(5, new Laid().Int(0, 41).Int(1, 42).Int(2, 43).Int(3, 44))
                .Text(6, "model-7")
                .Table(7, new Laid().Ints(0, 45, 46))
                .Table(8, new Laid().Tables(0, new Laid().Int(0, 51).Int(1, 52).Byte(2, 1), new Laid()).Int(1, 53))
                .Table(
                    9,
                    new Laid()
                        .Tables(0, new Laid().Int(0, 61).Int(1, 62).Byte(2, 1).Int(3, 63))
                        .Byte(1, 1)
                        .Int(2, 64)
                        .Byte(3, 1)
                        .Int(4, 65))
                .Byte(11, 1)
                .Root("MAAR"),
            new ModelAnswerT
            {
                Profile = new()
                {
                    Id = 11, ObjectId = new() { Data = [1, -2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12] }, Name = "Road Hog",
                    Experience = 13, Level = 14, AvatarId = 15, LevelClaimed = 16,
                },
                Stat = new()
                {
                    ChangeNameCnt = 21, IsSpender = true, Victories = 22, TotalDistance = 23, FightsCnt = 24,
                    Kills = 25,
                    Abilities = [new() { Id = 26, UsedCount = 27 }, new() { Id = 28 }],
                },
                SelectedCar = 3,
                Inventory = new()
                {
                    Avatars = [31, 32],
                    Money = [new() { Type = 2, Amount = 33 }, new() { Amount = 34 }],
                    Cars =
                    [
                        new()
                        {
                            TemplateId = 35, CurrentGrade = 36,
                            Parameters = [new() { Id = "maxHp", Value = 2.5f }, new() { Id = "s" }],
                        },
                        new() { TemplateId = 37, Parameters = [] },
                    ],
                    Disciples =
                    [
                        new()
                        {
                            Id = "crew-a", TemplateId = 38, Tier = 4, Grade = 5, UpgradeProgress = 0.25f,
                            InstalledInCar = -1,
                        },
                        new() { Id = "crew-b" },
                    ],
                },
                Friends = [],
                Scrap = new() { Amount = 41, SlotsReady = 42, Limit = 43, LimitIncreaseTime = 44 },
                ModelId = "model-7",
                Decisions = new() { AwaitingPlayerDecisions = [45, 46] },
                Quests = new()
                {
                    PlayerQuests = [new() { TemplateId = 51, Progress = 52, Rewarded = true }, new()], DueDateSec = 53,
                },
                Challenges = new()
                {
                    ChallengeSlots = [new() { TemplateId = 61, Progress = 62, Rewarded = true, Slot = 63 }],
                    ChallengeDropUsed = true,
                    AlphaDay = 64,
                    AlphaRewarded = true,
                    DueDateSec = 65,
                },
                IsBanned = true,
            }
        },
        {
            "push",
            new Laid()
                .Text(0, "model-7")
                .Int(1, 9)
                .Tables(
                    2,
                    Change(new Laid().Int(0, -5), 1, Command.Add, "inventory", "money", "amount").Ushorts(1, 2, 65535),
                    Change(new Laid().Text(0, "Hog"), 3, Command.Insert, "profile", "name"),
                    Change(new Laid().Double(0, 0.5), 2, Command.Remove, "progress"),
                    Change(new Laid().Byte(0, 1), 4, Command.Add, "is_banned"))
                .Root("MAAU"),
            new ModelUpdateT
            {
                ModelId = "model-7",
                RequestPacketId = 9,
                Update =
                [
                    Changed(ValueUnion.FromInt(new() { Value = -5 }), Command.Add, "inventory", "money", "amount"),
                    Changed(ValueUnion.FromString(new() { Value = "Hog" }), Command.Insert, "profile", "name"),
                    Changed(ValueUnion.FromDouble(new() { Value = 0.5 }), Command.Remove, "progress"),
                    Changed(ValueUnion.FromBool(new() { Value = true }), Command.Add, "is_banned"),
                ],
            }
        },
        {
            "config",
            new Laid()
                .Text(0, "http://content")
                .Tables(1, new Laid().Text(0, "cars").Text(1, "h1"), new Laid().Text(0, "maps"))
                .Root("CCOA"),
            new ClientConfigAnswerT
            {
                ContentUrl = "http://content",
                Configs = [new() { Name = "cars", Hash = "h1" }, new() { Name = "maps" }],
            }
        },
        {
            "record",
            new Laid().Text(0, "rateus").Text(1, "{}").Root("_AAA"),
            new ClientStoredDataGetAnswerT { Key = "rateus", Value = "{}" }
        },
        {
            "public profile",
            new Laid()
                .Text(0, "Rex")
                .SlotNumbers(1, 10)
                .Root("MPAA"),
            new ProfileAnswerT
            {
                Name = "Rex", AvatarId = 1, Level = 2, Experience = 3, InGameTime = 4, FightsTotal = 5,
                FightsWonTotal = 6, KillsBestSequental = 7, KillsTotal = 8, DeathsTotal = 9, BestCarId = 10,
            }
        },
        { "time", new Laid().Int(0, 1_700_000_000).Root("STAA"), new ServerTimeAnswerT { Sec = 1_700_000_000 } },
        {
            "purchase verdict",
            new Laid().Int(0, 2).Root("MAJA"),
            new StorePurchaseValidateAnswerT { Result = ValidationResult.Reutilized }
        },
        {
            "signed in",
            new Laid().Byte(0, 1).Text(1, "user").Root("UAAA"),
            new UserAuthenticatedAnswerT { NeedReload = true, UserId = "user" }
        },
        {
            "two accounts",
            new Laid()
                .Table(
                    0,
                    new Laid().Text(0, "u1").SlotNumbers(1, 6).Byte(7, 1).Text(8, "first"))
                .Table(1, new Laid().Text(0, "u2").Text(8, "second"))
                .Root("UABA"),
            new UserMultipleAccountsAnswerT
            {
                FirstUser = new()
                {
                    UserId = "u1", AvatarId = 1, Level = 2, Experience = 3, MoneyHard = 4, MoneySoft = 5,
                    MoneyCrypto = 6, IsCurrentUser = true, Name = "first",
                },
                SecondUser = new() { UserId = "u2", Name = "second" },
            }
        },
    };

    /// <summary>
    /// JSON compares nested objects and lists by value, whatever the message type. Both sides are
    /// typed as object, so the serializer goes by their runtime type. The label is what the failure
    /// shows when the texts differ.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void EachFieldIsReadFromItsOwnSlot(string name, byte[] buffer, object expected)
    {
        // The type is known only from the expected object, so the generic method is closed at run
        // time. An assertion that fails inside Read arrives wrapped in a
        // TargetInvocationException.
        var read = typeof(HandLaidAnswerTests)
            .GetMethod(nameof(Read), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(expected.GetType())
            .Invoke(null, [buffer]);

        Assert.True(JsonSerializer.Serialize(expected) == JsonSerializer.Serialize(read), name);
    }

    /// <summary>Every table of the schema, empty: each of its fields reads as zero, false or absent.</summary>
    [Fact]
    public void AnEmptyTableReadsAsItsDefaults()
    {
        var tables = typeof(ModelAnswer).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(ModelAnswer).Namespace)
            .Where(typeof(IFlatbufferObject).IsAssignableFrom)
            .ToList();
        // Guards the search itself: if the filters matched nothing, the loop below would have
        // nothing to check and the test would pass.
        Assert.True(tables.Count >= 90, $"{tables.Count} tables");
        // The table has no slots and the buffer no identifier, so the same bytes can be opened as
        // any of the table types.
        var empty = new Laid().Root(null);
        foreach (var table in tables)
        {
            var open = table.GetMethod("GetRootAs" + table.Name, [typeof(ByteBuffer)])!;
            var view = open.Invoke(null, [new ByteBuffer(empty)]);
            var read = JsonSerializer.SerializeToElement(table.GetMethod("UnPack")!.Invoke(view, null));
            // NewsRequest.Limit is left out because its default is 10 and not 0; it is checked
            // after the loop.
            var set = read.EnumerateObject()
                .Where(field => !IsDefault(field.Value) && (table.Name, field.Name) != ("NewsRequest", "Limit"))
                .Select(field => field.Name);
            Assert.True(!set.Any(), $"{table.Name}: {string.Join(", ", set)}");
        }

        Assert.True(MetaMessage.TryRead<NewsRequestT>(new Laid().Root("_NER"), out var news));
        Assert.Equal(10, news.Limit);

        // An object counts as default when all its members do, so nested objects are followed
        // down. A string falls to the last case, so even an empty one counts as set: an absent
        // string must read as null.
        static bool IsDefault(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.Null or JsonValueKind.False => true,
            JsonValueKind.Number => value.GetDouble() == 0,
            JsonValueKind.Array => value.GetArrayLength() == 0,
            JsonValueKind.Object => value.EnumerateObject().All(member => IsDefault(member.Value)),
            _ => false,
        };
    }

    /// <summary>An update whose action holds the member table under the tag.</summary>
    private static Laid Change(Laid member, sbyte tag, Command command, params string[] path) =>
        new Laid().Texts(0, path).Table(2, new Laid().Byte(0, (sbyte)command).Byte(1, tag).Table(2, member));

    /// <summary>
    /// The expected counterpart of Change. In the push case the one path of three parts is also the
    /// one laid with indexes, so the length decides what to expect; the others leave slot 1 out and
    /// read as an empty list. 65535 is the largest ushort and would come out of a signed reader as
    /// -1.
    /// </summary>
    private static UpdateT Changed(ValueUnion value, Command command, params string[] path) => new()
    {
        Path = [.. path],
        Indexes = path.Length == 3 ? [2, 65535] : [],
        Action = new() { Cmd = command, Val = value },
    };

    /// <summary>
    /// Fails the test when TryRead refuses the buffer. The theory looks this method up as
    /// non-public and static, so changing either makes the lookup return null at run time.
    /// </summary>
    private static T Read<T>(byte[] buffer)
        where T : class, IMetaMessage<T>
    {
        Assert.True(MetaMessage.TryRead<T>(buffer, out var message), $"{typeof(T).Name} does not verify");
        return message;
    }

    /// <summary>A table given field by field. Each field is written, even one that holds its default.</summary>
    private sealed class Laid
    {
        /// <summary>
        /// Each entry works in two steps: Lay writes whatever the field points to and returns a
        /// second action that adds the field itself. The slot is kept beside it so that Build can
        /// size the table.
        /// </summary>
        private readonly List<(int Slot, Func<FlatBufferBuilder, Action<FlatBufferBuilder>> Lay)> fields = [];

        public Laid Int(int slot, int value) => Scalar(slot, builder => builder.AddInt(slot, value, 0));

        /// <summary>Int32 fields that each hold the number of their own slot.</summary>
        public Laid SlotNumbers(int first, int last)
        {
            // Both ends are included: SlotNumbers(1, 10) lays 1 in slot 1 up to 10 in slot 10, so
            // a value read from the wrong slot names that slot.
            for (var slot = first; slot <= last; slot++)
            {
                Int(slot, slot);
            }

            return this;
        }

        /// <summary>
        /// Serves bools and one-byte enums too: true is laid as 1.
        /// </summary>
        public Laid Byte(int slot, sbyte value) => Scalar(slot, builder => builder.AddSbyte(slot, value, 0));

        public Laid Float(int slot, float value) => Scalar(slot, builder => builder.AddFloat(slot, value, 0));

        public Laid Double(int slot, double value) => Scalar(slot, builder => builder.AddDouble(slot, value, 0));

        public Laid Text(int slot, string value) => Offset(slot, builder => builder.CreateString(value).Value);

        public Laid Ints(int slot, params int[] values) =>
            Offset(slot, builder => Vector(builder, sizeof(int), values, builder.AddInt));

        public Laid Ushorts(int slot, params ushort[] values) =>
            Offset(slot, builder => Vector(builder, sizeof(ushort), values, builder.AddUshort));

        public Laid Sbytes(int slot, params sbyte[] values) =>
            Offset(slot, builder => Vector(builder, sizeof(sbyte), values, builder.AddSbyte));

        public Laid Texts(int slot, params string[] values) => Offset(slot, builder =>
        {
            // The strings are created before Vector opens the vector, since the builder refuses to
            // create one object while another is open. The vector then holds their offsets, four
            // bytes each.
            int[] texts = [.. values.Select(value => builder.CreateString(value).Value)];
            return Vector(builder, sizeof(int), texts, builder.AddOffset);
        });

        public Laid Table(int slot, Laid table) => Offset(slot, table.Build);

        public Laid Tables(int slot, params Laid[] tables) => Offset(slot, builder =>
            Vector(builder, sizeof(int), [.. tables.Select(table => table.Build(builder))], builder.AddOffset));

        /// <summary>The whole buffer, with the root table's identifier when it has one.</summary>
        public byte[] Root(string? identifier)
        {
            // ForceDefaults makes the builder write a scalar even when it equals the default 0
            // passed with it; otherwise the field would be dropped. 64 is only the starting size,
            // and the builder grows it.
            var builder = new FlatBufferBuilder(64) { ForceDefaults = true };
            var root = Build(builder);
            if (identifier is null)
            {
                builder.Finish(root);
            }
            else
            {
                builder.Finish(root, identifier);
            }

            return builder.SizedByteArray();
        }

        /// <summary>
        /// Lays this table after whatever it points to and returns its position as the builder
        /// counts it, for a parent's offset or for Finish. It leaves the Laid unchanged, so a
        /// shared one such as Profile can be built again.
        /// </summary>
        private int Build(FlatBufferBuilder builder)
        {
            // What a table points to must be in the buffer before the table is begun.
            var adds = fields.Select(field => field.Lay(builder)).ToList();
            // ToList makes the first steps run before this line; a lazy Select would create
            // strings and vectors after StartTable, which the builder refuses. The table needs one
            // slot more than the highest number, so a highest slot of 11 asks for 12. Max would
            // throw on an empty list, hence the 0.
            builder.StartTable(fields.Count == 0 ? 0 : fields.Max(field => field.Slot) + 1);
            adds.ForEach(add => add(builder));
            return builder.EndTable();
        }

        /// <summary>The builder writes downwards, so the last element goes in first.</summary>
        private static int Vector<T>(FlatBufferBuilder builder, int size, T[] values, Action<T> add)
        {
            builder.StartVector(size, values.Length, size);
            // For [31, 32] this adds 32 and then 31, which leaves 31 at the lower address as
            // element 0.
            Array.ForEach([.. Enumerable.Reverse(values)], add);
            return builder.EndVector().Value;
        }

        private Laid Scalar(int slot, Action<FlatBufferBuilder> add)
        {
            fields.Add((slot, _ => add));
            return this;
        }

        private Laid Offset(int slot, Func<FlatBufferBuilder, int> create)
        {
            fields.Add((slot, builder =>
            {
                // Runs in the first step, and the returned action keeps the result. AddOffset
                // later turns that position into a distance from the field.
                var offset = create(builder);
                return table => table.AddOffset(slot, offset, 0);
            }
            ));
            return this;
        }
    }
}
