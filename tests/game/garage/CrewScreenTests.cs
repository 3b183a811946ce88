/*
 * Drives the crew screens of a booted client through clicks and checks what they show, what the
 * backend charges and what its analytics record. A test boots an account through Boot or Recipe,
 * opens a window on a model, clicks, waits for the answer, then compares the window with fresh
 * reads from Crew and Money. Clicks that send a request must be followed by a wait, because the
 * answer comes later. Some tests change prices or car assignments in the client's loaded content,
 * so that client and backend disagree or a price goes out of reach.
 */
using System.Text.Json;
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Garage;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>Seating, fusing and evolving the crew against the real backend.</summary>
[Collection(Lane.Screens)]
public sealed class CrewScreenTests
{
    /// <summary>
    /// Template ids in the content. Dash and Sprocket fit the first car, which is the one the crew
    /// page is opened for, and Anvil does not.
    /// </summary>
    private const int Dash = 1;
    private const int Sprocket = 2;
    private const int Anvil = 3;
    private const int OldThunder = 12;

    // What the analytics of a crew upgrade say about its prices.
    private static readonly string[] UpgradeFields = ["type", "cost_sc", "cost_hc"];

    /// <summary>
    /// The game boots from the folder that Restarting supplies and is passed to Restarting.Remember
    /// with it at the end, so the last seating is what gets remembered.
    /// </summary>
    [Fact]
    public void SeatsAreFilledSwappedAndEmptiedForGood() => Restarting.After(static folder =>
    {
        using var game = Restarting.Boot(
            folder,
            Recipe(0, new(Dash, Tier: 2, Grade: 15), new(Sprocket, Grade: 5), new(Dash, Grade: 1), new(Anvil)));
        // Taken once and used to the end: these models follow the inventory, so IsInstalled on
        // them changes as the seats do.
        var crew = Crew(game);
        var host = new ConfigWindowModel(game.Subsystems, 0);
        UIManager.Instance.ShowWindow(
            UIWindowType.ConfigWindow, new ConfigWindowContext(host, ConfigWindow.DisciplesPage));
        var page = game.WaitForWindow<NewDisciplesFlip>();
        var model = host.NewDisciplesFlipModel;
        // The fourth row is Anvil's, hidden because it belongs to another car.
        Assert.Equal([true, true, true, false], page.DiscipleRows.Select(row => row.Object.ActiveSelf));

        // A seated member's row hides but keeps its index, so row 1 is still the second member
        // once row 0 is gone. The hidden button is the one that covers an empty seat.
        Take(0, page.StagingSections[0].SelectionHiddenButton);
        Take(1, page.StagingSections[1].SelectionHiddenButton);
        Assert.Equal(crew[..2], model.StagingArea);
        Assert.Equal([false, false, true, false], page.DiscipleRows.Select(row => row.Object.ActiveSelf));

        // A full car refuses without a request.
        Assert.Contains("Staging area is full", model.StageDisciple(crew[2]).Error!.Message);

        // Without a focus the panel offers an upgrade that does not react; a focus shows what lies ahead of the member.
        Assert.Equal((true, false, false, false), Prospects());
        // The first seat holds the Dash of tier 2 and grade 15, with nothing left to gain, so the
        // maximum takes the place of both buttons.
        game.Click(page.StagingSections[0].SelectionButton);
        Assert.Equal((false, false, true, true), Prospects());
        // Clicking an occupied seat with a pick pending swaps the two: the first Dash leaves and
        // the second comes in. For the analytics that is one departure and one seating.
        Take(2, page.StagingSections[0].SelectionButton);
        Assert.Equal([false, true, true, false], crew.Select(member => member.IsInstalled));

        // The swap has also cleared the focus, so there is nobody to deselect.
        Assert.False(page.DeselectFocusedButton.Interactable);
        // The Sprocket has moved up into the first seat. The panel now offers an evolve, which
        // suits its grade 5 in tier 0 and not the newcomer's grade 1.
        game.Click(page.StagingSections[0].SelectionButton);
        Assert.Equal((false, true, false, true), Prospects());
        game.Click(page.DeselectFocusedButton);
        // Both conditions matter: the bench must be down to one, and the request must be over
        // before the next call.
        game.WaitUntil(() => model.StagingArea.Count == 1 && !host.Operating);
        Assert.Equal([false, false, true, false], crew.Select(member => member.IsInstalled));
        Assert.False(page.StagingSections[0].SelectionFrame.ActiveSelf);
        // There is a free seat now, but this member already sits in the other one.
        Assert.Equal(PromiseState.Rejected, model.StageDisciple(crew[2]).State);

        // With a seat free, the page's own check for a full car does not stop the Anvil; the
        // refusal comes from DisciplesSystem, because the car is not its own.
        Assert.Contains("DisciplesSystem", model.StageDisciple(crew[3]).Error!.Message);
        // A refusal must release the page, or the clicks below would meet a screen still busy.
        Assert.False(host.Operating);

        // Three seatings and two departures.
        Analytics(game, "disciple_use", 5);

        game.Click(page.Help.InfoButton);
        game.Click(page.Help.SoftTutorialWidget.DropThroughButton);
        // The tutorial covers the page, so being able to reach the button again is the sign that
        // it has gone.
        game.WaitUntil(() => Finger.CanReach(page.Help.InfoButton.Object));

        // Turning to the other page forgets the pick, and takes the help along.
        game.Click(page.DiscipleRows[0].SelectButton);
        var pages = game.WaitForWindow<ConfigWindow>().Flipper;
        // Flipping away happens with a row picked and no seat chosen, so there is a pick to
        // forget.
        pages.Flip(ConfigWindow.AbilitiesPage);
        Assert.Equal((null, false), (model.SwappingDisciple, page.Help.InfoButton.Object.ActiveSelf));
        pages.Flip(ConfigWindow.DisciplesPage);
        Assert.True(page.Help.InfoButton.Object.ActiveSelf);
        Restarting.Remember(folder, game);

        // Shown upgrade, evolve and maximum, and whether the upgrade and deselect buttons react.
        (bool, bool, bool, bool) Prospects()
        {
            // The three buttons react together, which lets the tuple report one of them for all.
            Assert.Equal(page.DeselectFocusedButton.Interactable, page.UpgradeFocusedButton.Interactable);
            Assert.Equal(page.DeselectFocusedButton.Interactable, page.EvolveFocusedButton.Interactable);
            return (
                page.UpgradeFocusedButton.Object.ActiveSelf,
                page.EvolveFocusedButton.Object.ActiveSelf,
                page.MaxEvolveButton.ActiveSelf,
                page.UpgradeFocusedButton.Interactable);
        }

        // Picks a member by row, then a seat. The wait covers the whole exchange, from the pick
        // being dropped to the request ending, so that the next step starts on a page at rest.
        void Take(int row, Button seat)
        {
            game.Click(page.DiscipleRows[row].SelectButton);
            game.Click(seat);
            game.WaitUntil(() => model.SwappingDisciple is null && !host.Operating);
        }
    });

