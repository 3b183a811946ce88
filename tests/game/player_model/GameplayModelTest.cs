/*
 * Gives tests a GameplayModel hub on a real network subsystem and, after LogIn, a real backend
 * reached through a cable that can be cut. The class is itself the subsystem provider: Start
 * initialises a subsystem against those already listed and then lists it, so the order of starts
 * matters. Describe turns the model into lines of text, and the two assertions compare such
 * snapshots around a refused request or a reload.
 */
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;

namespace Skidova.Game.Tests;

/// <summary>The real hub and shipped content over the real meta connection, without the rest of the client.</summary>
public abstract class GameplayModelTest : MetaNetTest, ISubsystemProvider
{
    private readonly List<ISubsystem> subsystems = [];

    protected GameplayModelTest()
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        // Network and the engine utilities must be listed before the hub starts, because its Init
        // throws when either is missing.
        subsystems.Add(Network);
        Start(new EngineUtilsSubsystem());
        Hub = Start(new GameplayModel());
    }

    protected static ContentMap Content => ContentManager.Instance.Map;

    protected GameplayModel Hub { get; }

    protected PlayerModel Model => Hub.PlayerModel;

    protected InventoryModel Inventory => Model.Inventory;

    protected MetaGameplayServer Meta => Hub.MetaGameplay;

    protected TestBackend? Backend { get; private set; }

    protected CuttableCable? Cable { get; private set; }

    bool ISubsystemProvider.HasSubsystem<T>() => subsystems.OfType<T>().Any();

    /// <summary>
    /// Throws when the subsystem is absent and also when two of the same type have been started.
    /// </summary>
    T ISubsystemProvider.GetSubsystem<T>() => subsystems.OfType<T>().Single();

    public override void Dispose()
    {
        // Disposal runs from the inside out: the client first, then the cable, then the backend.
        // Both are null in a test that never logs in, which using permits.
        using (Backend)
        using (Cable)
        {
            base.Dispose();
        }
    }

    protected T Start<T>(T subsystem)
        where T : ISubsystem
    {
        subsystem.Init(this);
        // Listed only after Init, so a subsystem cannot find itself through the provider, and one
        // whose Init throws is never offered to others.
        subsystems.Add(subsystem);
        return subsystem;
    }

    protected T Await<T>(Task<T> task)
    {
        // Waits with WaitUntil instead of blocking on the task. A faulted task then throws an
        // AggregateException from Result, with the cause as its inner exception.
        WaitUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Waits for the promise to settle, and gives the message of its rejection or null.</summary>
    protected string? RejectionOf(Engine.PromiseBase promise)
    {
        WaitUntil(() => promise.State != Engine.PromiseState.Pending);
        return promise.Error?.Message;
    }

    /// <summary>Starts a real backend and loads an account from it: a new player's, unless a recipe is given.</summary>
    protected void LogIn(AccountRecipe? recipe = null, bool developer = false)
    {
        Backend = new TestBackend(developer);
        if (recipe is not null)
        {
            // The login data of the prepared account has to be in place before Connect.
            Network.DebugSetUserLoginData(Backend.CreateAccount(recipe));
        }

        Cable = new CuttableCable(Backend.Port);
        // The client is given the cable's port and not the backend's, so Cable.Cut can break this
        // connection.
        Network.Connect([new ConnectionPoint(BackendOptions.Loopback, Cable.Port)]);
        WaitUntil(() => Network.UserState.CurrentState == UserStateProvider.UserState.InGarage);
        Hub.ReinitModel();
        Assert.True(Await(Hub.LoadUserDataAsync()));
    }

    /// <summary>Demands that the server refuses the request and that the model stays as it was.</summary>
    protected void AssertRefused<T>(Func<Task<T>> request)
    {
        var before = Describe();
        // Requests answer in three shapes. Anything that is neither of the first two nor a plain
        // true counts as refused.
        var accepted = Await(request()) switch
        {
            ComplexRequest complex => complex.Succeeded,
            Result<bool> result => result.Value,
            var other => other is true,
        };
        Assert.False(accepted);
        Logs.AssertError("failed with error code");
        Assert.Equal(before, Describe());
    }

    protected void AssertSameAsFreshModel()
    {
        // The snapshot must be taken before the reload, which overwrites what the pushes had
        // patched.
        var patched = Describe();
        Assert.True(Await(Hub.LoadUserDataAsync()));
        Assert.Equal(Describe(), patched);
    }

    /// <summary>Every field that the model answer fills. Quests and challenges keep their order.</summary>
    private List<string> Describe()
    {
        var (profile, stats, challenges) = (Model.Profile, Model.Stats, Model.Challenges);
        // These lines are sorted at the end, so a different order in the collections is no
        // difference. Money of amount 0 is left out, which makes a spent currency equal to one
        // that was never there.
        IEnumerable<string> unordered =
        [
            .. Inventory.Money.Values.Where(money => money.Amount != 0).Select(m => $"money {m.Type} {m.Amount}"),
            .. Inventory.Cars.Values.Select(car => $"car {car.TemplateId} {car.CurrentGrade}"),
            .. Inventory.Cars.Values.SelectMany(
                car => car.Parameters.Values.Select(each => $"car {car.TemplateId} {each.Id} {each.Value}")),
            .. Inventory.Disciples.Values.Select(each => $"crew {each.Id} {each.TemplateId} {each.CurrentTier} "
                + $"{each.CurrentGrade} {each.UpgradeProgress} {each.InstalledInCarId}"),
            .. Inventory.Avatars.Keys.Select(id => $"avatar {id}"),
            .. stats.AbilityUsages.Select(use => $"ability {use}"),
            .. Model.Decisions.AwaitingPlayerDecisions.Select(id => $"decision {id}"),
        ];
        return
        [
            $"root {Model.ModelId} {Model.SelectedCar} {Model.IsBanned}",
            $"profile {profile.Id} {profile.ObjectId} {profile.Name} {profile.AvatarId}",
            $"level {profile.Level} {profile.Experience}",
            $"stats {stats.ChangeNameCounter} {stats.IsSpender} {stats.FightsCount} {stats.Victories} {stats.Kills}",
            $"distance {stats.TotalDistance}",
            $"scrap {Model.Scrap.SlotsReady} {Model.Scrap.AmountInLastChest}",
            $"day {Model.Quests.DueDateSec} {challenges.AlphaDay} {challenges.AlphaRewarded} {challenges.DropUsed}",
            .. Model.Quests.Quests.Values.Select(each => $"quest {each.TemplateId} {each.Progress} {each.Rewarded}"),
            .. challenges.Challenges.Values.Select(
                each => $"challenge {each.Slot} {each.TemplateId} {each.Progress} {each.Rewarded}"),
            .. unordered.Order(),
        ];
    }
}
