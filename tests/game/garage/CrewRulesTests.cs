/*
 * Checks which crew moves the client's DisciplesSystem allows and how it refuses the rest: seating
 * and unseating members, fusing them into a target, and evolving one of a pair. Each test starts
 * with Prepare, which logs in one fixed account, indexes its members by template, tier and grade,
 * and starts the system; Id then finds a member by those three values. The tests line up expected
 * answers against the Check methods, then make some of the real calls to see that they agree.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Game.Garage;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>
/// What the client lets through to the server, read from a real account. The content has five grades to a tier and three
/// tiers.
/// </summary>
public sealed class CrewRulesTests : GameplayModelTest
{
    // Ids by template, tier and grade, each member unique in the account below.
    private readonly Dictionary<(int, int, int), string> ids = [];

    /// <summary>
    /// Set by Prepare, so it is null until a test has called that.
    /// </summary>
    private DisciplesSystem Crew { get; set; } = null!;

    [Fact]
    public void InstallingNeedsTheMembersOwnCarAndASeatInIt()
    {
        Prepare();
        var (seated, free) = (Id(1, 0, 4), Id(1, 0, 5));
        // Car 0 holds one member, so the free one of the same template fits beside it. Car 1
        // already holds two, which leaves no seat for a third even though a member of template 3
        // sits there.
        Assert.Equal(
            [true, false, false, false, true, false, false],
            [
                Crew.CheckDiscipleCanBeInstalledInCar(free, 0),
                Crew.CheckDiscipleCanBeInstalledInCar(free, 1),
                Crew.CheckDiscipleCanBeInstalledInCar(Id(3, 0, 1), 1),
                Crew.CheckDiscipleCanBeInstalledInCar("nobody", 0),
                Crew.CheckDiscipleCanBeUninstalled(seated),
                Crew.CheckDiscipleCanBeUninstalled(free),
                Crew.CheckDiscipleCanBeUninstalled("nobody"),
            ]);

        // The list is the caller's, and keeps what it held.
        List<DiscipleModel> found = [Inventory.Disciples[free]];
        // Tuple items are evaluated from left to right, so the count is read after the call has
        // added car 1's two members to the one already in the list.
        Assert.Equal((2, true, 3), (Crew.GetDisciplesCountInCar(1), Crew.GetDisciplesInCar(1, found), found.Count));
        Assert.False(Crew.GetDisciplesInCar(5, found));
        // A refused seating resolves to false; it does not reject the promise.
        Assert.False(Await(Crew.InstallDiscipleInCar(Id(3, 0, 1), 1)));

        // The handlers are attached after the refused seating, so the list records just the two
        // moves that follow, in the order their events arrive.
        List<(string, int, bool)> moves = [];
        Crew.DiscipleInstalledInCarEvent += (id, car) => moves.Add((id, car, true));
        Crew.DiscipleUninstalledFromCarEvent += (id, car) => moves.Add((id, car, false));
        Assert.True(Await(Crew.UninstallDisciple(seated)));
        Assert.True(Await(Crew.InstallDiscipleInCar(free, 0)));
        WaitUntil(() => moves.Count == 2);
        Assert.Equal([(seated, 0, false), (free, 0, true)], moves);
    }

    [Fact]
    public void FusingStopsAtTheTopOfATierAndIsPricedByTheTargetsTier()
    {
        Prepare();
        var (low, top, next, topOfNext) = (Id(1, 0, 4), Id(1, 0, 5), Id(3, 1, 5), Id(1, 1, 10));
        // Grades run on across tiers: tier 0 ends at 5 and tier 1 at 10. Grade 5 is therefore the
        // top for a member in tier 0, but leaves room for one in tier 1.
        Assert.Equal(
            [true, false, true, false, false],
            [.. new[] { low, top, next, topOfNext, "nobody" }.Select(Crew.CheckDiscipleCanBeFuseTarget)]);

        // 800 credits: sixteen members at 50 in the first tier, six at 120 in the second.
        Assert.Equal(
            [true, false, true, false],
            [
                Crew.CheckEnoughResourcesForDiscipleFusing(low, 16),
                Crew.CheckEnoughResourcesForDiscipleFusing(low, 17),
                Crew.CheckEnoughResourcesForDiscipleFusing(next, 6),
                Crew.CheckEnoughResourcesForDiscipleFusing(next, 7),
            ]);
        // The first target is at its top, so its grade decides. The second has room, and seventeen
        // sources at 50 come to 850, over the 800 held; repeating one id is enough to reach the
        // price check.
        Assert.Equal("disciple not found or has max grade", FuseRefusal(top, [low]));
        Assert.Equal("not enough resources", FuseRefusal(low, [.. Enumerable.Repeat(top, 17)]));
    }

    [Fact]
    public void OnlyEqualsAtTheTopOfATierBelowTheLastEvolve()
    {
        Prepare();
        var (first, second) = (Id(1, 0, 5), Id(2, 0, 5));
        (string Target, string Source, bool Allowed)[] pairs =
        [
            (first, second, true),
            (Id(1, 1, 10), Id(2, 1, 10), true),
            (first, first, false),
            (Id(1, 0, 4), first, false),
            (first, Id(3, 1, 5), false),
            (Id(1, 0, 0), Id(2, 0, 0), false),
            (Id(1, 2, 15), Id(2, 2, 15), false),
            (first, "nobody", false),
        ];
        // The refused pairs fail, in order, for being one and the same member, for a target below
        // its top, for different tiers at the same grade, for two grades of 0, for the last tier,
        // and for an unknown id.
        Assert.Equal(
            pairs.Select(pair => pair.Allowed),
            pairs.Select(pair => Crew.CheckDisciplesCanBeEvolved(pair.Target, pair.Source)));

        // 800 credits and 40 gold pay the first tier's way up either way, and neither the second's.
        var topOfNext = Id(1, 1, 10);
        // With choosenOne the price is in gold, without it in credits, as the two resource
        // refusals below show. The last tier has nothing to evolve into, so no balance is enough
        // for it.
        Assert.Equal(
            [true, true, false, false, false],
            [
                Crew.CheckEnoughResourcesForDiscipleEvolving(first, choosenOne: false),
                Crew.CheckEnoughResourcesForDiscipleEvolving(first, choosenOne: true),
                Crew.CheckEnoughResourcesForDiscipleEvolving(topOfNext, choosenOne: false),
                Crew.CheckEnoughResourcesForDiscipleEvolving(topOfNext, choosenOne: true),
                Crew.CheckEnoughResourcesForDiscipleEvolving(Id(1, 2, 15), choosenOne: false),
            ]);
        // The first target could be paid for, so its refusal comes from the pair itself; the other
        // two are valid pairs that fail on price.
        Assert.Equal(
            ["disciple cannot be evolved", "not enough resources hard currency", "not enough resources soft currency"],
            [
                EvolveRefusal(first, Id(1, 0, 4), choosenOne: false),
                EvolveRefusal(topOfNext, Id(2, 1, 10), choosenOne: true),
                EvolveRefusal(topOfNext, Id(2, 1, 10), choosenOne: false),
            ]);
    }

    private void Prepare()
    {
        // A member given no tier or grade gets 0 for it, and one given no car is not seated.
        CrewMember[] crew =
        [
            new(1, Grade: 4, CarId: 0), new(1, Grade: 5), new(2, Grade: 5), new(1, Grade: 0), new(2, Grade: 0),
            new(3, Tier: 1, Grade: 5, CarId: 1), new(4, Grade: 2, CarId: 1), new(3, Grade: 1),
            new(1, Tier: 1, Grade: 10), new(2, Tier: 1, Grade: 10), new(1, Tier: 2, Grade: 15),
            new(2, Tier: 2, Grade: 15),
        ];
        LogIn(new()
        {
            Cars = [0, 1],
            Crew = crew,
            Money = new() { [MoneyType.Soft] = 800, [MoneyType.Hard] = 40 },
        });
        // The ids are known once the account is loaded. Add throws on a repeated key, which keeps
        // template, tier and grade unique in the crew above.
        foreach (var member in Inventory.Disciples.Values)
        {
            ids.Add((member.TemplateId, member.CurrentTier, member.CurrentGrade), member.Id);
        }

        Crew = Start(new DisciplesSystem());
    }

    /// <summary>
    /// Throws if the account has no such member, so a wrong triple fails the test and is not taken
    /// for a refusal.
    /// </summary>
    private string Id(int template, int tier, int grade) => ids[(template, tier, grade)];

    // A refusal by the client settles at once, so nothing has gone to the server.
    private string? FuseRefusal(string target, List<string> sources)
    {
        // The state is read without waiting: a call still on its way to the server would not be
        // resolved yet. The reason is in the resolved value, not in a rejection.
        var result = Crew.FuseDisciplesIntoDisciple(target, sources);
        Assert.Equal(Engine.PromiseState.Resolved, result.State);
        return result.Value.ErrorMessage;
    }

    private string EvolveRefusal(string target, string source, bool choosenOne)
    {
        var result = Crew.EvolveDisciple(target, source, choosenOne);
        Assert.Equal(Engine.PromiseState.Resolved, result.State);
        return result.Value.ErrorMessage;
    }
}
