using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>Logs clients in, gives new ones an account, and binds platform sign-ins to accounts.</summary>
/// <param name="tokensFile">The sign-in tokens that the backend accepts, one a line. It need not exist.</param>
internal sealed class Registrar(AccountStore store, AccountFactory factory, PlayerDirectory players, string tokensFile)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(Registrar));

    private readonly SignUpQuota signUps = new();

    public void Login(Session session, string loginData)
    {
        try
        {
            TryLogin(session, loginData);
        }
        catch (Exception error)
        {
            // An answer, since a client left waiting gives up only after its time-out; not the rejection text, which
            // would make it erase login data that is still good.
            Log.Default.Log(Tag, error, "A login failed, as the accounts cannot be read.");
            session.SendText(MetaCommand.LoginError, MetaPeer.Registrar, "The accounts cannot be read");
        }
    }

    public IMetaMessage Authenticate(Session session, Account current, UserAuthenticateRequestT request)
    {
        if (OwnerOf(request.AuthData) is { } owner && owner != current.Id)
        {
            return new UserMultipleAccountsAnswerT
            {
                FirstUser = current.ToSummary(isCurrent: true),
                SecondUser = store.Load(owner).ToSummary(isCurrent: false),
            };
        }

        return Keep(session, current, request.AuthData);
    }

    public IMetaMessage SelectAccount(Session session, Account current, UserAccountSelectRequestT request)
    {
        var owner = OwnerOf(request.AuthData);
        var selected = store.FindByObjectId(request.SelectedUserId);
        if (selected == current.Id)
        {
            return Keep(session, current, request.AuthData);
        }

        Refusal.Unless(selected is not null && selected == owner, "That account was not offered");
        return new UserAuthenticatedAnswerT { UserId = store.IssueLogin(selected.Value), NeedReload = true };
    }

    private void TryLogin(Session session, string loginData)
    {
        if (session.LoginData is not null)
        {
            // Not the rejection text, which would make the client erase its credential.
            session.SendText(MetaCommand.LoginError, MetaPeer.Registrar, "This link has been used to log in");
        }
        else if (loginData == MetaText.NewUserLogin && !signUps.TryTake(session.Address))
        {
            session.SendText(MetaCommand.LoginError, MetaPeer.Registrar, "Too many new accounts, try again later");
        }
        else if (loginData == MetaText.NewUserLogin)
        {
            // The client stores this and comes back with it on a new link.
            session.LoginData = factory.Create(new AccountRecipe());
            session.SendText(MetaCommand.LoginAnswer, MetaPeer.Registrar, session.LoginData);
        }
        else if (store.FindByLogin(loginData) is { } accountId)
        {
            players.Attach(session, accountId);
            session.LoginData = loginData;
            session.SendText(MetaCommand.AuthorizationCompleted, MetaPeer.Registrar, $"{accountId}");
            session.SendText(MetaCommand.LoginAnswer, MetaPeer.Registrar, loginData);
        }
        else
        {
            session.SendText(MetaCommand.LoginError, MetaPeer.Registrar, $"{MetaText.LoginRejected}: unknown user");
        }
    }

    private UserAuthenticatedAnswerT Keep(Session session, Account current, string token)
    {
        store.BindSignIn(token, current.Id);
        return new UserAuthenticatedAnswerT { UserId = session.LoginData };
    }

    private int? OwnerOf(string? token)
    {
        Refusal.Unless(
            !string.IsNullOrWhiteSpace(token)
            && File.Exists(tokensFile)
            && File.ReadLines(tokensFile).Any(line => line.Trim() == token),
            "Unknown sign-in token");
        return store.FindBySignIn(token);
    }
}