    [Fact]
    public void FusingPreviewsPaysAndCongratulates() => Scenario.Run(static () =>
    {
        using var game = Boot(
            240,
            new(Dash, Grade: 3),
            new(Dash, CarId: 0),
            new(Sprocket),
            new(Anvil),
            new(Anvil),
            new(Sprocket, Tier: 1, Grade: 5, Progress: 0.25f, CarId: 0));
        // The one member at grade 3, two grades short of the top of tier 0.
        var receiver = Crew(game).Single(member => member.Grade == 3);
        var model = new NewDisciplesFuseWindowModel(game.Subsystems, receiver);
        UIManager.Instance.ShowWindow(UIWindowType.NewDisciplesFuseWindow, new NewDisciplesFuseWindowContext(model));
        var window = game.WaitForWindow<NewDisciplesFuseWindow>();
        var rows = window.Recycler.Views;
        // Six members, less the receiver and the two that are seated, leave three candidates.
        Assert.Equal(3, rows.Count);
        Assert.False(window.FuseButton.Interactable);
        Assert.EndsWith(" (0/15)", rows[0].Object.GetAllInChildren<DiscipleHeaderSection>()[0].Text);

        // A grade of 0 goes without its badge.
        var badges = window.Object.GetAllInChildren<DiscipleAvatarSection>()
            .Where(portrait => portrait.AssociatedModel is not null)
            .Select(portrait => (portrait.AssociatedModel!.Grade, portrait.DiscipleGradeBG.Object.ActiveSelf));
        // The portraits are those of the candidates, all at grade 0, and of the receiver at grade
        // 3. Distinct folds the equal ones together, so a single badge shown wrongly would add a
        // pair.
        Assert.Equal([(0, false), (3, true)], badges.Distinct().Order());

        // Each of these members is worth a whole grade, so two of them take grade 3 to 5 and the
        // third row stops reacting.
        game.Click(rows[0].SelectButton);
        game.Click(rows[1].SelectButton);
        Assert.False(rows[2].SelectButton.Interactable);
        // Taking one off the bench leaves its second place empty and out of reach, and makes room
        // for the third member.
        game.Click(window.StagingClickers[0].ActionButton);
        Assert.False(Finger.CanReach(window.StagingClickers[1].ActionButton.Object));
        game.Click(rows[2].SelectButton);
        Assert.Equal("+200%", window.ReceiverExperienceSection.Text);
        Assert.Equal("+ 0.5", window.ReceiverFinalAbilityInfluenceSection.Text);

        // The price warns once it is out of reach.
        var (price, warning) = (window.FusePrice.Object.GetInChildren<Label>()!,
            ContentManager.Instance.Map.SettingsData.commonSettings.insufficientFundsColor);
        Assert.Equal(("100", false), (price.Text, price.Color == warning));
        // This is the loaded content itself, so writing to it changes the client's price. Two
        // members at 121 cost 242, over the 240 held; the second pass puts 50 back, so that the
        // fusing below costs the same on both sides.
        var costs = ContentManager.Instance.Map.DisciplesSettingsData.FuseCostByTiersInSoftCurrency;
        foreach (var (cost, expected) in new[] { (121, ("242", true)), (50, ("100", false)) })
        {
            costs[0] = cost;
            var last = model.StagingArea[^1];
            // Taking the last member off and staging it again makes the window work out the price
            // anew.
            model.UnstageDisciple(last);
            model.StageDisciple(last);
            Assert.Equal(expected, (price.Text, price.Color == warning));
        }

        game.Click(window.FuseButton);
        var popup = game.WaitForWindow<DisciplesPopupWindow>();
        Assert.Equal($"{receiver.ContentData.Title.Localize()} has reached a new grade", popup.MessageText.Text);
        Assert.StartsWith("Duration: +0.5 ", popup.DiscipleAbilityValue.Text);
        // The receiver's model is updated in place: grade 3 plus two is 5. Two of six members are
        // gone, and 240 less 100 leaves 140.
        Assert.Equal((5, 4, 140), (receiver.Grade, Crew(game).Count, Money(game).SoftCurrency));
        game.Click(popup.DropThoughButton);
        game.WaitForWindow<NewDisciplesFuseWindow>();
        // The rows were fetched before the fusing and follow the list, now down to the candidate
        // that was not used. At the top of its tier the receiver can take nobody, so the button is
        // gone altogether.
        Assert.Single(rows);
        Assert.False(window.FuseButton.Object.ActiveSelf);
        UIManager.Instance.Back();

        // Half a grade is no reason to congratulate.
        var senior = Crew(game).Single(member => member.Tier == 1);
        model = new NewDisciplesFuseWindowModel(game.Subsystems, senior);
        UIManager.Instance.ShowWindow(UIWindowType.NewDisciplesFuseWindow, new NewDisciplesFuseWindowContext(model));
        window = game.WaitForWindow<NewDisciplesFuseWindow>();
        // The seated Dash is at grade 0 too, so Single also shows that seated members are still
        // left out. The receiver of the first fusing is listed, but at grade 5.
        game.Click(window.Recycler.Views.Single(row => row.AssociatedModel!.Grade == 0).SelectButton);
        var experience = window.ReceiverExperienceSection;
        // A member from tier 0 is worth half a grade to one in tier 1: 0.25 already gathered plus
        // 0.5 fills the bar to 0.75.
        Assert.Equal(("+50%", 0.75f), (experience.Text, experience.FinalFill));
        game.Click(window.FuseButton);
        game.WaitUntil(() => senior.UpgradeProgress > 0.5f && !model.IsOperating);
        // One more frame gives a popup the chance to open before the check that the fusing window
        // is still on top.
        game.Host.Frame();
        // The grade stays at 5, and a member fused in tier 1 costs 120, which leaves 20 of the
        // 140.
        Assert.Equal((5, 0.75f, 20), (senior.Grade, senior.UpgradeProgress, Money(game).SoftCurrency));
        Assert.Equal(UIWindowType.NewDisciplesFuseWindow, UIManager.Instance.TopWindow!.WindowType);
        Assert.Equal(["Fuse 100 0", "Fuse 120 0"], CrewAnalytics(game, 2));
    });

