/*
 * Sends a purchase request for the chosen article, reports the result and logs the rewards of a
 * successful one.
 */
namespace Skidova.Game.Cheats;

/// <summary>Buys a shop article by its id.</summary>
public sealed class StoreCheatGroup : LobbyCheatGroup
{
    private readonly MetaGameplayServer metaServer = MetaServer;
    private int shopArticleId;

    public StoreCheatGroup()
        : base("Store")
    {
        AddCounter("Shop article id:", shopArticleId, id => shopArticleId = id);
        AddButton("Purchase", () =>
        {
            // Copied at the press, so that turning the counter afterwards can't change the article
            // being bought.
            var articleId = shopArticleId;
            RunTask(() => Purchase(articleId));
        });
    }

    private async Task Purchase(int articleId)
    {
        Report($"RequestStorePurchase sending {articleId}");
        var request = await metaServer.RequestStorePurchase(articleId);
        // Read before the check because the failure message needs its operation result too.
        var answer = request.ReceivedData;
        if (!request.Succeeded)
        {
            Report($"RequestStorePurchase failed with result: {answer.OperationResult}");
            return;
        }

        Report($"RequestStorePurchase succeeded with result: {answer.OperationResult}");
        foreach (var reward in answer.Rewards)
        {
            // A disciple is logged by its id, and other custom data as it is.
            var data = reward.CustomData is DiscipleModel member ? member.Id : reward.CustomData;
            Log.Default.LogInfo("RewardId: {0}, Amount: {1}, CustomData: {2}", reward.RewardType, reward.Amount, data);
        }
    }
}
