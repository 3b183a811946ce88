/*
 * Builds the widget trees of three crew windows and attaches to each the window component that
 * drives it. Shell supplies the common frame and its CrewBrowser, Roll the recycled list, and the
 * smaller helpers the slots, bars and priced buttons. Controls travel out of the nested calls
 * through out variables, which are assigned before the final With call evaluates its argument and
 * hands them to the window.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.CrewPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The layouts of the crew's home, fuse and evolve windows.</summary>
internal static class CrewWindowLayouts
{
    private const float HomeRowWidth = 1776;
    private const float StagingRowWidth = 1104;
    /// <summary>
    /// Added to the row width by Roll and subtracted again in BenchWidth, so the two stay in step:
    /// a staging row of 1104 gives a panel of 1184, and a home row of 1776 one of 1856.
    /// </summary>
    private const float ListMargins = 80;

    // The staging panel keeps the width that it has beside the candidates on a 16:9 screen; on a wider one the pair
    // stays together in the middle instead of the panel stretching.
    private static readonly float BenchWidth =
        Theme.ReferenceSize.X - 2 * Theme.Margin - Theme.Gap - StagingRowWidth - ListMargins;

    /// <summary>
    /// Two hints share the list's panel, and the window receives them as separate labels so that it
    /// can tell them apart.
    /// </summary>
    [WindowLayout(UIWindowType.NewDisciplesHomeWindow)]
    public static SceneObject Home() => Shell(
            UIWindowType.NewDisciplesHomeWindow,
            "disciples_home_window",
            out var browser,
            Roll<DiscipleHomeRowModel, DiscipleHomeRow>(out var recycler, CrewRowLayouts.HomeRow, HomeRowWidth).Containing(
                EmptyListHint(out var empty, "disciples_window_empty"),
                EmptyListHint(out var filtered, "disciples_home_window_filtered")))
        .With(new NewDisciplesHomeWindow
        {
            Browser = browser,
            Recycler = recycler,
            EmptyListText = empty,
            FilteredListText = filtered,
        });

    [WindowLayout(UIWindowType.NewDisciplesFuseWindow)]
    public static SceneObject Fuse()
    {
        // The two influence lines show the value now and after the fuse. Only the second is handed
        // out, since the window must feed it the staged members; the first needs no more than the
        // card's ordinary refresh.
        var receiver = Row(
                Portrait(176),
                Column(
                        NameLine(),
                        Row(AbilityIcon(), Influence(out _, Theme.Text)),
                        Row(Icon("arrow_right", 72).Tinted(Theme.Dim), Influence(out var final, Theme.Good)))
                    .Gap(4)
                    .Grow())
            .Gap(24);
        // Alternatives, of which DiscipleProgressSection shows exactly one: the fuse button while
        // a grade is left, the evolve marker when only a tier is left, the crown when neither is.
        var next = Column(
            PricedButton(out var fuse, out var price, "disciples_fuse_window_fuse").Edged(Theme.Primary).As(out var go),
            Marker("disciples_fuse_window_evolve", "star", Theme.Rare).Hug().As(out var evolve),
            Marker("disciples_flip_max", "crown", Theme.Primary).Hug().As(out var maximum));
        // The experience bar is no DiscipleSection, so refreshing the card does not reach it. It
        // is handed out for the window to refresh with the receiver and the staging area together.
        var card = Column(receiver, Experience(out var experience));
        // The number of slots comes from the same constant that DiscipleFuseRow compares with the
        // staged count, so the view and the limit change together.
        var slots = Row(Enumerable.Range(0, NewDisciplesFuseWindowModel.StagingAreaSize).Select(_ => FuseSlot()));
        var bench = Panel(
            card,
            Divider(),
            Caption().Localized("disciples_fuse_window_staged"),
            slots.Gap(12).Centered(),
            Spacer(),
            SecondaryButton(out var drop, icon: "trash").Localized("disciples_fuse_window_drop").Named("Drop"),
            next);
        // The section goes on the card although the widgets it toggles lie elsewhere on the bench,
        // because DiscipleCard gathers its sections from the card. That happens once, in its
        // constructor, so this line must stay ahead of the DiscipleCard created below.
        card.Add(new DiscipleProgressSection(go, evolve, maximum));
        return Shell(
                UIWindowType.NewDisciplesFuseWindow,
                "disciples_fuse_window",
                out var browser,
                bench.Width(BenchWidth),
                Candidates<DiscipleFuseRowModel, DiscipleFuseRow>(
                    out var recycler, CrewRowLayouts.FuseRow, out var empty, "disciples_window_empty"))
            .With(new NewDisciplesFuseWindow
            {
                Browser = browser,
                Recycler = recycler,
                EmptyListText = empty,
                StagingClickers = slots.GetAllInChildren<DiscipleGUIModelClicker>(),
                ReceiverCard = new DiscipleCard(card),
                ReceiverExperienceSection = experience,
                ReceiverFinalAbilityInfluenceSection = final,
                FuseButton = fuse,
                DropButton = drop,
                FusePrice = price,
            });
    }

    /// <summary>
    /// The order of the two slots matters: the window matches StagingSections to the staging area
    /// by index, and the receiver is staged first. The random button carries the soft price and the
    /// specific one the hard price.
    /// </summary>
    [WindowLayout(UIWindowType.NewDisciplesEvolveWindow)]
    public static SceneObject Evolve() => Shell(
            UIWindowType.NewDisciplesEvolveWindow,
            "disciples_evolve_window",
            out var browser,
            Panel(
                    CrewRowLayouts.Slot(out var receiver),
                    Icon("plus").Tinted(Theme.Dim),
                    CrewRowLayouts.Slot(out var source),
                    Spacer(),
                    Caption().Localized("disciples_evolve_window_choose_option"),
                    PricedButton(out var random, out var softPrice, "disciples_evolve_window_random_evolve"),
                    PricedButton(out var specific, out var hardPrice, "disciples_evolve_window_specific_evolve"))
                .Width(BenchWidth),
            Candidates<DiscipleEvolveRowModel, DiscipleEvolveRow>(
                out var recycler, CrewRowLayouts.EvolveRow, out var empty, "disciples_evolve_window_empty"))
        .With(new NewDisciplesEvolveWindow
        {
            Browser = browser,
            Recycler = recycler,
            EmptyListText = empty,
            StagingSections = [receiver, source],
            RandomEvolveButton = random,
            SpecificEvolveButton = specific,
            RandomEvolvePrice = softPrice,
            SpecificEvolvePrice = hardPrice,
        });

    /// <summary>
    /// The keys argument is a prefix: disciples_fuse_window yields the texts ending in _header,
    /// _filter and _help. The browser is created last, once the title bar, filter and help that it
    /// takes have come out of the calls above it.
    /// </summary>
    private static SceneObject Shell(
        UIWindowType type, string keys, out CrewBrowser browser, params IEnumerable<SceneObject?> panels) =>
        SolidWindow(
                type,
                LobbyTitleBar.Build($"{keys}_header", out var header, IconButton(out var info, "help").Named("Info")),
                Column(
                        CarPagerLayout.Build(out var filter, $"{keys}_filter"),
                        Row(panels).Align(Alignment.Center).Expand().Grow())
                    .BelowTitleBar(),
                CrewHelp.Build($"{keys}_help", info, out var help))
            .With(browser = new CrewBrowser(header, help, filter));

    private static SceneObject Candidates<TRowModel, TRow>(
        out ScrollRecycle<TRowModel, TRow> recycler, Func<SceneObject> row, out Label empty, string emptyKey)
        where TRow : ScrollRibbonItem<TRowModel> =>
        Roll(out recycler, row, StagingRowWidth).Containing(EmptyListHint(out empty, emptyKey));

    /// <summary>
    /// Takes a function that builds a row, not a finished row, and passes it to the recycler as the
    /// view template. The panel comes out wider than its rows by ListMargins.
    /// </summary>
    private static SceneObject Roll<TModel, TRow>(
        out ScrollRecycle<TModel, TRow> recycler, Func<SceneObject> row, float rowWidth)
        where TRow : ScrollRibbonItem<TModel> =>
        Panel(Scroll(out var view).With(recycler = new ScrollRecycle<TModel, TRow>
        {
            ScrollView = view,
            ViewTemplate = new(row),
            ViewSize = new(rowWidth, RowHeight),
        })).Width(rowWidth + ListMargins);

    // The button lies in the portrait's group, so that an empty slot takes no click.
    private static SceneObject FuseSlot()
    {
        var portrait = Portrait(out var section, 104);
        section.ActionGroup.Object.TakesHits().Clickable(out var button);
        // The clicker sits on the portrait, inside the row of slots, where Fuse collects the
        // clickers with GetAllInChildren.
        return portrait.With(new DiscipleGUIModelClicker(section, button));
    }

    /// <summary>
    /// The final bar is laid down first and the current one over it, so only the gain stays visible
    /// in the second colour. With progress 0.4 and a delta of 0.3, the final bar fills to 0.7 and
    /// the current one covers the first 0.4. The constructor takes them the other way round,
    /// current before final.
    /// </summary>
    private static SceneObject Experience(out DiscipleExperienceSection section) => Row(
            Area(
                    Block(Theme.Ink).Stretch(),
                    Block(Theme.Good).Filled(Fill.FromLeft).As(out Image final).Stretch(4),
                    Block(Theme.Ally).Filled(Fill.FromLeft).As(out Image current).Stretch(4))
                .Height(32)
                .Grow(),
            Strong(out var text).Width(128))
        .With(section = new DiscipleExperienceSection(current, final, text));

    /// <summary>
    /// One key serves as both the label's text key and the object's name. The price is left for the
    /// window to fill in.
    /// </summary>
    private static SceneObject PricedButton(out Button button, out CurrencyDrawer price, string key) =>
        SecondaryFace(Subheading().Localized(key), MoneyLayouts.Price(out price)).Named(key).Clickable(out button);
}
