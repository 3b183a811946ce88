/*
 * Packs player statistics and parameters into byte records, and reads these and the player
 * information back. An offset is passed from one ByteUtils call to the next, so the order of the
 * calls is the layout, and a Pack method and its reader must change together. The readers keep
 * their targets whole in different ways: statistics are checked for length before the first write,
 * information is assigned after the last check, and parameters go into a new object.
 */
using static Skidova.Core.ByteUtils;

namespace Skidova.Game.Match;

/// <summary>
/// The byte layouts of the room properties that describe a player. All numbers are little-endian. Other clients write
/// these, so a reader refuses a damaged record and then changes nothing.
/// </summary>
internal static class PlayerRecords
{
    /// <summary>
    /// Three count bytes, two four-byte numbers and the ability count: 3 + 8 + 1 = 12, which puts
    /// the ability count at index 11.
    /// </summary>
    private const int StatisticsHeaderSize = 12;
    private const int AbilityUsesSize = 2 * sizeof(int);
    private const int ParametersCount = 4;

    public static bool TryReadInformation(byte[] record, FightPlayer player)
    {
        try
        {
            // An exception from a read leaves the player untouched, because ReadInformation
            // assigns to him after its last read and check.
            return ReadInformation(record, player);
        }
        catch (Exception error) when (error is IndexOutOfRangeException or ArgumentException)
        {
            // The record is cut short, or its equipment repeats a parameter.
            return false;
        }
    }

    /// <summary>Kills, deaths and assists as bytes; damage; distance; counted pairs of ability id and uses.</summary>
    public static byte[] Pack(FightPlayer.Statistics statistics)
    {
        // Two used abilities give 12 + 8 * 2 = 28 bytes.
        var record = new byte[StatisticsHeaderSize + AbilityUsesSize * statistics.UsedAbilities.Count];
        var at = WriteByteToByteArray((byte)statistics.Kills, record, 0);
        at = WriteByteToByteArray((byte)statistics.Deaths, record, at);
        at = WriteByteToByteArray((byte)statistics.Assists, record, at);
        at = WriteIntToByteArray(statistics.Damage, record, at);
        // The cast drops the fraction, so a distance of 12.7 is read back as 12.
        at = WriteIntToByteArray((int)statistics.Distance, record, at);
        at = WriteByteToByteArray((byte)statistics.UsedAbilities.Count, record, at);
        foreach (var (abilityId, uses) in statistics.UsedAbilities)
        {
            at = WriteIntToByteArray(abilityId, record, at);
            at = WriteIntToByteArray(uses, record, at);
        }

        return record;
    }

    public static bool TryReadStatistics(byte[] record, FightPlayer.Statistics statistics)
    {
        // The first test makes the index in the second valid. With an ability count of 2, a record
        // of 20 bytes is refused, as 28 are needed; surplus bytes are ignored. After this the
        // reads below stay inside the record.
        if (record.Length < StatisticsHeaderSize
            || record.Length < StatisticsHeaderSize + AbilityUsesSize * record[StatisticsHeaderSize - 1])
        {
            return false;
        }

        statistics.Kills = ReadByteFromByteArray(record, 0, out var at);
        statistics.Deaths = ReadByteFromByteArray(record, at, out at);
        statistics.Assists = ReadByteFromByteArray(record, at, out at);
        statistics.Damage = ReadIntFromByteArray(record, at, out at);
        statistics.Distance = ReadIntFromByteArray(record, at, out at);
        // The initializer runs once: it takes the count and moves the offset to the first pair.
        for (int left = ReadByteFromByteArray(record, at, out at); left > 0; left--)
        {
            var abilityId = ReadIntFromByteArray(record, at, out at);
            statistics.SetAbilityCount(abilityId, ReadIntFromByteArray(record, at, out at));
        }

        return true;
    }

    public static byte[] Pack(PlayerParameters parameters)
    {
        var record = new byte[ParametersCount * sizeof(float)];
        var at = WriteFloatToByteArray(parameters.Armor, record, 0);
        at = WriteFloatToByteArray(parameters.Health, record, at);
        at = WriteFloatToByteArray(parameters.MaxArmor, record, at);
        WriteFloatToByteArray(parameters.MaxHealth, record, at);
        return record;
    }

    /// <summary>
    /// Returns null for a refused record. The initializers run in the written order, which must
    /// stay that of Pack, as each one continues from the offset left by the one before.
    /// </summary>
    public static PlayerParameters? TryReadParameters(byte[] record) => !HoldsFiniteFloats(record, ParametersCount)
        ? null
        : new()
        {
            Armor = ReadFloatFromByteArray(record, 0, out var at),
            Health = ReadFloatFromByteArray(record, at, out at),
            MaxArmor = ReadFloatFromByteArray(record, at, out at),
            MaxHealth = ReadFloatFromByteArray(record, at, out _),
        };

    /// <summary>Avatar, team, symbol, name, car, grade, grade id, counted ability ids, counted module ids.</summary>
    private static bool ReadInformation(byte[] record, FightPlayer player)
    {
        var avatarId = ReadByteFromByteArray(record, 0, out var at);
        var team = ReadByteFromByteArray(record, at, out at);
        var symbolId = ReadByteFromByteArray(record, at, out at);
        var name = ReadShortStringFromByteArray(record, at, out at);
        var carId = ReadIntFromByteArray(record, at, out at);
        var grade = ReadByteFromByteArray(record, at, out at);
        var gradeId = ReadIntFromByteArray(record, at, out at);
        var abilities = ReadIds(record, ref at);
        var modules = ReadIds(record, ref at);
        // The record lists abilities before modules, while the constructor takes modules first.
        var car = new FightPlayerCar(carId, modules, abilities, passiveAbilities: [], carIndex: 0, grade, gradeId);
        // Teams run from 0 to TeamCount - 1, while MaxSymbolId itself is allowed. The last
        // condition also fetches the grade data used below.
        if (team >= TeamsController.TeamCount
            || symbolId > FightPlayer.MaxSymbolId
            || !CanBeBuilt(car)
            || ContentManager.Instance.Map.VehicleGradeStorage.GetVoByKey(gradeId) is not { } gradeData)
        {
            return false;
        }

        car.FullfillModifiers(gradeData.Modificators);
        player.AvatarId = avatarId;
        player.Team = team;
        player.SymbolId = symbolId;
        player.Name = name;
        player.Car = car;
        player.Inited = true;
        return true;
    }

    /// <summary>Whether the content knows the car, and it brings a module of each kind that such a car has.</summary>
    private static bool CanBeBuilt(FightPlayerCar car) =>
        ContentManager.Instance.Map.CarStorage.GetVoByKey(car.CarId) is { } data
        && data.ModulesItems.TrueForAll(needed =>
            car.CarDynamics.Count(id => DynamicModulesFactory.GetEquipmentType(id) == needed.equipmentType) == 1);

    /// <summary>
    /// Advances the offset by 1 + 4 * count: three ids take 13 bytes. A count larger than the ids
    /// present runs past the end, and TryReadInformation turns that exception into a refusal.
    /// </summary>
    private static List<int> ReadIds(byte[] record, ref int at)
    {
        List<int> ids = [];
        for (int left = ReadByteFromByteArray(record, at, out at); left > 0; left--)
        {
            ids.Add(ReadIntFromByteArray(record, at, out at));
        }

        return ids;
    }
}
