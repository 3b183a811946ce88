using System.Diagnostics;
using Skidova.Protocol.Link;

namespace Skidova.Backend.Tests;

/// <summary>Who may hold a link to the backend, and for how long.</summary>
public sealed class AdmissionTests
{
    // As many links of one address as may wait to log in, which the backend sets.
    private const int PlacesPerAddress = 32;

    [Fact]
    public async Task StrangersWhoNeverLogInKeepNoPlayerOutAndSoonLoseTheirLinks()
    {
        using var backend = new TestBackend();
        var login = backend.CreateAccount();
        var early = await OpenStrangers(backend, 300);
        using var player = MetaClient.LogIn(backend, login);
        var late = await OpenStrangers(backend, 300);
        RawLink?[] strangers = [.. early, .. late];
        var ends = Array.ConvertAll(strangers, stranger => stranger?.ReadToEndAsync() ?? Task.FromResult(0));

        // The oldest make way at once, long before the login time-out, and never for a player who has logged in.
        await WaitUntil(() => ends.Count(end => !end.IsCompleted) <= PlacesPerAddress, TimeSpan.FromSeconds(5));
        player.Model();

        // The rest go when their short while is up.
        var opened = Stopwatch.StartNew();
        Assert.All(await Task.WhenAll(ends), frames => Assert.Equal(0, frames));
        Assert.InRange(opened.Elapsed.TotalSeconds, 0, 20);
        player.Model();
        Array.ForEach(strangers, stranger => stranger?.Dispose());
    }

    [Fact]
    public void OneAddressOpensABurstOfNewAccountsAndThenNoMore()
    {
        // As many as the backend allows at once: more than a whole match of clients on one machine.
        const int Burst = 20;
        using var backend = new TestBackend();
        var login = backend.CreateAccount();

        var answers = Enumerable.Range(0, Burst + 3).Select(_ => SignUp(backend)).ToList();

        Assert.All(answers[..Burst], answer => Assert.Equal(MetaCommand.LoginAnswer, answer.Command));
        Assert.All(answers[Burst..], answer =>
        {
            Assert.Equal(MetaCommand.LoginError, answer.Command);
            Assert.DoesNotContain(MetaText.LoginRejected, answer.Text);
        });
        using var player = MetaClient.LogIn(backend, login);
        player.Model();
    }

    [Fact]
    public async Task OnlyTheGameAndTheBackendsOwnPagesMayOpenALink()
    {
        using var backend = new TestBackend();
        var own = $"http://{BackendOptions.Loopback}:{backend.Port}";
        string?[] allowed = [null, own, own.ToUpperInvariant()];
        string[] refused = ["http://evil.example", "null", "file://", $"http://{BackendOptions.Loopback}:1", "a b"];

        var accepted = await Task.WhenAll(allowed.Select(origin => RawLink.TryOpenAsync(backend.Port, origin)));
        var rejected = await Task.WhenAll(refused.Select(origin => RawLink.TryOpenAsync(backend.Port, origin)));

        Assert.All(accepted, Assert.NotNull);
        Assert.All(rejected, Assert.Null);
        Array.ForEach(accepted, link => link?.Dispose());
    }

    private static LinkMessage SignUp(TestBackend backend)
    {
        using var client = new MetaClient(backend.Port);
        return client.Say(MetaCommand.Login, MetaPeer.Registrar, MetaText.NewUserLogin);
    }

    // A link that makes way before the client has read the upgrade fails to open: it has ended as well.
    private static Task<RawLink?[]> OpenStrangers(TestBackend backend, int count) =>
        Task.WhenAll(Enumerable.Range(0, count).Select(_ => RawLink.TryOpenAsync(backend.Port)));

    private static async Task WaitUntil(Func<bool> condition, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < within, "Timed out");
            await Task.Delay(20);
        }
    }
}
