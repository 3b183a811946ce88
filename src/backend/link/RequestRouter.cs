/*
 * Turns request packets into answers and model updates. The constructor fills a table with one
 * handler per request, and Handle looks the handler up, runs it and turns any exception into an
 * answer. Queries only answer; operations run a rule on the account in a store transaction, then
 * send the answer and the push in the order that the client expects. Pushes go out under the
 * number of the client's latest model request, so an account that has never loaded its model gets
 * none.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>
/// Answers every request packet. A request is found by peer and identifier, since an identifier alone can name two,
/// and whatever it changes is committed before it is answered.
/// </summary>
internal sealed class RequestRouter
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(RequestRouter));

    /// <summary>
    /// Filled only by the constructor. Add throws on a key that is already there, so registering a
    /// request twice for one peer fails at start-up.
    /// </summary>
    private readonly Dictionary<(string Peer, string Identifier), Action<Call>> routes = [];
    private readonly AccountStore store;
    private readonly GameRules rules;
    private readonly PlayerDirectory players;

    public RequestRouter(
        AccountStore store, GameRules rules, PlayerDirectory players, Registrar registrar, ContentFolder content)
    {
        this.store = store;
        this.rules = rules;
        this.players = players;

        // The body is not used, but Query still reads it, so a damaged model request is refused
        // before LoadModel runs.
        Query<ModelRequestT>((call, _) => LoadModel(call));
        Query<ClientConfigRequestT>((call, _) => new ClientConfigAnswerT
        {
            ContentUrl = call.Session.ContentUrl,
            Configs = [.. content.Hashes.Select(config => new ConfigDataT { Name = config.Key, Hash = config.Value })],
        });
        Query<ClientStoredDataGetRequestT>((call, request) => ProfileRequests.GetRecord(AccountOf(call), request));
        Query<ProfileRequestT>((_, request) => PublicProfile(request.UserId));
        // Saturating, so a time beyond the range of an int stays at 2147483647 instead of wrapping
        // to a negative number.
        Query<ServerTimeRequestT>((_, _) =>
            new ServerTimeAnswerT { Sec = int.CreateSaturating(DateTimeOffset.UtcNow.ToUnixTimeSeconds()) });
        // Acknowledged and otherwise ignored: nothing from the request is kept.
        Query<ClientRelatedDataRequestT>((_, _) => new SuccessAnswerT(), MetaPeer.Logger);
        Query<UserAuthenticateRequestT>(
            (call, request) => registrar.Authenticate(call.Session, AccountOf(call), request), MetaPeer.Registrar);
        Query<UserAccountSelectRequestT>(
            (call, request) => registrar.SelectAccount(call.Session, AccountOf(call), request), MetaPeer.Registrar);

        // For these the push goes out before the answer, and is left out if nothing changed.
        Immediate<ClientStoredDataSetRequestT>(ProfileRequests.SetRecord);
        Immediate<ChangeNameT>(ProfileRequests.ChangeName);
        Immediate<ChangeAvatarIdT>(ProfileRequests.ChangeAvatar);
        Immediate<MoneySpendRequestT>(StoreRequests.SpendMoney);
        Immediate<RefreshQuestsRequestT>(DailyTasks.Refresh);
        Immediate<ChallengeDropRequestT>(DailyTasks.DropChallenge);
        Immediate<XpCheatRequestT>(CheatRequests.AddExperience);
        Immediate<ScrapCheatRequestT>(CheatRequests.AddScrap);
        Immediate<DiscipleAddRequestT>(CheatRequests.AddCrewMember);

        // For these the answer goes out before the push, which is sent even when it holds no
        // updates.
        Awaited<LevelUpRequestT>(ProfileRequests.LevelUp);
        Awaited<CarPurchaseRequestT>(GarageRequests.Purchase);
        Awaited<UpgradeCarRequestT>(GarageRequests.Upgrade);
        Awaited<SelectCarRequestT>(GarageRequests.Select);
        Awaited<PlayerDecisionRequestT>(GarageRequests.Decide);
        Awaited<DetailsFuseRequestT>(GarageRequests.FuseDetails);
        Awaited<DiscipleInstallInCarRequestT>(CrewRequests.Install);
        Awaited<DiscipleUninstallRequestT>(CrewRequests.Uninstall);
        Awaited<DiscipleFuseRequestT>(CrewRequests.Fuse);
        Awaited<DisciplesMultiFuseRequestT>(CrewRequests.MultiFuse);
        Awaited<DiscipleEvolveRequestT>(CrewRequests.Evolve);
        Awaited<StorePositionBuyRequestT>(StoreRequests.Buy);
        Awaited<VideoAdRewardObtainRequestT>(StoreRequests.RewardAdvert);
        Awaited<ScrapChestClaimRequestT>(StoreRequests.ClaimScrapChest);
        Awaited<QuestRewardRequestT>(DailyTasks.RewardQuest);
        Awaited<ChallengeRewardRequestT>(DailyTasks.RewardChallenge);
        Awaited<FightResultT>(FightResults.Apply, MetaPeer.MatchResult);
        // Registered directly because Validate makes its own answer, where Awaited would always
        // reply with a SuccessAnswerT.
        Operation<StorePurchaseValidateRequestT>(StoreRequests.Validate, MetaPeer.Gameplay, isAwaited: true);
    }

    public void Handle(Session session, LinkMessage message)
    {
        MetaPacket.TryRead(message.Data, out var packet);
        try
        {
            // Refusals thrown here or in any handler end in the catch below, which answers under
            // the request's own peer and number.
            Refusal.Unless(session.Player is not null, "Not logged in");
            var route = routes.GetValueOrDefault((message.Peer, MetaMessage.IdentifierOf(packet.Body)));
            Refusal.Unless(route is not null, "Unknown request");
            route(new Call(session, session.Player, message.Peer, packet));
        }
        catch (Refusal refusal)
        {
            session.SendPacket(message.Peer, packet.Number, refusal.Answer);
        }
        catch (Exception error)
        {
            // Silence would cost the client its connection.
            Log.Default.Log(Tag, error, $"Request {MetaMessage.IdentifierOf(packet.Body)} failed.");
            session.SendPacket(message.Peer, packet.Number, new Refusal("Internal error").Answer);
        }
    }

    /// <summary>
    /// Adapts a rule that returns nothing to the form that Operation takes. A rule reports failure
    /// only by throwing, so reaching the return means success.
    /// </summary>
    private static Func<AccountChange, T, IMetaMessage> Succeeding<T>(Action<AccountChange, T> rule) =>
        (change, request) =>
        {
            rule(change, request);
            return new SuccessAnswerT();
        };

    /// <summary>A request that has an answer and no push.</summary>
    private void Query<T>(Func<Call, T, IMetaMessage> answer, string peer = MetaPeer.Gameplay)
        where T : class, IMetaMessage<T> =>
        routes.Add((peer, T.Identifier), call => call.Answer(answer(call, call.Read<T>())));

    /// <summary>An operation that is over for the client with its answer, so its effects are pushed first.</summary>
    private void Immediate<T>(Action<AccountChange, T> rule)
        where T : class, IMetaMessage<T> => Operation(Succeeding(rule), MetaPeer.Gameplay, isAwaited: false);

    /// <summary>An operation after whose answer the client waits for exactly one push, if only an empty one.</summary>
    private void Awaited<T>(Action<AccountChange, T> rule, string peer = MetaPeer.Gameplay)
        where T : class, IMetaMessage<T> => Operation(Succeeding(rule), peer, isAwaited: true);

    /// <summary>
    /// A rule that throws leaves this handler before anything is sent, so the client gets only the
    /// error answer from Handle.
    /// </summary>
    private void Operation<T>(Func<AccountChange, T, IMetaMessage> rule, string peer, bool isAwaited)
        where T : class, IMetaMessage<T> => routes.Add((peer, T.Identifier), call =>
    {
        var request = call.Read<T>();
        // The state before the rule, for UpdateWriter to compare with; the rule works on the
        // account loaded for the change.
        var before = AccountOf(call);
        var change = new AccountChange(AccountOf(call), rules, store);
        var (answer, updates) = store.InTransaction(() =>
        {
            // The tuple is evaluated from left to right, so the updates are written after the rule
            // has made its changes.
            var outcome = (rule(change, request), UpdateWriter.Write(before, change));
            store.Save(change.Account);
            return outcome;
        });

        if (isAwaited)
        {
            call.Answer(answer);
        }

        // For example, after a model request numbered 7, operation 12 is pushed under 7 with
        // RequestPacketId 12. An immediate operation without updates pushes nothing, while an
        // awaited one still pushes an empty list, as its client is waiting for it.
        if (before.PushNumber is { } number && (isAwaited || updates.Count > 0))
        {
            call.Player.Push(number, new ModelUpdateT { RequestPacketId = call.Packet.Number, Update = updates });
        }

        if (!isAwaited)
        {
            call.Answer(answer);
        }
    });

    private Account AccountOf(Call call) => store.Load(call.Player.AccountId);

    /// <summary>
    /// Makes this request's number the one that later pushes carry, and renews the daily tasks
    /// before the model is built so that the answer includes them.
    /// </summary>
    private ModelAnswerT LoadModel(Call call)
    {
        var account = AccountOf(call);
        account.PushNumber = call.Packet.Number;
        DailyTasks.RenewIfDue(new AccountChange(account, rules, store));
        store.Save(account);
        // Held pushes describe changes saved earlier, which the model below already contains; sent
        // after it, they would be applied on top.
        call.Player.DiscardPushes();
        return account.ToModel(rules.Content);
    }

    private ProfileAnswerT PublicProfile(string? objectId)
    {
        var accountId = store.FindByObjectId(objectId) ?? throw new Refusal("No such player");
        var profile = store.Load(accountId).ToPublicProfile();
        // Detach books time online only when a link ends, so the running session is added here:
        // 3600 seconds booked and 125.8 online give 3725. A player who is away or forgotten adds
        // zero.
        var online = players.Find(accountId)?.TimeOnline ?? TimeSpan.Zero;
        profile.InGameTime = AccountChange.Sum(profile.InGameTime, (long)online.TotalSeconds);
        return profile;
    }

    /// <summary>One request of a client that has logged in.</summary>
    private sealed record Call(Session Session, Player Player, string Peer, MetaPacket Packet)
    {
        /// <summary>
        /// Throwing saves each handler a check of its own, as Handle answers the refusal.
        /// </summary>
        public T Read<T>()
            where T : class, IMetaMessage<T> =>
            MetaMessage.TryRead<T>(Packet.Body, out var request) ? request : throw new Refusal("Damaged request");

        public void Answer(IMetaMessage answer) => Session.SendPacket(Peer, Packet.Number, answer);
    }
}
