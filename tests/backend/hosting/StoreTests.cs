/*
 * Damages the SQLite store of accounts, either between two runs of the backend or under a running
 * one, and checks how the backend reacts. A store damaged between runs must stop the next start
 * with a one-line message and stay byte for byte as it was. A store damaged during a run must
 * still give each login an answer that does not reject the login data. The tests open the database
 * file directly, beside the backend's own use of it.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Skidova.Protocol.Link;

namespace Skidova.Backend.Tests;

/// <summary>A damaged or lost store of accounts is never taken for a new one, and never met with silence.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// Each name needs a case in Damage: an unknown one would damage nothing, and the test would
    /// fail because the backend starts.
    /// </summary>
    public static TheoryData<string> Damages => ["emptied", "deleted", "no logins", "garbled page"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ABackendRefusesADamagedStoreInOneLineAndLeavesItAsItIs(string damage)
    {
        using var folder = new TemporaryFolder();
        var options = new BackendOptions { DataFolder = folder.Path, Flavour = "test" };
        var file = Path.Combine(folder.Path, "accounts.db");
        string login;
        using (var backend = BackendProcess.Start(options))
        {
            login = backend.CreateAccount(new AccountRecipe { Name = new string('x', 9000) });
        }

        // A second start on the untouched store shows that a later refusal comes from the damage
        // and not from the restart.
        using (var restarted = BackendProcess.Start(options))
        {
            Assert.Equal(MetaCommand.AuthorizationCompleted, LogIn(restarted, login).Command);
        }

        Damage(file, damage);
        // Taken after the damage and before the start, so that a repaired, replaced or newly
        // created file shows as a difference.
        var before = StoreFiles(folder.Path);
        var message = Assert.Throws<BackendException>(() => BackendProcess.Start(options)).Message;

        Assert.Contains(file, message);
        Assert.Contains("backup", message);
        Assert.DoesNotContain('\n', message);
        Assert.Equal(before, StoreFiles(folder.Path));
    }

    [Fact]
    public void LoginsAndSignUpsThatTheStoreCannotServeAreAnsweredAtOnce()
    {
        using var folder = new TemporaryFolder();
        using var backend = BackendProcess.Start(new BackendOptions { DataFolder = folder.Path, Flavour = "test" });
        var unreadable = backend.CreateAccount(new AccountRecipe());
        var unknown = backend.CreateAccount(new AccountRecipe());
        using (var database = Open(Path.Combine(folder.Path, "accounts.db")))
        {
            // The test counts on the account created first having the lowest id. Its document
            // becomes JSON that breaks off after a name, while its login stays valid.
            Execute(database, "UPDATE accounts SET document = '{\"Level\"' WHERE id = (SELECT MIN(id) FROM accounts)");
            Assert.Equal(MetaCommand.LoginError, LogIn(backend, unreadable).Command);

            // With the table gone under the running backend, neither an existing login nor a
            // sign-up can be served.
            Execute(database, "DROP TABLE logins");
        }

        Assert.All(
            [LogIn(backend, unreadable), LogIn(backend, unknown), LogIn(backend, MetaText.NewUserLogin)],
            answer =>
            {
                // Any other text would make the client erase login data that a restored store would still accept.
                Assert.Equal(MetaCommand.LoginError, answer.Command);
                Assert.DoesNotContain(MetaText.LoginRejected, answer.Text);
            });
    }

    /// <summary>
    /// The pattern also takes in files that SQLite keeps beside the store, such as accounts.db-wal.
    /// Sorting makes two lists comparable, and the hash shows a change of content whatever the
    /// file's times say.
    /// </summary>
    private static List<string> StoreFiles(string folder) =>
    [
        .. Directory.GetFiles(folder, "accounts.*").Order().Select(file =>
            $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
    ];

    /// <summary>
    /// Returns the first message after the login, whatever it is. Ten seconds of silence cancel the
    /// read and fail the test, so a backend that does not answer cannot hang it.
    /// </summary>
    private static LinkMessage LogIn(BackendProcess backend, string login)
    {
        using var client = new MetaClient(backend.Port);
        client.Link.Send(LinkMessage.OfText(MetaCommand.Login, MetaPeer.Registrar, login));
        using var soon = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        return client.Link.ReadAllAsync(soon.Token).ToBlockingEnumerable().First();
    }

    private static void Damage(string file, string damage)
    {
        switch (damage)
        {
            case "emptied":
                // The file stays, with no bytes in it, which SQLite by itself would open as a new,
                // empty database.
                File.WriteAllBytes(file, []);
                break;
            case "deleted":
                File.Delete(file);
                break;
            case "no logins":
                using (var database = Open(file))
                {
                    Execute(database, "DROP TABLE logins");
                }

                break;
            case "garbled page":
                using (var stream = File.OpenWrite(file))
                {
                    // Overwrites bytes 4096 to 8191 in place and leaves the start of the file
                    // intact. The values wrap at 256: for i = 37, 259 is stored as 3.
                    stream.Position = 4096;
                    stream.Write(Enumerable.Range(0, 4096).Select(i => (byte)(i * 7)).ToArray());
                }

                break;
        }
    }

    private static SqliteConnection Open(string file)
    {
        // Without pooling, disposing the connection closes the file. A pooled connection would
        // keep it open while the backend starts and the files are hashed.
        var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        return database;
    }

    private static void Execute(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
