namespace Skidova.Game.Cheats;

/// <summary>What the lobby's groups share: the subsystems, and requests whose outcome goes to the log.</summary>
public abstract class LobbyCheatGroup(string groupName) : CheatGroupData(groupName)
{
    /// <summary>More than anything costs.</summary>
    protected const int Riches = 900_000_000;

    protected static MetaCheatsSystem Systems => MetaCheatsSystem.Instance;

    protected static ContentMap Content => ContentManager.Instance.Map;

    protected static PlayerModel Player => Systems.GameplayModel.PlayerModel;

    protected static MetaGameplayServer MetaServer => Systems.GameplayModel.MetaGameplay;

    protected static void Report(string line) => Log.Default.LogInfo("{0}", line);

    protected static void RunTask(Func<Task> work) => _ = Task.Run(work);

    /// <summary>Logs the first line, sends the request, and logs the second line followed by its success.</summary>
    protected static void Send(
        string sending, Func<Task<Result<bool>>> request, string result, Action<string>? write = null)
    {
        write ??= Report;
        RunTask(async () =>
        {
            write(sending);
            write($"{result}: {await request() is { Failed: false, Value: true }}");
        });
    }

    /// <summary>The request that brings a balance from what it is now to the amount.</summary>
    protected static Func<Task<Result<bool>>> SetBalance(
        PlayerModel playerModel, MetaGameplayServer metaServer, int moneyType, int amount)
    {
        var surplus = int.CreateSaturating((long)playerModel.Inventory.GetMoneyAmount(moneyType) - amount);
        return () => metaServer.RequestSpendMoney(moneyType, surplus);
    }

    /// <summary>Adds a crew member, and hands over the next one who arrives.</summary>
    protected static void AddDisciple(
        DisciplesSystem crew, int templateId, int tier, int grade, Action<DiscipleModel> onAdded)
    {
        crew.DiscipleAddedEvent += OnAdded;
        crew.AddDisciple(templateId, tier, grade, 0);

        void OnAdded(string id)
        {
            crew.DiscipleAddedEvent -= OnAdded;
            if (Player.Inventory.GetPlayerDisciple(id) is { } member)
            {
                onAdded(member);
            }
        }
    }
}
