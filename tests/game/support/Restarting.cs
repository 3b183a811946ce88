/*
 * Checks that what a player owns survives a restart of client and backend. The first scenario
 * plays the session and leaves its login, its belongings and the backend's data in a temporary
 * folder; the second boots from that folder and compares. A session has to call Boot first and
 * Remember at its end, since the second run reads the files that these two write.
 */
using Skidova.Backend;
using Skidova.Content;
using Skidova.Game.Flow;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>Plays a session, then starts a new client and a new backend and demands the same belongings.</summary>
public static class Restarting
{
    /// <param name="session">A scenario. It gets the folder for <see cref="Boot"/>.</param>
    public static void After(Action<string> session)
    {
        using var saved = new TemporaryFolder();
        Scenario.Run(saved.Path, session);
        // The files in the folder are what links the two runs; the static lambda can capture
        // nothing and gets the path as its argument.
        Scenario.Run(saved.Path, static folder =>
        {
            using var game = Start(folder, _ => File.ReadAllText($"{folder}/login"));
            Assert.Equal(File.ReadAllLines($"{folder}/belongings"), Belongings(game));
        });
    }

    public static BootedClient Boot(string folder, AccountRecipe recipe) => Start(folder, backend =>
    {
        var login = backend.CreateAccount(recipe);
        File.WriteAllText($"{folder}/login", login);
        return login;
    });

    public static void Remember(string folder, BootedClient game) =>
        File.WriteAllLines($"{folder}/belongings", Belongings(game));

    private static BootedClient Start(string folder, Func<TestBackend, string> login)
    {
        var game = new BootedClient(
            new TestBackend(configure: options => options with { DataFolder = $"{folder}/backend" }),
            backend => new ClientOptions { Port = backend.Port, LoginData = login(backend) });
        // This constructor returns before the first frame, so the wait is here, and a recipe
        // without finished tutorials would not get past it.
        game.WaitForLobby();
        return game;
    }

    private static string[] Belongings(BootedClient game)
    {
        var player = game.Get<GameplayModel>().PlayerModel;
        IEnumerable<string> lines =
        [
            $"selected car: {player.SelectedCar.Value}",
            .. from type in ContentManager.Instance.Map.MoneyTypeStorage.Objects.Keys
            select $"money {type}: {player.Inventory.GetMoneyAmount(type)}",
            .. from car in player.Inventory.Cars.Values
            from parameter in car.Parameters
            select $"car {car.TemplateId} at {car.CurrentGrade.Value}: {parameter.Key} {parameter.Value.Value.Value}",
            .. from member in player.Inventory.Disciples.Values
            select $"crew {member.Id} at {member.CurrentGrade.Value}: in {member.InstalledInCarId.Value}",
        ];
        // Sorted, so that a different order of the inventory after loading does not count as a
        // loss.
        return [.. lines.Order()];
    }
}
