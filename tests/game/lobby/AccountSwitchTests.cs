/*
 * Switches accounts inside one running client and checks that the badge state of the first neither
 * shows in the lobby of the second nor is saved under it. Both accounts come from the same recipe,
 * so each must begin with the same two garage badges. The first marks a car as seen and saves
 * that; the client then reloads with the second login, and the badges are read from the live
 * system, the screen, the logged saves and the backend.
 */
using System.Text.Json;
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>Another account in the same run of the game: nothing of the first one's badges may follow it.</summary>
[Collection(Lane.Screens)]
public sealed class AccountSwitchTests
{
    private const string Badges = "gameNotification";
    private const string Cars = "GarageCarNotification";

    [Fact]
    public void TheNextAccountSeesAndSavesOnlyItsOwnBadges() => Scenario.Run(static () =>
    {
        // Two cars that can both be upgraded, so that a fresh account has two badges.
        var recipe = new AccountRecipe
        {
            TutorialsDone = true,
            Cars = [0, 1],
            Money = new() { [MoneyType.Soft] = 9000, [10] = 900 },
        };
        var backend = new TestBackend();
        var (first, second) = (backend.CreateAccount(recipe), backend.CreateAccount(recipe));
        using var game = new BootedClient(backend, _ => new ClientOptions { Port = backend.Port, LoginData = first });
        game.WaitForLobby();
        var firstId = game.Get<GameplayModel>().PlayerModel.Profile.Id;
        Assert.Equal(2, GarageBadge());

        // Marks car 1 as seen, which takes the garage badge from 2 to 1 and must put the id "1"
        // into the stored record.
        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 1);
        Assert.Equal(1, GarageBadge());
        game.Await(game.Get<GameplayModel>().ClientOnlyFields.SaveGameNotifications());
        Assert.Equal(["1"], SeenCars(Stored()));

        game.Get<NetworkSubsystem>().DebugSetUserLoginData(second);
        game.Logs.AllowCutOffSaves();
        game.ReloadByCheat();
        game.WaitForLobby();
        // Without this check a reload into the same account could be mistaken for a switch.
        Assert.NotEqual(firstId, game.Get<GameplayModel>().PlayerModel.Profile.Id);
        Assert.Equal(2, GarageBadge());
        Assert.True(game.Get<NotificationSystem>().GetElementNotification(ElementNotificationType.GarageCar, 1));
        var badge = game.WaitForWindow<MainWindow>().GarageNotification;
        game.WaitUntil(() => badge.NotificationText.Text == "2");

        // Leaving the lobby stores its badges, which are the second account's alone.
        var saves = Saves();
        // The number of saves is taken before the click, so the wait ends on a save made by
        // leaving, and the last entry is that one.
        game.Click(game.WaitForWindow<MainWindow>().MailButton);
        game.WaitUntil(() => Saves().Count > saves.Count);
        Assert.Empty(SeenCars(Saves()[^1]));
        game.Await(game.Get<GameplayModel>().ClientOnlyFields.SaveGameNotifications());
        Assert.Empty(SeenCars(Stored()));

        int GarageBadge() =>
            game.Get<NotificationSystem>().GetGroupNotification(GroupNotificationType.GarageGroupNotification);

        // The texts of the badge record that the client has sent so far.
        List<string> Saves() =>
        [
            .. game.Logs.Lines
                .Where(line => line.Contains($"saving: {Badges}:"))
                .Select(line => line[(line.IndexOf($"saving: {Badges}:") + $"saving: {Badges}:".Length)..]),
        ];

        // Asks the backend itself rather than the client's memory. The wait keeps the game running
        // until the answer is there, so reading the result does not block.
        string Stored()
        {
            var reading = game.Get<GameplayModel>().MetaGameplay.GetClientStoredDataAsync(Badges);
            game.WaitUntil(() => reading.IsCompleted);
            Assert.False(reading.Result.Failed);
            return reading.Result.Value;
        }
    });

    /// <summary>The cars that a badge record marks as seen.</summary>
    private static List<string> SeenCars(string record)
    {
        // The car entry is turned into text and parsed again, which works whether it is stored as
        // an object or as a string holding JSON. A record without the entry or without its map
        // counts as no cars seen.
        var raw = JsonElement.Parse(record).GetProperty("rawNotifications");
        if (!raw.TryGetProperty(Cars, out var cars)
            || !JsonElement.Parse($"{cars}").TryGetProperty("haveSeenCarMap", out var seen))
        {
            return [];
        }

        // A car listed with false is not seen, so only the names with true are returned.
        return [.. seen.EnumerateObject().Where(car => car.Value.GetBoolean()).Select(car => car.Name)];
    }
}
