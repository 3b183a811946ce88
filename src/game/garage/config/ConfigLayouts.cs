/*
 * Builds the widget trees of two windows and attaches to each the view object that drives it. The
 * layout methods collect controls through out variables while the tree is being built and then
 * pass them to the view's properties, so the closing With call depends on the pieces before it.
 * Both windows share TabBar, PageArea and AbilitiesPage but differ in their tabs: Configuration
 * puts a flipper over two pages, AbilitiesOnly puts three fixed tab faces over one.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>A car's configuration window, and its look-alike that has only the abilities page.</summary>
internal static class ConfigLayouts
{
    [WindowLayout(UIWindowType.ConfigWindow)]
    public static SceneObject Configuration()
    {
        // Built ahead of the window because the tabs and the page area take the same two objects.
        // Their order has to match ConfigWindow.AbilitiesPage (0) and DisciplesPage (1).
        SceneObject[] pages = [AbilitiesPage(out var abilities), CrewPageLayout.Build(out var crew)];
        return SolidWindow(
                UIWindowType.ConfigWindow,
                LobbyTitleBar.Build("window_garage_rebalance_buttonlabel", out var header),
                TabBar(WidgetPieces.FlipperTabs(out var flipper, pages), out var grade),
                PageArea(pages),
                Blocker(out var blocker, out var spinner))
            .With(new ConfigWindow
            {
                Header = header,
                Flipper = flipper,
                Pages = [abilities, crew],
                CarGrade = grade,
                Spinner = spinner,
                UiBlocker = blocker,
            });
    }

    [WindowLayout(UIWindowType.FakeLockedAbilitiesFlipWindow)]
    public static SceneObject AbilitiesOnly() => SolidWindow(
            UIWindowType.FakeLockedAbilitiesFlipWindow,
            LobbyTitleBar.Build("window_garage_rebalance_buttonlabel", out var header),
            TabBar(
                Row(
                        FixedTab("fake_locked_abilities_window_parameters", isLive: false),
                        FixedTab("fake_locked_abilities_window_abilities", isLive: true),
                        FixedTab("fake_locked_abilities_window_disciples", isLive: false))
                    .Gap(8),
                out var grade),
            PageArea(AbilitiesPage(out var page)))
        .With(new FakeLockedAbilitiesFlipWindow { Header = header, Page = page, CarGrade = grade });

    private static SceneObject TabBar(SceneObject tabs, out Label grade) => Column(
            Row(
                tabs.Width(960),
                Spacer(),
                Strip(Caption().Localized("window_config_grade_label"), Heading(out grade).Tinted(Theme.Primary))
                    .Pad(24, 0)
                    .Height(Theme.ControlHeight)))
        .BelowTitleBar();

    /// <summary>
    /// The second inset adds up title bar, tab bar and gap, so that the pages start below the tabs.
    /// </summary>
    private static SceneObject PageArea(params SceneObject[] pages) => Area(pages.Select(page => page.Stretch()))
        .Stretch(Theme.Margin, TitleBarHeight + Theme.ControlHeight + Theme.Gap, Theme.Margin, Theme.Margin);

    /// <summary>
    /// No click handler is attached here, so the face only shows a state: the live tab has its
    /// selected mark and alpha 1, the others have no mark and alpha 0.4.
    /// </summary>
    private static SceneObject FixedTab(string key, bool isLive)
    {
        var tab = TabFace(out var selected, out var label).Fill().Grouped(out var group);
        label.Localized(key);
        selected.SetActive(isLive);
        group.Alpha = isLive ? 1 : 0.4f;
        return tab;
    }

    private static SceneObject AbilitiesPage(out LockedAbilitiesFlip page)
    {
        var cards = Enumerable.Range(0, AbilityLayouts.PerCar)
            .Select(index => AbilityInfoLayout.AbilityCard(out _).Size(560, 600));
        // The cards have to be inside the panel before the search below can gather their widgets.
        // The page later pairs them with abilities by position.
        var panel = Panel(Row(cards).Gap(Theme.Margin).Centered()).Align(Alignment.Center);
        return panel.With(page = new LockedAbilitiesFlip(panel.GetAllInChildren<InfoBattleHUDAbilityInfoWidget>()));
    }
}
