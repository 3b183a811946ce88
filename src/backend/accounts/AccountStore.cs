using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Skidova.Backend;

/// <summary>The accounts and their credentials in SQLite. Secrets are kept only as hashes. Not thread-safe.</summary>
internal sealed class AccountStore : IDisposable
{
    private const int SecretLength = 48;
    private const string FileName = "accounts.db";

    // Left beside the store once it exists, so that a store deleted with the rest kept is not taken for a new one.
    private const string SealName = "accounts.created";

    private const string Settings = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        """;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, object_id TEXT NOT NULL UNIQUE, stand_in INTEGER UNIQUE, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (hash BLOB PRIMARY KEY, account INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS sign_ins (hash BLOB PRIMARY KEY, account INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS vouchers (id TEXT PRIMARY KEY);
        """;

    private readonly SqliteConnection database;
    private SqliteTransaction? transaction;

    private AccountStore(SqliteConnection database) => this.database = database;

    /// <summary>The store of a data folder. Only a folder that has never held one gets a new, empty store.</summary>
    /// <exception cref="BackendException">The store is missing or damaged.</exception>
    public static AccountStore Open(string folder)
    {
        var file = Path.Combine(folder, FileName);
        var seal = Path.Combine(folder, SealName);
        var isNew = !File.Exists(file);
        if (isNew && File.Exists(seal))
        {
            throw Unusable(file, folder, "is missing, though this folder has held it");
        }

        var store = new AccountStore(new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            Mode = isNew ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
        }.ToString()));
        try
        {
            store.database.Open();
            if (!isNew && StoreCheck.FindFault(store.database, ExpectedTables) is { } fault)
            {
                throw Unusable(file, folder, $"is damaged: {fault}");
            }

            store.Run(Settings + Schema);
            if (!File.Exists(seal))
            {
                File.WriteAllText(seal + ".tmp", $"{FileName} holds the accounts. Keep it with this file.\n");
                File.Move(seal + ".tmp", seal, overwrite: true);
            }

            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>Keeps all that the work writes or, when it throws, none of it. A nested call joins the outer.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        if (transaction is not null)
        {
            return work();
        }

        using var started = transaction = database.BeginTransaction();
        try
        {
            var result = work();
            started.Commit();
            return result;
        }
        finally
        {
            transaction = null;
        }
    }

    /// <summary>Reserves an id for an account that is about to be saved.</summary>
    public Account Add(int? standIn)
    {
        var account = new Account { ObjectId = RandomNumberGenerator.GetHexString(24, lowercase: true) };
        account.Id = FindId(
            "INSERT INTO accounts (object_id, stand_in, document) VALUES ($1, $2, '') RETURNING id",
            account.ObjectId, standIn)!.Value;
        return account;
    }

    /// <summary>A copy of the account, which the caller may change freely.</summary>
    public Account Load(int id) =>
        JsonSerializer.Deserialize<Account>((string)Run("SELECT document FROM accounts WHERE id = $1", id)!)!;

    public void Save(Account account) =>
        Run("UPDATE accounts SET document = $1 WHERE id = $2", JsonSerializer.Serialize(account), account.Id);

    public void Edit(int id, Action<Account> edit)
    {
        var account = Load(id);
        edit(account);
        Save(account);
    }

    public int? FindByObjectId(string? objectId) => FindId("SELECT id FROM accounts WHERE object_id = $1", objectId);

    public int? FindByLogin(string login) => FindId("SELECT account FROM logins WHERE hash = $1", Hash(login));

    public int? FindBySignIn(string token) => FindId("SELECT account FROM sign_ins WHERE hash = $1", Hash(token));

    /// <summary>New login data for the account. This is the only time that the backend knows it.</summary>
    public string IssueLogin(int id)
    {
        var login = MetaText.LoginDataPrefix + RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        Run("INSERT INTO logins VALUES ($1, $2)", Hash(login), id);
        return login;
    }

    public void BindSignIn(string token, int id) => Run("REPLACE INTO sign_ins VALUES ($1, $2)", Hash(token), id);

    /// <summary>Uses up something that pays only once. False when it has been used before.</summary>
    public bool Redeem(string voucher) =>
        Run("INSERT OR IGNORE INTO vouchers VALUES ($1) RETURNING id", voucher) is not null;

    public void RemoveStandIns() => Run("""
        DELETE FROM logins WHERE account IN (SELECT id FROM accounts WHERE stand_in IS NOT NULL);
        DELETE FROM sign_ins WHERE account IN (SELECT id FROM accounts WHERE stand_in IS NOT NULL);
        DELETE FROM accounts WHERE stand_in IS NOT NULL;
        """);

    public void Dispose() => database.Dispose();

    private static IEnumerable<string> ExpectedTables => ["accounts", "logins", "sign_ins", "vouchers"];

    private static BackendException Unusable(string file, string folder, string problem) => new(
        $"The accounts store {file} {problem}. Restore it from a backup, "
        + $"or move the folder {folder} aside to start with no accounts.");

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private int? FindId(string sql, params ReadOnlySpan<object?> values) => (int?)(long?)Run(sql, values);

    private object? Run(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = new SqliteCommand(sql, database, transaction);
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        }

        return command.ExecuteScalar();
    }
}