    [Fact]
    public void TheCrewPageListsHigherGradesFirstThenHigherTiers() => Scenario.Run(static () =>
    {
        // A senior tier with a low grade goes below a junior with a higher grade.
        using var game = Boot(
            0, new(Dash, Tier: 1, Grade: 2), new(Sprocket, Grade: 4), new(Anvil, Grade: 2), new(Dash, Grade: 4));
        // Dash at grade 2 in tier 1 comes before Anvil at the same grade in tier 0. The two at
        // grade 4 tie on both values, so their order is left open.
        var page = OpenCrewPage(game);
        Assert.Equal(
            [(4, 0), (4, 0), (2, 1), (2, 0)],
            page.DiscipleRows.Take(4).Select(row => (row.AssociatedModel!.Grade, row.AssociatedModel.Tier)));
    });

    [Fact]
    public void WithoutACrewTheHomeListSaysSo() => Scenario.Run(static () =>
    {
        using var game = Boot(0);
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesHomeWindow, new NewDisciplesHomeWindowContext(new(game.Subsystems)));
        var window = game.WaitForWindow<NewDisciplesHomeWindow>();
        // There are two texts: one for having no crew at all, the other for a filter that lets
        // nobody through.
        Assert.Equal((true, false), (window.EmptyListText.Enabled, window.FilteredListText.Enabled));
    });

    [Fact]
    public void EvolvingKeepsTheChosenMemberOrEitherByChance() => Scenario.Run(static () =>
    {
        using var game = Boot(
            800, new(Dash, Grade: 5), new(Sprocket, Grade: 5), new(Anvil, Grade: 5), new(Anvil, Grade: 5), new(Dash));
        NewDisciplesEvolveWindowModel model = null!;
        // The receiver is the Dash at grade 5. The other three at grade 5 are candidates, while
        // the second Dash, at grade 0, is not.
        var window = OpenWithPair(candidates: 3, Sprocket);
        var partner = window.StagingSections[1].AssociatedModel!;
        // The account holds 800 credits and 50 gold, enough for either way, so neither price
        // warns.
        Assert.Equal(("800", false, "40", false), Prices(window));
        game.Click(window.SpecificEvolveButton);
        var choice = game.WaitForWindow<NewDisciplesSpecificEvolvePopupWindow>();
        Assert.Equal("40", choice.Controls.Price.Object.GetInChildren<Label>()!.Text);
        Assert.Equal(
            (true, false),
            (choice.ReceiverSection.SelectionFrame.ActiveSelf, choice.SourceSection.SelectionFrame.ActiveSelf));
        // The receiver is chosen at first; this picks the partner to survive in its place.
        game.Click(choice.SourceSection.SelectionButton);

        // The window hears of the new list and bench while it still waits, and is freed last.
        var heard = new List<string>();
        // Attached after the pair is staged, so the list holds just what the evolve itself sets
        // off.
        model.DisciplesChanged += () => heard.Add("disciples");
        model.StagingChanged += () => heard.Add($"staging {model.StagingArea.Count}");
        model.Operating += operating => heard.Add($"operating {operating}");
        game.Click(choice.Controls.EvolveButton);
        var popup = game.WaitForWindow<DisciplesPopupWindow>();
        // The consumed member's removal from the inventory may also be heard on the way.
        Assert.Equal(
            ["operating True", "disciples", "staging 1", "operating False"],
            heard.Where((line, index) => index == 0 || line != heard[index - 1]));
        var seconds = ContentManager.Instance.Map.SettingsData.commonSettings.secondsCode.Localize();
        var cooldown = "crew_skill_cooldown_description".Localize();
        Assert.Equal($"{cooldown}: -1.5 {seconds}", popup.DiscipleAbilityValue.Text);
        Assert.EndsWith(" has reached a new tier", popup.MessageText.Text);
        game.Click(popup.DropThoughButton);
        // The chosen partner went up a tier and was paid for in gold alone: 50 less 40 leaves 10.
        Assert.Equal((1, 800, 10), (partner.Tier, Money(game).SoftCurrency, Money(game).HardCurrency));
        // The survivor takes the receiver's place on the bench. At grade 5 in tier 1 it is below
        // its new top of 10, so no candidates are listed for it.
        Assert.Equal(partner, window.StagingSections[0].AssociatedModel);
        Assert.True(window.EmptyListText.Enabled);
        UIManager.Instance.Back();

        // The first member still in tier 0 is now an Anvil, and the other Anvil is its one
        // candidate. The 10 gold left is short of 40, so that price warns.
        window = OpenWithPair(candidates: 1, Anvil);
        Assert.Equal(("800", false, "40", true), Prices(window));
        // The button still reacts without the gold, but leads to the currency popup and not to the
        // choice of a survivor.
        game.Click(window.SpecificEvolveButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, UIManager.Instance.TopWindow!.WindowType);
        UIManager.Instance.Back();
        game.Click(window.RandomEvolveButton);
        var question = game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>();
        Assert.Equal("800", question.Controls.Price.Object.GetInChildren<Label>()!.Text);
        // Refusing the question must leave the pair on the bench, since the same button is clicked
        // again below without staging anew.
        game.Click(question.Controls.Refusals[0]);
        Assert.Equal([0, 0, 0, 1], Crew(game).Select(member => member.Tier).Order());
        game.Click(window.RandomEvolveButton);
        game.Click(game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>().Controls.EvolveButton);
        game.WaitForWindow<DisciplesPopupWindow>();
        // Both of the pair are Anvils in the same state, so whichever survives by chance, the
        // tiers come out the same.
        Assert.Equal([1, 1, 0], Crew(game).Select(member => member.Tier));
        Assert.Equal(0, Money(game).SoftCurrency);
        Assert.Equal(["Evolve 0 40", "Evolve 800 0"], CrewAnalytics(game, 2));

        // Also sets the outer model, so that a test can listen to the window it has just opened.
        // The random evolve must not react before a partner is staged, which is why it is checked
        // ahead of the click.
        NewDisciplesEvolveWindow OpenWithPair(int candidates, int partner)
        {
            var receiver = Crew(game).First(member => member.Tier == 0);
            model = new(game.Subsystems, receiver);
            UIManager.Instance.ShowWindow(
                UIWindowType.NewDisciplesEvolveWindow, new NewDisciplesEvolveWindowContext(model));
            var opened = game.WaitForWindow<NewDisciplesEvolveWindow>();
            Assert.Equal(candidates, opened.Recycler.Models.Count);
            Assert.False(opened.RandomEvolveButton.Interactable);
            var row = opened.Recycler.Views.First(view => view.AssociatedModel!.InstanceData.TemplateId == partner);
            game.Click(row.SelectButton);
            Assert.True(row.DeselectButton.Interactable);
            return opened;
        }
    });

    [Fact]
    public void EachWayOutOfAnEvolveQuestionClosesItAndOnlyTheRandomOneAnswersNo() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash, Grade: 5), new(Sprocket, Grade: 5));
        var (receiver, source) = (Crew(game)[0], Crew(game)[1]);
        var below = UIManager.Instance.TopWindow!.WindowType;
        List<string> answers = [];
        // Ways 0 to 2 are the three refusal controls; way 3 is past their count and makes Leave
        // use the back key.
        for (var way = 0; way <= 3; way++)
        {
            UIManager.Instance.ShowWindow(
                UIWindowType.NewDisciplesRandomEvolvePopupWindow,
                new NewDisciplesRandomEvolvePopupWindowContext(
                    new(game.Subsystems, receiver, source, confirmed => answers.Add($"random {confirmed}"))));
            Leave(game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>().Controls, way);
            // Its callback adds an answer too, so the expected list, with nothing but random
            // entries, shows that leaving this question never calls it.
            UIManager.Instance.ShowWindow(
                UIWindowType.NewDisciplesSpecificEvolvePopupWindow,
                new NewDisciplesSpecificEvolvePopupWindowContext(
                    new(game.Subsystems, receiver, source, (confirmed, _) => answers.Add($"specific {confirmed}"))));
            Leave(game.WaitForWindow<NewDisciplesSpecificEvolvePopupWindow>().Controls, way);
        }

        // Cancel, close and the area around answer no to the random question; the back key answers neither.
        Assert.Equal(["random False", "random False", "random False"], answers);

        void Leave(EvolvePopupControls controls, int way)
        {
            if (way < controls.Refusals.Count)
            {
                game.Click(controls.Refusals[way]);
            }
            else
            {
                // The key tap is followed by a wait for the window below to come back, as the
                // popup need not have closed by the time the tap returns.
                Input.TapKey(Key.Escape);
                game.WaitUntil(() => UIManager.Instance.TopWindow!.WindowType == below);
            }

            Assert.Equal(below, UIManager.Instance.TopWindow!.WindowType);
        }
    });

    [Fact]
    public void RefusalsCostNothingAndLeaveEachScreenUsable() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash, Grade: 5), new(Anvil, Grade: 5), new(Sprocket));
        // The refusals provoked here are logged as errors, so their common text is allowed in
        // advance.
        game.Logs.AllowError("' failed");

        // Only the client believes in these prices, and that this member fits the first car.
        var content = ContentManager.Instance.Map;
        // With no credits, the client would otherwise stop the fusing itself and nothing would
        // reach the backend. Fuse prices are looked up by the target's own tier.
        content.DisciplesSettingsData.FuseCostByTiersInSoftCurrency[0] = 0;
        // Evolve prices are looked up by the tier to be reached: entry 1 is for going from tier 0
        // to tier 1, which is the evolve tried below.
        content.DisciplesSettingsData.EvolveCostByTiersInSoftCurrency[1] = 0;
        content.DisciplesStorage[Anvil].CarId = 0;
        var crew = Crew(game);

        var fusing = new NewDisciplesFuseWindowModel(game.Subsystems, crew[2]);
        UIManager.Instance.ShowWindow(UIWindowType.NewDisciplesFuseWindow, new NewDisciplesFuseWindowContext(fusing));
        var fuse = game.WaitForWindow<NewDisciplesFuseWindow>();
        game.Click(fuse.Recycler.Views[0].SelectButton);
        game.Click(fuse.FuseButton);
        ExpectRefusal("Unable to perform fuse");
        // A refused fusing clears the bench, so the click on another row shows that the list still
        // takes a pick.
        Assert.Empty(fusing.StagingArea);
        game.Click(fuse.Recycler.Views[1].SelectButton);
        UIManager.Instance.Back();

        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesEvolveWindow, new NewDisciplesEvolveWindowContext(new(game.Subsystems, crew[0])));
        var evolve = game.WaitForWindow<NewDisciplesEvolveWindow>();
        game.Click(evolve.Recycler.Views[0].SelectButton);
        game.Click(evolve.RandomEvolveButton);
        game.Click(game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>().Controls.EvolveButton);
        ExpectRefusal("Unable to perform evolve");
        // Here the partner stays on the bench after the refusal, and must still be removable.
        game.Click(evolve.Recycler.Views[0].DeselectButton);
        UIManager.Instance.Back();

        var page = OpenCrewPage(game);
        // The client now takes Anvil for a member of this car, so the request goes out and the
        // backend turns it down. The same seat must then accept Dash.
        Seat(page, game, Anvil);
        ExpectRefusal("Unable to stage disciple");
        Seat(page, game, Dash);
        game.WaitUntil(() => page.StagingSections[0].AssociatedModel?.InstanceData.TemplateId == Dash);

        Assert.Equal([(5, 0), (5, 0), (0, 0)], Crew(game).Select(member => (member.Grade, member.Tier)));
        // The backend's balances are untouched: the account began with no credits and the 50 gold
        // that Recipe gives.
        Assert.Equal((0, 50), (Money(game).SoftCurrency, Money(game).HardCurrency));

        // The refusal comes with the backend's answer, so the log is awaited before it is checked.
        void ExpectRefusal(string text)
        {
            game.WaitUntil(() => game.Logs.Contains(text));
            game.Logs.AssertError(text);
        }
    });

    [Fact]
    public void TheFuseBenchHoldsFiveAndOnlyLogsWhatItRefuses() => Scenario.Run(static () =>
    {
        using var game = Boot(0, [new(Dash, Grade: 1), .. Enumerable.Repeat(new CrewMember(Sprocket), 6)]);
        var crew = Crew(game);
        // The test calls this model directly, so whether a row's button would react plays no part
        // in what is refused.
        var model = new NewDisciplesFuseWindowModel(game.Subsystems, crew[0]);
        UIManager.Instance.ShowWindow(UIWindowType.NewDisciplesFuseWindow, new NewDisciplesFuseWindowContext(model));
        game.WaitForWindow<NewDisciplesFuseWindow>();
        var candidates = crew[1..];

        // A sixth member, one already staged, and one that is not: each is refused in the log, and nothing moves.
        candidates.ForEach(model.StageDisciple);
        Assert.Equal(candidates[..5], model.StagingArea);
        game.Logs.AssertError("[NewDisciplesFuseWindowModel] Unable to stage disciple. Staging area is full");
        model.UnstageDisciple(candidates[5]);
        game.Logs.AssertError("[NewDisciplesFuseWindowModel] Unable to unstage disciple");
        // Frees a place first, so that the next refusal is due to the member being staged already
        // and not to a full bench.
        model.UnstageDisciple(candidates[4]);
        model.StageDisciple(candidates[0]);
        game.Logs.AssertError("[NewDisciplesFuseWindowModel] Unable to stage disciple");
        Assert.Equal(candidates[..4], model.StagingArea);
    });

    [Fact]
    public void AfterATimeOutTheSeatsAreTheServers() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash), new(Sprocket));
        var page = OpenCrewPage(game);
        // The request may or may not have taken effect on the backend by the time the client gives
        // up, so the test accepts either and goes by what the reopened page shows.
        game.TimeOut(page, () => Seat(page, game, Dash));

        page = OpenCrewPage(game);
        // Find gives null if Dash was not seated, and the first seat must then be empty as well.
        var seated = Crew(game).Find(member => member.IsInstalled);
        Assert.Equal(seated, page.StagingSections[0].AssociatedModel);
        Seat(page, game, Sprocket, seat: 1);
        // The second seat can be filled with the first one empty, so the total is 1 or 2 depending
        // on how the timed out request ended.
        game.WaitUntil(() => Crew(game).Count(member => member.IsInstalled) == (seated is null ? 1 : 2));
    });

    [Fact]
    public void TheHomeListFollowsTheCarFilter() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash, Grade: 1), new(Anvil, Grade: 5), new(Sprocket, Tier: 1, Grade: 5));
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesHomeWindow, new NewDisciplesHomeWindowContext(new(game.Subsystems)));
        var window = game.WaitForWindow<NewDisciplesHomeWindow>();
        // A lazy query over the list's models: each check below runs it again and sees the list as
        // it then stands.
        var shown = window.Recycler.Models.Select(row => row.GUIModel.InstanceData.TemplateId);
        var cars = window.Object.GetAllInChildren<CarPageItem>();
        // No filter yet, so all three are listed: grade 5 in tier 1, grade 5 in tier 0, then grade
        // 1.
        Assert.Equal([Sprocket, Anvil, Dash], shown);

        // The last car has no member in this crew, so the list empties and the text about the
        // filter shows, not the one about having no crew.
        game.Click(cars[^1]);
        Assert.Empty(shown);
        Assert.Equal((false, true), (window.EmptyListText.Enabled, window.FilteredListText.Enabled));
        game.Click(cars[0]);
        Assert.Equal([Sprocket, Dash], shown);

        // A single member kept hides both texts.
        game.Click(cars[^1]);
        game.Click(cars[0]);
        // The position is looked up from the car in the content, which relies on the filter
        // showing its cars in the order of AllCars.
        var anvilsCar = new CrewRoster(game.Subsystems).AllCars.FindIndex(
            car => car.id == ContentManager.Instance.Map.DisciplesStorage[Anvil].CarId);
        game.Click(cars[anvilsCar]);
        Assert.Equal([Anvil], shown);
        Assert.Equal((false, false), (window.EmptyListText.Enabled, window.FilteredListText.Enabled));
        game.Click(cars[anvilsCar]);

        // With more cars than a page holds, a choice outlasts the turn of a page, until all cars are chosen.
        var filter = window.Browser.CarPagerDrawer;
        var allLabel = filter.AllToggle.Object.GetAllInChildren<PrimitiveLocalizer>()[0];
        Assert.Equal("disciples_home_window_filter", allLabel.Localization);
        // The filter is taken down before it is set up again with a smaller pager. Its items are
        // then fetched anew, because the ones in cars were found before that.
        filter.DeInit();
        filter.Init(new CarPager(4, new CrewRoster(game.Subsystems).AllCars));
        game.Host.Frame();
        game.Click(window.Object.GetAllInChildren<CarPageItem>()[0]);
        game.Click(filter.NextButton);
        // The button stops reacting on the last page, and the car chosen on the first page is
        // still in the filter.
        Assert.Equal((false, 0), (filter.NextButton.Interactable, Assert.Single(filter.CurrentFilter)));
        game.Click(filter.AllToggle);
        // An empty filter stands for all cars, not for none.
        Assert.Empty(filter.CurrentFilter);
    });

    [Fact]
    public void AHomeRowTellsAMembersGradeInfluenceAndWhatComesNext() => Scenario.Run(static () =>
    {
        // Old Thunder shortens the barrage's cooldown, which the barrage's five ticks do not multiply.
        using var game = Boot(
            0, new(OldThunder, Tier: 1, Grade: 10), new(Dash, Tier: 2, Grade: 15), new(Sprocket, Tier: 0, Grade: 0));
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesHomeWindow, new NewDisciplesHomeWindowContext(new(game.Subsystems)));
        // Each row becomes one line: name with grade, influence, whether the grade badge shows,
        // then a plus or minus for each progress marker.
        var rows = game.WaitForWindow<NewDisciplesHomeWindow>().Recycler.Views.Select(row => row.Object).Select(row =>
            $"{row.GetInChildren<DiscipleHeaderSection>()!.Text} "
            + $"{row.GetInChildren<DiscipleAbilityInfluenceSection>()!.Text} "
            + $"{row.GetInChildren<DiscipleAvatarSection>()!.DiscipleGradeBG.Object.ActiveSelf} "
            + string.Concat(row.GetInChildren<DiscipleProgressSection>()!.Object.Transform.Children.Select(
                marker => marker.Object.ActiveSelf ? "+" : "-")));
        // The marker that is on tells what comes next: the first for grades still to gain, the
        // second for a tier whose top is reached, the third for the end of the last tier. The rows
        // come by falling grade, not in the order of the recipe.
        string[] expected =
            ["Dash (15/15) + 1.5 True --+", "Old Thunder (10/15) - 2 True -+-", "Sprocket (0/15) - 0.5 False +--"];
        Assert.Equal(expected, rows);
    });

    /// <summary>Each evolve's price, and whether it warns that the player cannot pay it.</summary>
    private static (string, bool, string, bool) Prices(NewDisciplesEvolveWindow window)
    {
        // The warning is nothing but a colour, so it is recognised by comparing the label's with
        // the one in the settings. The random evolve is priced in credits, the specific one in
        // gold.
        var warning = ContentManager.Instance.Map.SettingsData.commonSettings.insufficientFundsColor;
        var (soft, hard) = (window.RandomEvolvePrice.Object.GetInChildren<Label>()!,
            window.SpecificEvolvePrice.Object.GetInChildren<Label>()!);
        return (soft.Text, soft.Color == warning, hard.Text, hard.Color == warning);
    }

    /// <summary>
    /// Builds a new model for the first car at each call, so the page shows the seats as they are
    /// now and carries no pick or focus over from an earlier one.
    /// </summary>
    private static NewDisciplesFlip OpenCrewPage(BootedClient game)
    {
        UIManager.Instance.ShowWindow(
            UIWindowType.ConfigWindow, new ConfigWindowContext(new(game.Subsystems, 0), ConfigWindow.DisciplesPage));
        return game.WaitForWindow<NewDisciplesFlip>();
    }

    /// <summary>
    /// Picks the first row of the template and then an empty seat. It returns without waiting for
    /// the answer, so the caller must wait for the seat or the refusal it expects.
    /// </summary>
    private static void Seat(NewDisciplesFlip page, BootedClient game, int template, int seat = 0)
    {
        game.Click(page.DiscipleRows.First(row => row.AssociatedModel!.ContentData.id == template).SelectButton);
        game.Click(page.StagingSections[seat].SelectionHiddenButton);
    }

    private static BootedClient Boot(int soft, params CrewMember[] crew) => new(Recipe(soft, crew));

    /// <summary>Waits for that many crew upgrades to reach the backend, and gives each one's type and prices.</summary>
    private static List<string> CrewAnalytics(BootedClient game, int count) =>
    [
        .. Analytics(game, "disciple_fuse", count)
            .Select(each => string.Join(' ', UpgradeFields.Select(field => $"{each.GetProperty(field)}")))
            .Order(),
    ];

    /// <summary>Waits until the backend has received that many events of the name, and gives them.</summary>
    private static List<JsonElement> Analytics(BootedClient game, string name, int count)
    {
        // The exact count is awaited, so both too few and too many records fail the test. What
        // follows the last line break is dropped: it is either empty or a record still being
        // written.
        var file = Path.Combine(game.Backend.DataFolder, "analytics.jsonl");

        // A record is complete once its line ends; one whose answer was slow is sent again.
        List<JsonElement> Records() => File.Exists(file)
            ?
            [
                .. File.ReadAllText(file).Split('\n')[..^1].Distinct().Select(line => JsonElement.Parse(line))
                    .Where(record => $"{record.GetProperty("event_name")}" == name),
            ]
            : [];
        game.WaitUntil(() => Records().Count == count);
        return Records();
    }

    /// <summary>
    /// An account with the first car alone and always 50 gold; tests vary the credits and the crew.
    /// </summary>
    private static AccountRecipe Recipe(int soft, params CrewMember[] crew) => new()
    {
        TutorialsDone = true,
        Cars = [0],
        Crew = crew,
        Money = new() { [MoneyType.Soft] = soft, [MoneyType.Hard] = 50 },
    };

    /// <summary>
    /// Builds a new roster each time, so the list reflects members gained or consumed since the
    /// last call; a list kept from earlier still holds the consumed ones.
    /// </summary>
    private static List<DiscipleGUIModel> Crew(BootedClient game) => new CrewRoster(game.Subsystems).AllDisciples;

    private static Economy.PlayerMoney Money(BootedClient game) => game.Get<GameplayModel>().PlayerMoney;
}
