/*
 * Follows logins from sign-up to eviction, reconnection and a change of account through a sign-in
 * token. The tests share one backend, so each makes its own accounts and leaves those of the
 * others alone. A raw MetaClient serves where the messages around the login matter, while
 * MetaClient.LogIn and MetaClient.Play give a client that is ready for requests. Several checks
 * rest on the order of messages on a link: what must not be answered, or must wait, is shown by
 * what is read next.
 */
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>Logging in to the backend, and what a link may do before and after.</summary>
public sealed class LoginTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private readonly TestBackend backend = shared.Backend;

    [Fact]
    public void ANewPlayerGetsASecretThatIsNotStoredAndAnAccountThatLoads()
    {
        using var stranger = new MetaClient(backend.Port);
        // The answer to a sign-up carries the login itself, a fixed prefix followed by the secret,
        // and the client below logs in with that text.
        var login = stranger.Say(MetaCommand.Login, MetaPeer.Registrar, MetaText.NewUserLogin).Text;
        Assert.StartsWith(MetaText.LoginDataPrefix, login);

        using var client = MetaClient.LogIn(backend, login);
        var model = client.Model();
        Assert.Equal((1, 12), (model.Profile.Level, model.Profile.ObjectId.Data.Count));
        Assert.NotEmpty(model.Inventory.Cars.Single(car => car.TemplateId == model.SelectedCar).Parameters);
        Assert.All(
            ["gameNotification", "tutorial", "rateus", "serverReference", "privacyPolicyData"],
            key => Assert.Contains(
                ":", client.Ask<ClientStoredDataGetAnswerT>(new ClientStoredDataGetRequestT { Key = key }).Value));
        // Only the part after the prefix is looked for, so a secret stored without its prefix is
        // found too. The pattern includes the files that SQLite keeps beside the store.
        Assert.All(
            Directory.GetFiles(backend.DataFolder, "accounts.db*"),
            file => Assert.DoesNotContain(login[MetaText.LoginDataPrefix.Length..], File.ReadAllText(file)));
    }

    [Fact]
    public void BeforeLoginOnlyEchoIsServed()
    {
        using var client = new MetaClient(backend.Port);
        var rejection = client.Say(MetaCommand.Login, MetaPeer.Registrar, "hf001-guess");
        Assert.Equal(MetaCommand.LoginError, rejection.Command);
        // A login that does not exist gets the rejecting text, unlike one that the store cannot
        // serve at the moment.
        Assert.StartsWith(MetaText.LoginRejected, rejection.Text);

        // A packet sent before login is refused with an error and does not end the link, which
        // goes on to serve the echo below.
        client.Ask<ErrorAnswerT>(new ModelRequestT());
        client.Link.Send(LinkMessage.OfText(MetaCommand.RequestRoom, MetaPeer.Matchmaker, "0"));
        client.Link.Send(LinkMessage.OfText(MetaCommand.Echo, MetaPeer.Inlet, new string('x', 60_000)));
        // The answer must be the one to "ping", so neither the room request nor the echo of 60,000
        // letters may have been answered before it.
        var echo = client.Say(MetaCommand.Echo, MetaPeer.Inlet, "ping");
        Assert.Equal((MetaCommand.EchoAnswer, "ping"), (echo.Command, echo.Text));
    }

    [Fact]
    public void ASecondLoginEvictsTheFirstAndStays()
    {
        var login = backend.CreateAccount();
        using var first = MetaClient.LogIn(backend, login);
        using var second = MetaClient.LogIn(backend, login);

        var farewell = first.Next();
        Assert.Equal(MetaCommand.InvalidateConnection, farewell.Command);
        Assert.Equal(MetaText.InvalidatedByNewLogin, farewell.Text);
        // The farewell is the last message on the evicted link; after it the link ends.
        Assert.Null(first.NextOrEnd());
        // The end of the first link must not take the session of the second with it.
        second.Model();
        Assert.Empty(second.Do(new SelectCarRequestT()));
    }

    [Fact]
    public void PushesKeepTheirNumberOverAReconnectAndWaitForTheTimeAnswer()
    {
        var login = backend.CreateAccount(new AccountRecipe { Cars = [0, 1] });
        using var first = MetaClient.LogIn(backend, login);
        first.Model();
        // Further requests raise the number on the first link, so that a push numbered afresh on
        // the second would stand out.
        first.Model();
        first.Link.Abort();

        using var second = new MetaClient(backend.Port);
        second.Say(MetaCommand.Login, MetaPeer.Registrar, login);
        second.Next();
        // Selecting the car succeeds at once, but the push that it causes is held back, since this
        // link has not asked for the time yet.
        second.Ask<SuccessAnswerT>(new SelectCarRequestT { CarId = 1 });
        // The peer tells the time answer from a push: had the push been sent early, it would be
        // read here.
        Assert.Equal(MetaPeer.Inlet, second.Say(MetaCommand.Time, MetaPeer.Inlet).Peer);
        MetaPacket.TryRead(second.Next().Data, out var push);
        // The push bears the number of the last request on the aborted link, although the second
        // link caused it.
        Assert.Equal((first.Number, "MAAU"), (push.Number, MetaMessage.IdentifierOf(push.Body)));
    }

    [Fact]
    public void ASignInTokenLeadsOnlyToTheAccountThatItWasBoundTo()
    {
        // Replaces the list of accepted tokens while the backend runs. A token missing from it,
        // such as "other", is refused.
        File.WriteAllLines(backend.Options.SignInTokensFile, ["known"]);
        var signIn = new UserAuthenticateRequestT { AuthData = "known" };
        using var owner = MetaClient.Play(backend, new AccountRecipe { Name = "Owner" });
        using var bystander = MetaClient.Play(backend);
        using var client = MetaClient.Play(backend);
        client.Ask<ErrorAnswerT>(new UserAuthenticateRequestT { AuthData = "other" }, MetaPeer.Registrar);
        // The first use binds the token to the owner's account. He already plays that account, so
        // no reload is asked for.
        Assert.False(owner.Ask<UserAuthenticatedAnswerT>(signIn, MetaPeer.Registrar).NeedReload);

        // From another account the bound token brings a choice: the current account first, the
        // owner's second.
        var choice = client.Ask<UserMultipleAccountsAnswerT>(signIn, MetaPeer.Registrar);
        Assert.True(choice.FirstUser.IsCurrentUser);
        // The bystander's account exists and the token is accepted, yet the token is not bound to
        // that account, so choosing it is refused.
        client.Ask<ErrorAnswerT>(Select(bystander.Model().ModelId), MetaPeer.Registrar);
        var switched = client.Ask<UserAuthenticatedAnswerT>(Select(choice.SecondUser.UserId), MetaPeer.Registrar);

        Assert.True(switched.NeedReload);
        // The UserId of the answer works as a login, and it leads to the owner's account.
        using var reloaded = MetaClient.LogIn(backend, switched.UserId);
        Assert.Equal("Owner", reloaded.Model().Profile.Name);

        static UserAccountSelectRequestT Select(string id) => new() { AuthData = "known", SelectedUserId = id };
    }
}
