using static Skidova.Core.ByteUtils;

namespace Skidova.Game.Match;

/// <summary>The byte layouts of the room properties that describe a player. All numbers are little-endian.</summary>
internal static class PlayerRecords
{
    private const int StatisticsHeaderSize = 12;
    private const int ParametersSize = 4 * sizeof(float);

    /// <summary>Avatar, team, symbol, name, car, grade, grade id, counted ability ids, counted module ids.</summary>
    public static void ReadInformation(byte[] record, FightPlayer player)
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
        if (team >= TeamsController.TeamCount)
        {
            throw new FightPlayerInitializationException($"Player {player.FightId} is in the unknown team {team}.");
        }

        var car = new FightPlayerCar(carId, modules, abilities, passiveAbilities: [], carIndex: 0, grade, gradeId);
        car.FullfillModifiers(ContentManager.Instance.Map.VehicleGradeStorage[gradeId].Modificators);
        player.AvatarId = avatarId;
        player.Team = team;
        player.SymbolId = symbolId;
        player.Name = name;
        player.Car = car;
        player.Inited = true;
    }

    /// <summary>Kills, deaths and assists as bytes; damage; distance; counted pairs of ability id and uses.</summary>
    public static byte[] Pack(FightPlayer.Statistics statistics)
    {
        var record = new byte[StatisticsHeaderSize + 2 * sizeof(int) * statistics.UsedAbilities.Count];
        var at = WriteByteToByteArray((byte)statistics.Kills, record, 0);
        at = WriteByteToByteArray((byte)statistics.Deaths, record, at);
        at = WriteByteToByteArray((byte)statistics.Assists, record, at);
        at = WriteIntToByteArray(statistics.Damage, record, at);
        at = WriteIntToByteArray((int)statistics.Distance, record, at);
        at = WriteByteToByteArray((byte)statistics.UsedAbilities.Count, record, at);
        foreach (var (abilityId, uses) in statistics.UsedAbilities)
        {
            at = WriteIntToByteArray(abilityId, record, at);
            at = WriteIntToByteArray(uses, record, at);
        }

        return record;
    }

    public static void ReadStatistics(byte[] record, FightPlayer.Statistics statistics)
    {
        statistics.Kills = ReadByteFromByteArray(record, 0, out var at);
        statistics.Deaths = ReadByteFromByteArray(record, at, out at);
        statistics.Assists = ReadByteFromByteArray(record, at, out at);
        statistics.Damage = ReadIntFromByteArray(record, at, out at);
        statistics.Distance = ReadIntFromByteArray(record, at, out at);
        for (int left = ReadByteFromByteArray(record, at, out at); left > 0; left--)
        {
            var abilityId = ReadIntFromByteArray(record, at, out at);
            statistics.SetAbilityCount(abilityId, ReadIntFromByteArray(record, at, out at));
        }
    }

    public static byte[] Pack(PlayerParameters parameters)
    {
        var record = new byte[ParametersSize];
        var at = WriteFloatToByteArray(parameters.Armor, record, 0);
        at = WriteFloatToByteArray(parameters.Health, record, at);
        at = WriteFloatToByteArray(parameters.MaxArmor, record, at);
        WriteFloatToByteArray(parameters.MaxHealth, record, at);
        return record;
    }

    public static PlayerParameters ReadParameters(byte[] record) => new()
    {
        Armor = ReadFloatFromByteArray(record, 0, out var at),
        Health = ReadFloatFromByteArray(record, at, out at),
        MaxArmor = ReadFloatFromByteArray(record, at, out at),
        MaxHealth = ReadFloatFromByteArray(record, at, out _),
    };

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
