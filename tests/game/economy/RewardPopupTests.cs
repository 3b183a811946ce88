/*
 * Queues rewards one at a time through the scheduler, waits for the popup and compares the active
 * card's kind and visible texts with an expected string. Subviews pairs each card with the kind
 * name used in those strings, and Texts joins what the card's labels show. The popup is clicked
 * after each case so that the next reward can be shown, and at the end the analytics file must
 * mention the crew member.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Economy;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The popup that shows what the server granted.</summary>
[Collection(Lane.Screens)]
public sealed class RewardPopupTests
{
    /// <summary>
    /// Passed as a reward's custom data, this selects the universal card for both specific and
    /// random details.
    /// </summary>
    private const int UniversalDetails = 4;
    private const int SecondCarsDetails = 11;
    /// <summary>
    /// Fixed here, whereas the pictures expected for hard and fortune rewards are looked up in the
    /// content.
    /// </summary>
    private const int ExperiencePicture = 195;

    private static ContentMap Content => ContentManager.Instance.Map;

    [Fact]
    public void EachRewardIsDrawnByTheCardOfItsKindAndACrewMemberIsReported() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(
            new AccountRecipe { TutorialsDone = true, Crew = [new(1, Tier: 1, Grade: 2)] });
        var inventory = game.Get<GameplayModel>().PlayerModel.Inventory;
        // Single holds because the recipe gives the account exactly one crew member.
        var crewMember = inventory.Disciples.Values.Single();
        var secondCar = Content.CarStorage[1].title.Localize();
        var universal = "window_fusereward_universaldetail".Localize();
        (GenericReward Reward, string Shown, int Picture)[] cases =
        [
            (Reward(RewardType.SpecificDetails, 8, UniversalDetails), $"Universal {universal} 8", -1),
            (Reward(RewardType.RandomDetails, 7, SecondCarsDetails), $"Detail {secondCar} 7", -1),
            (Reward(RewardType.RandomDetails, 3, UniversalDetails), $"Universal {universal} 3", -1),
            (Reward(RewardType.Hard, 25), "Currency 25", Content.MoneyTypeStorage[MoneyType.Hard].picture),
            (Reward(RewardType.Fortune, 2), "Currency 2", Content.MoneyTypeStorage[MoneyType.Fortune].picture),
            (Reward(RewardType.Experience, 600), "Currency 600", ExperiencePicture),
            (Reward(RewardType.Disciple, 1, crewMember), "Disciple 1 2", -1),
            (Reward(RewardType.Car, 1, inventory.GetPlayerCar(0)), $"Car {Content.CarStorage[0].title.Localize()}", -1),
            (Reward(RewardType.Chest, 1), "", -1),
        ];

        foreach (var (reward, shown, picture) in cases)
        {
            game.Get<GameScopeScheduler>().EnqueueReward([reward]);
            var popup = game.WaitForWindow<ChestRewardPopupWindow>();
            // Lets a second of game time pass before the cards are read.
            game.Host.Advance(1);
            // Two active cards at once would throw here, while none gives a default tuple whose
            // Card is null.
            var card = Subviews(popup.RewardPage.Object.GetInChildren<ChestRewardView>()!)
                .SingleOrDefault(subview => subview.Card.Object.ActiveSelf);
            // The chest reward expects the empty string, meaning that none of the listed cards is
            // active.
            Assert.Equal(shown, card.Card is { } view ? $"{card.Kind} {Texts(view.Object)}" : "");
            // A picture of -1 marks a case whose sprite is not checked.
            if (picture >= 0)
            {
                var sprite = SharedResourceHelper.Instance.GetSharedResourceSync<Sprite>(picture);
                Assert.Contains(card.Card.Object.GetAllInChildren<Image>(), image => image.Sprite == sprite);
            }

            game.Click(popup.TapButton);
        }

        var analytics = Path.Combine(game.Backend.DataFolder, "analytics.jsonl");
        // The file may not exist until the first event is written, so its existence is tested
        // before each read.
        game.WaitUntil(() => File.Exists(analytics) && File.ReadAllText(analytics).Contains("disciple_obtained"));
    });

    /// <summary>
    /// Scrap is listed though no case expects it, so a scrap card shown by mistake would fail the
    /// comparison.
    /// </summary>
    private static (string Kind, ChestRewardViewBase Card)[] Subviews(ChestRewardView view) =>
    [
        ("Detail", view.DetailSubview), ("Universal", view.UniversalSubview), ("Currency", view.CurrencySubview),
        ("Disciple", view.DiscipleSubview), ("Car", view.CarSubview), ("Scrap", view.ScrapSubview),
    ];

    /// <summary>
    /// Hidden and empty labels are skipped, and the rest are joined in the order the search returns
    /// them, so a card showing a title and 7 reads as the title, a space and 7.
    /// </summary>
    private static string Texts(SceneObject card) => string.Join(
        ' ',
        card.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled && label.Text.Length > 0)
            .Select(label => label.Text));

    private static GenericReward Reward(RewardType type, float amount, object? customData = null) =>
        new() { RewardType = type, Amount = amount, CustomData = customData };
}
