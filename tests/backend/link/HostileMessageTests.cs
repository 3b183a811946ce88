/*
 * Sends the backend damaged packets and meaningless commands, and checks that it keeps answering
 * and that refusals change nothing. The first test follows each damaged request with a request for
 * the model, so that the raw bytes of successive models show whether the account changed. It sends
 * a whole batch before it reads, and relies on the answers coming in the order of the requests.
 * The second test fills link after link with random texts while a bystander stays logged in. Both
 * draw from a Random with a fixed seed, so a run repeats the same choices.
 */
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>Damaged and senseless requests leave the backend and the accounts unharmed.</summary>
public sealed class HostileMessageTests
{
    /// <summary>
    /// A batch puts 200 requests on the link before anything is read: 100 damaged ones and a model
    /// request after each. The 4000 numbers make 40 batches.
    /// </summary>
    private const int BatchSize = 100;

    /// <summary>
    /// The repeats are weights: half of the picks go to Gameplay. The peer is drawn apart from the
    /// request, so a request also reaches peers that it was not meant for.
    /// </summary>
    private static readonly string[] Peers =
        [MetaPeer.Gameplay, MetaPeer.Gameplay, MetaPeer.Gameplay, MetaPeer.MatchResult, MetaPeer.Registrar, "nobody"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryDamagedRequestIsAnsweredAndNoRefusedOneChangesTheAccount(bool developer)
    {
        using var backend = new TestBackend(developer);
        // The account is given money, scrap, a level and a crew so that samples have something to
        // spend or change. At least two crew members are needed, since the samples take the ids of
        // the first two.
        using var client = MetaClient.Play(backend, new AccountRecipe
        {
            Level = 9,
            Money = new() { [0] = 50_000, [1] = 5000, [10] = 500 },
            Scrap = 900,
            Decisions = [1],
            Crew = [.. Enumerable.Repeat(new CrewMember(1), 6)],
        });
        var model = client.Model();
        var samples = Samples(model.Inventory.Disciples[0].Id, model.Inventory.Disciples[1].Id).ToList();
        client.Send(new ModelRequestT());
        // The raw body is kept, not the parsed model, because Check compares bytes.
        var state = ReadUntilModel(client, client.Number)[^1].Body;
        var random = new Random(7);

        // In batches, since thousands of round trips take minutes on a busy machine.
        foreach (var batch in Enumerable.Range(100_000, 4000).Chunk(BatchSize))
        {
            // ConvertAll sends the whole batch and notes the number of each model request; the
            // loop below then reads the answers in the same order.
            var modelNumbers = Array.ConvertAll(batch, SendDamagedAndAskForModel);
            foreach (var (number, modelNumber) in batch.Zip(modelNumbers))
            {
                Check(number, ReadUntilModel(client, modelNumber));
            }
        }

        int SendDamagedAndAskForModel(int number)
        {
            var body = Damage(samples[random.Next(samples.Count)].SerializeToBinary(), random);
            // The damaged body travels in an intact packet under a number from 100,000 up, apart
            // from the client's own numbers, because Check finds the answer by its number.
            var payload = new MetaPacket(number, body).ToPayload();
            client.Link.Send(new LinkMessage(MetaCommand.Packet, Peers[random.Next(Peers.Length)], payload));
            client.Send(new ModelRequestT());
            return client.Number;
        }

        void Check(int number, List<MetaPacket> received)
        {
            // Exactly one answer must bear the number. Pushes are left out of the count, since a
            // push also carries the number of a request.
            var answer = Assert.Single(received, packet => packet.Number == number && !IsPush(packet));
            // A refused request may bring no push, and the model after it must equal the one
            // before. An accepted one may change the account, so its model becomes the new state
            // to compare with.
            if (MetaMessage.Is<ErrorAnswerT>(answer.Body))
            {
                Assert.DoesNotContain(received, IsPush);
                Assert.Equal(state, received[^1].Body);
            }

            state = received[^1].Body;
        }
    }

    [Fact]
    public void NonsenseOnOneLinkDisturbsNobodyElse()
    {
        using var backend = new TestBackend();
        using var bystander = MetaClient.Play(backend);
        var login = backend.CreateAccount();
        // Ten entries: Gameplay keeps three of them and the matchmaker gets two.
        string[] peers = [.. Peers, MetaPeer.Inlet, MetaPeer.Users, MetaPeer.Matchmaker, MetaPeer.Matchmaker];
        // The last text is the valid login of a real account, so the nonsense can also meet a
        // login that exists.
        string[] texts = ["", "0", "-1", "1025", "0,", "0,0", "0,999", "0,0,0", "\0", "é", login];
        int[] commands = [1, 66, 99, 129, 130, 131, 132, 133, 150, 255];
        var random = new Random(11);

        for (var link = 0; link < 50; link++)
        {
            using var client = new MetaClient(backend.Port);
            for (var i = 0; i < 50; i++)
            {
                client.Link.Send(LinkMessage.OfText(Any(commands), Any(peers), Any(texts)));
            }

            // An echo answer shows that the link is still served after the nonsense; whatever
            // comes before it is discarded.
            client.Link.Send(LinkMessage.OfText(MetaCommand.Echo, MetaPeer.Inlet, ""));
            while (client.Next().Command != MetaCommand.EchoAnswer)
            {
            }
        }

        bystander.Model();

        T Any<T>(T[] options) => options[random.Next(options.Length)];
    }

    private static bool IsPush(MetaPacket packet) => MetaMessage.Is<ModelUpdateT>(packet.Body);

    /// <summary>
    /// Collects packets up to and including the one with the given number, so the model is the last
    /// item. An empty list does not match the pattern either, so at least one packet is read.
    /// </summary>
    private static List<MetaPacket> ReadUntilModel(MetaClient client, int modelNumber)
    {
        List<MetaPacket> received = [];
        while (received is not [.., var last] || last.Number != modelNumber)
        {
            MetaPacket.TryRead(client.Next().Data, out var packet);
            received.Add(packet);
        }

        return received;
    }

    /// <summary>
    /// Changes the given array in place. With no flips, one case in three, and no cut, five in six,
    /// the bytes stay whole, so about 28 in 100 requests arrive undamaged and may be accepted.
    /// </summary>
    private static byte[] Damage(byte[] bytes, Random random)
    {
        for (var flips = random.Next(3); flips > 0; flips--)
        {
            // Half of the flips write any byte; the others write 0, 1 or 255, the last being -1
            // cast to a byte. The array must not be empty, or the index would be out of range.
            bytes[random.Next(bytes.Length)] = (byte)(random.Next(2) == 0 ? random.Next(256) : random.Next(3) - 1);
        }

        // One request in six is cut to a random shorter length, which may be zero.
        return random.Next(6) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
    }

    /// <summary>
    /// The two ids belong to the account's crew, so requests about crew members start from ids that
    /// exist. One sample names the same member twice as a sacrifice.
    /// </summary>
    private static IEnumerable<IMetaMessage> Samples(string member, string other) =>
    [
        new CarPurchaseRequestT { CarId = 1, Soft = true },
        new UpgradeCarRequestT { Currencies = [0, 10] },
        new SelectCarRequestT { CarId = 1 },
        new DetailsFuseRequestT { DetailId = 10, Count = 10, Universal = true },
        new DiscipleAddRequestT { TemplateId = 1, Tier = 1, Grade = 5, UpgradeProgress = 0.5f },
        new DiscipleInstallInCarRequestT { DiscipleId = member },
        new DiscipleUninstallRequestT { DiscipleId = member },
        new DisciplesMultiFuseRequestT { TargetDiscipleId = member, SacrificeDisciplesIds = [other, other] },
        new DiscipleEvolveRequestT { TargetDiscipleId = member, SacrificeDiscipleId = other },
        new MoneySpendRequestT { Type = 1, Amount = 1 },
        new StorePositionBuyRequestT { PositionId = 1 },
        new StorePurchaseValidateRequestT { Store = StoreType.GooglePlay, Receipt = "a|b|c" },
        new VideoAdRewardObtainRequestT { ViewId = $"1|{Guid.Empty}" },
        new ScrapChestClaimRequestT(),
        new PlayerDecisionRequestT { DecisionId = 1, ChosenOptionId = 1 },
        new QuestRewardRequestT { QuestId = 1 },
        new ChallengeRewardRequestT { ChallengeSlot = -1 },
        new ChallengeDropRequestT { ChallengeSlot = 1 },
        new FightResultT { RewardXp = 9, Kills = 1, FightId = "x", Abilities = [new() { Id = 1, Count = 1 }] },
        new ClientStoredDataSetRequestT { Key = "rateus", Value = "{}" },
        new ProfileRequestT { UserId = "abc" },
        new ChangeNameT { NewName = "Somebody" },
        new ChangeAvatarIdT { NewId = 1 },
        new LevelUpRequestT(),
        new ScrapCheatRequestT { Amount = 5 },
        new UserAccountSelectRequestT { AuthData = "a", SelectedUserId = "b" },
    ];
}
