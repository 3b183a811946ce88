using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Skidova.Backend;

/// <summary>The accounts and their credentials in SQLite. Secrets are kept only as hashes. Not thread-safe.</summary>
internal sealed class AccountStore : IDisposable
{
    private const int SecretLength = 48;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, object_id TEXT NOT NULL UNIQUE, stand_in INTEGER UNIQUE, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (hash BLOB PRIMARY KEY, account INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS sign_ins (hash BLOB PRIMARY KEY, account INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS vouchers (id TEXT PRIMARY KEY);
        """;

    private readonly SqliteConnection database;
    private SqliteTransaction? transaction;

    public AccountStore(string file)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        database = new SqliteConnection(address.ToString());
        database.Open();
        Run(Schema);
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
