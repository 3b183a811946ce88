/*
 * Checks whether a fuse is possible and sends it to the server. DetailsFuseOffer gives the valid
 * counts and the price of the random and the specific kind, and the checks compare these with the
 * player's details and money. The two public fuse methods run the full check first: if it fails
 * they return a rejected promise, otherwise Fuse sends the request and turns the answer into a
 * DetailsFusePair. Init must come first, as the checks read the settings and the player's model.
 */
namespace Skidova.Game.Economy;

/// <summary>The details that a fuse gave.</summary>
public sealed record DetailsFusePair(int DetailId, int DetailCount);

/// <summary>
/// Fuses one car's details, in whole packs: for soft money into those of a random car, or, the "specific" fuse, for
/// hard money into universal ones.
/// </summary>
public sealed class DetailsFuseSystem : ISubsystem
{
    private GameplayModel gameplayModel = null!;
    private FuseSettingsData settings = null!;
    private EngineThread engineThread = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        settings = ContentManager.Instance.Map.FuseSettingsData;
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    }

    public void Deinit()
    {
    }

    public bool IsCountValid(int count, bool specific) => Offer(specific).IsCountValid(count);

    /// <summary>
    /// The count is judged first, so an invalid one fails however many details the player has.
    /// Owning exactly count is enough.
    /// </summary>
    public bool IsEnoughDetailsForFuse(int detailId, int count, bool specific) =>
        IsCountValid(count, specific) && gameplayModel.DetailsController.GetDetailsQuantity(detailId) >= count;

    /// <summary>
    /// The &amp;&amp; stops at an invalid count, so PriceOf is asked only for a valid one. If the
    /// price is 500, a balance of 500 passes and 499 does not.
    /// </summary>
    public bool IsEnoughSoftForRandomFuse(int count) =>
        IsCountValid(count, specific: false)
        && gameplayModel.PlayerMoney.SoftCurrency >= Offer(specific: false).PriceOf(count);

    public bool IsEnoughHardForSpecificFuse(int count) =>
        IsCountValid(count, specific: true)
        && gameplayModel.PlayerMoney.HardCurrency >= Offer(specific: true).PriceOf(count);

    public bool CheckEnoughResourcesForRandomFuse(int detailId, int count) =>
        IsEnoughDetailsForFuse(detailId, count, specific: false) && IsEnoughSoftForRandomFuse(count);

    public bool CheckEnoughResourcesForSpecificFuse(int detailId, int count) =>
        IsEnoughDetailsForFuse(detailId, count, specific: true) && IsEnoughHardForSpecificFuse(count);

    /// <summary>
    /// A failed check sends nothing and comes back as a rejected promise, so the caller handles it
    /// in its error callback and needs no try block.
    /// </summary>
    public Promise<DetailsFusePair> RandomFuseDetails(int detailId, int count) =>
        CheckEnoughResourcesForRandomFuse(detailId, count)
            ? Fuse(detailId, count, universal: false)
            : Refuse("Not enough resources to fuse random detail.");

    public Promise<DetailsFusePair> SpecificFuseDetails(int detailId, int count) =>
        CheckEnoughResourcesForSpecificFuse(detailId, count)
            ? Fuse(detailId, count, universal: true)
            : Refuse("Not enough resources to fuse specific detail.");

    private DetailsFuseOffer Offer(bool specific) => DetailsFuseOffer.Of(settings, specific);

    private static Promise<DetailsFusePair> Refuse(string reason) =>
        Promise<DetailsFusePair>.Rejected(new InvalidOperationException(reason));

    private Promise<DetailsFusePair> Fuse(int detailId, int count, bool universal)
    {
        // These strings serve only the log and the error text; the server is told the kind by the
        // universal flag.
        var (name, kind) = universal ? ("SpecificFuseDetails", "specific") : ("RandomFuseDetails", "random");
        return engineThread.RunRequest(Request, Conclude);

        async Task<FuseDetailsRequest> Request()
        {
            EngineConsole.Info($"{name} sending detailId: {detailId}, count: {count}.");
            var fuse = await gameplayModel.MetaGameplay.RequestDetailFuse(detailId, count, universal);
            EngineConsole.Info($"{name} changed result: {fuse.ReceivedData.OperationResult}");
            return fuse;
        }

        // The pair is taken from the answer and not from the arguments, which name the details
        // that are given up. An unsuccessful answer becomes an exception.
        DetailsFusePair Conclude(FuseDetailsRequest fuse) => fuse.Succeeded
            ? new DetailsFusePair(fuse.ReceivedData.ReceivedDetailId, fuse.ReceivedData.ReceivedDetailCount)
            : throw new InvalidOperationException($"Server error during details {kind} fuse.");
    }
}
