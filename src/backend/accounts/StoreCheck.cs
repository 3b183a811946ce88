using Microsoft.Data.Sqlite;

namespace Skidova.Backend;

/// <summary>Tells whether a store that ought to hold the accounts is whole, before anything relies on it.</summary>
internal static class StoreCheck
{
    /// <summary>What is wrong, in a few words, or null when the store is whole and has every table.</summary>
    public static string? FindFault(SqliteConnection database, IEnumerable<string> tables)
    {
        try
        {
            var problems = Read(database, "PRAGMA integrity_check");
            if (problems is not ["ok"])
            {
                return string.Join("; ", problems.Take(3));
            }

            var present = Read(database, "SELECT name FROM sqlite_schema WHERE type = 'table'");
            var missing = tables.Except(present).ToList();
            return missing.Count == 0 ? null : $"it has no table {string.Join(", ", missing)}";
        }
        catch (SqliteException error)
        {
            // A file that is not a database at all fails at the first statement.
            return error.Message;
        }
    }

    private static List<string> Read(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        using var reader = command.ExecuteReader();
        List<string> values = [];
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }
}
