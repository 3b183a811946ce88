/*
 * Pins the byte layout of fight commands and the rules of the library that pools them. A table
 * gives the exact bytes of chosen commands, and a reflection pass sends every concrete command
 * type out and back. Both go through Encode; the pass builds its commands with Filled and compares
 * them with Values, which recognise an optional field by a companion property named Have plus the
 * field's name.
 */
using Skidova.Game.FightNet;

namespace Skidova.Game.Tests;

/// <summary>The wire form of fight commands.</summary>
public sealed class FightCommandTests
{
    /// <summary>
    /// The key is the expected payload in hex. The first reads 80 (the critical flag), 03 target,
    /// 05 activator, 000003E9 = 1001, 0078 = 120 and 001E = 30, high byte first. In the second,
    /// target 300 does not fit its byte and is written as FF.
    /// </summary>
    private static readonly Dictionary<string, FightCommand> Examples = new()
    {
        ["800305000003E90078001E"] = new PhotonChangeTargetHpCommand
        {
            TargetId = 3,
            ActivatorId = 5,
            WeaponId = 1001,
            HealthChange = 120,
            ArmorChange = 30,
            IsCritical = true,
        },
        ["00FFFFFFFFFFFFFFCE0000"] = new PhotonDestructTargetCommand
        {
            TargetId = 300,
            ActivatorId = -1,
            WeaponId = -1,
            HealthChange = -50,
            ArmorChange = 0,
            IsCritical = false,
        },
        ["00A3E0020700000028"] = new PhotonAddBuffCommand { TargetId = 2, ActivatorId = 7, BuffId = 40, BuffTime = 5 },
        ["0200000028"] = new PhotonRemoveBuffCommand { TargetId = 2, BuffId = 40 },
        ["606660060200001389"] = new PhotonApplyImpactCommand
        {
            TargetId = 6,
            ActivatorId = 2,
            ImpactId = 5001,
            AdditionalValue = 12.5f,
        },
        ["E200A3D90004EA7CCCCD00040021"] = new PhotonPlayEffectCommand
        {
            TargetId = 4,
            EffectId = 33,
            X = 12.5f,
            Y = 0.75f,
            Z = -250,
        },
        ["1E04002F0904"] = new PhotonPlayEffectCommand
        {
            TargetId = 4,
            EffectId = 47,
            Status = true,
            ActivatorId = 9,
            OverrideTargetId = 4,
        },
        ["0404002F"] = new PhotonPlayEffectCommand { TargetId = 4, EffectId = 47, Status = false },
    };

    [Fact]
    public void CombatCommandsHaveTheirFixedBytes() =>
        Assert.All(Examples, example => Assert.Equal(example.Key, Convert.ToHexString(Encode(example.Value))));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCommandRoundTripsAndRefusesAShortPayload(bool withOptionals)
    {
        var types = typeof(FightCommand).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(FightCommand)) && !type.IsAbstract).ToList();
        // Reflection takes a new command type into the round trip by itself; the count makes its
        // arrival, or a loss, visible.
        Assert.Equal(18, types.Count);
        foreach (var type in types)
        {
            var sent = Filled(type, withOptionals);
            // The receiver starts with the opposite optionals set, so a stale value or one not
            // taken over shows up. The extra 0xFF must be left unread.
            var reused = Filled(type, !withOptionals);
            var bytes = Encode(sent);
            reused.Deserialize((byte[])[.. bytes, 0xFF]);

            Assert.Equal(Values(sent), Values(reused));
            // A command without payload cannot be cut shorter.
            if (bytes.Length > 0)
            {
                Assert.ThrowsAny<SystemException>(() => reused.Deserialize(bytes.AsMemory(..^1)));
            }
        }
    }

    /// <summary>
    /// A 25-bit field ends at 2^25 - 1 = 33554431. Values outside the range stop at the nearer end,
    /// and NaN counts as the lower one.
    /// </summary>
    [Theory]
    [InlineData(-10000f, 0)]
    [InlineData(-20000f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(10000f, 33554431)]
    [InlineData(float.PositiveInfinity, 33554431)]
    public void FloatsStopAtTheEndsOfTheirField(float value, int field) =>
        Assert.Equal(field, ValueToIntSerialization.SerializeFloat(value, -10000, 10000, 25));

    /// <summary>
    /// The count of 128 would fit a length byte, but я takes two bytes in UTF-8, giving 256 where
    /// 255 is the limit.
    /// </summary>
    [Fact]
    public void AStringTooLongForItsLengthByteIsRefused() => Assert.Throws<ArgumentException>(() =>
        Encode(new UpdatePlayerInformationCommand { PlayerId = 1, Name = new string('я', 128) }));

    [Fact]
    public void TheLibraryReusesCommandsAndCatchesMisuse()
    {
        // Code 14 is unknown until its command has been allocated by type; afterwards the released
        // instance comes back by code.
        var library = new FightCommandLibrary([DisconnectCommand.Definition]);
        Assert.Throws<FightCommandPoolException>(() => library.AllocateByCode(14));

        var command = library.Allocate<PhotonAddBuffCommand>();
        command.AdditionalStrength = 1;
        library.Release(command);
        Assert.Throws<FightCommandPoolException>(() => library.Release(command));
        Assert.Same(command, library.AllocateByCode(14));

        // Strength was 1 before the release. After Init the optional is absent, and reading it
        // throws instead of returning the old value.
        command.Init(1, 2, 3, 4);
        Assert.Throws<InvalidOperationException>(() => command.AdditionalStrength);
        // A definition's place in the list must match its code, so code 5 at position 3 is
        // refused.
        var misplaced = Assert.Throws<InvalidOperationException>(() => new FightCommandLibrary(
            [DisconnectCommand.Definition, ReadyCommand.Definition, GetTimeCommand.Definition, RemovePlayerCommand.Definition]));
        Assert.Equal("Command #3 '5' have incorrect code 5.", misplaced.Message);
    }

    private static byte[] Encode(FightCommand command)
    {
        var bytes = new byte[command.GetSizeInBytes()];
        command.Serialize(bytes);
        return bytes;
    }

    private static IEnumerable<System.Reflection.PropertyInfo> Fields(Type type) =>
        type.GetProperties().Where(property => property.CanWrite);

    private static FightCommand Filled(Type type, bool withOptionals)
    {
        var command = (FightCommand)Activator.CreateInstance(type)!;
        foreach (var (i, field) in Fields(type).Index())
        {
            if (withOptionals || type.GetProperty("Have" + field.Name) is null)
            {
                // Numbers grow with the field's index, so swapped int fields differ. Single throws
                // for a property type that has no sample here.
                object[] samples = [i + 1, (i + 1) / 10f, true, "Гонщик" + i];
                field.SetValue(command, samples.Single(field.PropertyType.IsInstanceOfType));
            }
        }

        return command;
    }

    /// <summary>
    /// An absent optional becomes null without a call to its getter, which may throw. Floats lose
    /// precision on the wire and are compared at one decimal, the step of the samples.
    /// </summary>
    private static List<object?> Values(FightCommand command) =>
    [
        .. Fields(command.GetType())
            .Select(field => command.GetType().GetProperty("Have" + field.Name)?.GetValue(command) is false
                ? null
                : field.GetValue(command))
            .Select(value => value is float number ? Math.Round(number, 1) : value),
    ];
}
