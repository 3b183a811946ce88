/*
 * Builds the widget trees of two profile windows from the same two halves, Summary and Statistics.
 * Each half creates its widgets, attaches a component that holds them, and passes that component
 * out for the window's view to fill later. The player's own profile is a full window with buttons
 * for changing the avatar and the name, while another player's is a popup without them. PriceTag
 * is shared with the nickname popup.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The own and the foreign profile: the player on the left, the record on the right.</summary>
internal static class ProfileLayouts
{
    /// <summary>
    /// Stands in the figures and the victory ratio until ProfileStatistics.Refresh writes real
    /// values. It stays there if the profile request fails, which keeps a missing answer distinct
    /// from a true 0.
    /// </summary>
    private const string Unknown = "–";

    /// <summary>
    /// The whole tree is built before With runs, because the call chain is evaluated from its
    /// start. That is what fills the out variables used in the initializer. The two buttons are
    /// passed as the summary's actions and are also given to the view, which attaches their
    /// handlers.
    /// </summary>
    [WindowLayout(UIWindowType.ProfileWindow)]
    public static SceneObject BuildOwn() => SolidWindow(
            UIWindowType.ProfileWindow,
            LobbyTitleBar.Build("profile_window_header", out var titleBar),
            Row(
                    Summary(
                        out var summary,
                        400,
                        SecondaryButton(out var avatar, "", "profile").Localized("profile_window_change_avatar"),
                        SecondaryButton(out var nick, "", "edit").Localized("profile_window_change_nick")),
                    Statistics(out var statistics))
                .Expand()
                .BelowTitleBar())
        .With(new ProfileWindow
        {
            TitleBar = titleBar,
            ChangeAvatarButton = avatar,
            ChangeNickButton = nick,
            Summary = summary,
            Statistics = statistics,
        });

    /// <summary>
    /// No actions are passed to Summary, so its params array is empty and the spread adds nothing
    /// below the last spacer. The avatar is 360 here against 400 in the own profile, and the row
    /// has a fixed height of 800 inside the dialog.
    /// </summary>
    [WindowLayout(UIWindowType.AnotherProfileWindow)]
    public static SceneObject BuildAnother() => Popup(
            UIWindowType.AnotherProfileWindow,
            out var dropThrough,
            Dialog(
                1760,
                Header(out _, out var close).Localized("profile_window_header"),
                Row(Summary(out var summary, 360), Statistics(out var statistics)).Expand().Height(800)))
        .With(new AnotherProfileWindow
        {
            CloseButton = close,
            DropThroughButton = dropThrough,
            Summary = summary,
            Statistics = statistics,
        });

    /// <summary>A price for a primary button, on which amber coins would not be seen.</summary>
    public static SceneObject PriceTag(out CurrencyDrawer drawer) =>
        Well(MoneyLayouts.Price(out drawer)).Pad(12, 4).TakesHits(false);

    /// <summary>
    /// The actions follow the second spacer, so they stay apart from the player's details and end
    /// the panel. The component is assigned to the out parameter in the same expression that
    /// attaches it, so the caller gets the very instance that sits on the panel.
    /// </summary>
    private static SceneObject Summary(out ProfileSummary summary, float avatarSize, params SceneObject[] actions) =>
        Panel(
            [
                Spacer(),
                Well().Edged(Theme.Ally).Size(avatarSize).Containing(Picture(out var avatar).Stretch(8)),
                Strong(out var name).Literal().FontSize(52).Centered().Height(80),
                Row(Subheading(out var level).Tinted(Theme.Primary).Grow(), Body(out var experience).Tinted(Theme.Dim)),
                ProgressBar(out var bar).Height(24),
                Spacer(),
                .. actions,
            ])
            .Pad(40)
            .Width(560)
            .With(summary = new ProfileSummary
            {
                NameText = name,
                LevelText = level,
                ExperienceText = experience,
                AvatarImage = avatar,
                ExperienceIndicator = bar,
            });

    /// <summary>
    /// StatisticsTexts must keep the order that ProfileStatistics.Refresh writes in: time,
    /// victories, best run, fights, kills, deaths. It differs from the order on screen, where
    /// fights come before victories and kills before the best run. All six are labels, so a swap
    /// would still compile and would put numbers under the wrong captions. In the lower row the
    /// car's panel has a fill of 2 and the ring's panel the default.
    /// </summary>
    private static SceneObject Statistics(out ProfileStatistics statistics) => Column(
            Panel(
                Subheading().Localized("profile_window_general_info"),
                Row(
                    Figure("clock", "profile_window_in_game_time", out var time),
                    Figure("swords", "profile_window_fights_total", out var fights),
                    Figure("trophy", "profile_window_fights_won_total", out var wins)),
                Row(
                    Figure("crosshair", "profile_window_kills_total", out var kills),
                    Figure("flame", "profile_window_kills_best_sequential", out var bestKills),
                    Figure("skull", "profile_window_deaths_total", out var deaths))),
            Row(
                    Panel(
                            Row(
                                Subheading().Localized("profile_window_best_car_info").Grow(),
                                Subheading(out var carName).Tinted(Theme.Primary)),
                            Node().Grow().Containing(
                                Glow(Theme.Ally.WithAlpha(0.25f), 400).Anchor(Alignment.Center),
                                Picture(out var car).Stretch()))
                        .Fill(2),
                    Panel(
                            Subheading().Localized("profile_window_victories_info"),
                            Spacer(),
                            ProgressRing(out var ring, Theme.Good, 280, 0.09f)
                                .Containing(Title(out var ratio, Unknown).Centered().Stretch(48)),
                            Spacer())
                        .Fill())
                .Expand()
                .Grow())
        .Fill()
        .With(statistics = new ProfileStatistics
        {
            StatisticsTexts = [time, wins, bestKills, fights, kills, deaths],
            BestCarImage = car,
            BestCarHeader = carName,
            WinLoseRatioImage = ring,
            WinLoseRatioText = ratio,
        });

    /// <summary>
    /// The caption is localized from the key, while the value label starts as a dash and is passed
    /// out for the statistics component to fill.
    /// </summary>
    private static SceneObject Figure(string icon, string key, out Label value) => Card(
            Row(Icon(icon, 32).Tinted(Theme.Primary), Caption().Localized(key).Fill()).Gap(12),
            Strong(out value, Unknown).FontSize(44))
        .Pad(24, 16)
        .Fill();
}
