/*
 * Sets up the title bar, hands the same model to both pages and starts the flipper on the gifts
 * page. DeInit releases the same parts.
 */
namespace Skidova.Game.Lobby;

/// <summary>The window with the gifts and news pages.</summary>
public sealed class MailWindow : WindowView<MailWindowContext>
{
    private const int FlipperInitialIndex = 0;

    /// <summary>
    /// Tab titles by page index, in the order of Flips.
    /// </summary>
    private static readonly string[] FlipperLocalizationCodes = ["mail_window_gifts_code", "mail_window_news_code"];

    public required LobbyTitleBar TitleBar { get; init; }

    public required FlipperWidget Flipper { get; init; }

    public required List<FlipBase> Flips { get; init; }

    protected override void Init(MailWindowContext context)
    {
        TitleBar.Init(context.Model.SubsystemProvider);
        // Combines the promises of all pages, which LobbyFlip returns already resolved.
        Window.SetAsyncClose(() => Promise.All(Flips.Select(flip => flip.AsyncDeInit())));
        Flips.ForEach(flip => flip.Init(context.Model));
        Flipper.Init(FlipperInitialIndex, FlipperLocalizationCodes);
    }

    protected override void DeInit()
    {
        TitleBar.DeInit();
        Flips.ForEach(flip => flip.DeInit());
        Flipper.DeInit();
    }
}
