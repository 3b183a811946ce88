using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Garage;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

public sealed class CrewScreenTests
{
    private const int Dash = 1;
    private const int Sprocket = 2;
    private const int Anvil = 3;

    [Fact]
    public void SeatsAreFilledSwappedAndEmptied() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash, Grade: 3), new(Sprocket, Grade: 2), new(Dash, Grade: 1), new(Anvil));
        var crew = Crew(game);
        var host = new ConfigWindowModel(game.Subsystems, 0);
        UIManager.Instance.ShowWindow(
            UIWindowType.ConfigWindow, new ConfigWindowContext(host, ConfigWindow.DisciplesPage));
        var page = game.WaitForWindow<NewDisciplesFlip>();
        var model = host.NewDisciplesFlipModel;
        Assert.Equal([true, true, true, false], page.DiscipleRows.Select(row => row.Object.ActiveSelf));

        Seat(0, page.StagingSections[0].SelectionHiddenButton);
        Seat(1, page.StagingSections[1].SelectionHiddenButton);
        Assert.Equal(crew[..2], model.StagingArea);

        // A full car refuses without a request.
        Assert.Contains("Staging area is full", model.StageDisciple(crew[2]).Error!.Message);
        Seat(2, page.StagingSections[0].SelectionButton);
        Assert.Equal([false, true, true, false], crew.Select(member => member.IsInstalled));

        Assert.False(page.DeselectFocusedButton.Interactable);
        game.Click(page.StagingSections[0].SelectionButton);
        game.Click(page.DeselectFocusedButton);
        game.WaitUntil(() => model.StagingArea.Count == 1 && !host.Operating);
        Assert.Equal([false, false, true, false], crew.Select(member => member.IsInstalled));
        Assert.False(page.StagingSections[0].SelectionFrame.ActiveSelf);
        Assert.Equal(PromiseState.Rejected, model.StageDisciple(crew[2]).State);

        Assert.Contains("DisciplesSystem", model.StageDisciple(crew[3]).Error!.Message);
        Assert.False(host.Operating);

        void Seat(int row, Button seat)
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
            120, new(Dash, Grade: 3), new(Dash, CarId: 0), new(Sprocket), new(Anvil), new(Anvil));
        var receiver = Crew(game)[0];
        var model = new NewDisciplesFuseWindowModel(game.Subsystems, receiver);
        UIManager.Instance.ShowWindow(UIWindowType.NewDisciplesFuseWindow, new NewDisciplesFuseWindowContext(model));
        var window = game.WaitForWindow<NewDisciplesFuseWindow>();
        var rows = window.Recycler.Views;
        Assert.Equal(3, rows.Count);
        Assert.False(window.FuseButton.Interactable);

        game.Click(rows[0].SelectButton);
        game.Click(rows[1].SelectButton);
        Assert.False(rows[2].SelectButton.Interactable);
        game.Click(window.StagingClickers[0].ActionButton);
        Assert.False(Finger.CanReach(window.StagingClickers[1].ActionButton.Object));
        game.Click(rows[2].SelectButton);
        Assert.Equal("+200%", window.ReceiverExperienceSection.Text);
        Assert.Equal("+ 0.5", window.ReceiverFinalAbilityInfluenceSection.Text);

        game.Click(window.FuseButton);
        var popup = game.WaitForWindow<DisciplesPopupWindow>();
        Assert.StartsWith("Duration: +0.5 ", popup.DiscipleAbilityValue.Text);
        Assert.Equal((5, 3, 20), (receiver.Grade, Crew(game).Count, Money(game).SoftCurrency));
        game.Click(popup.DropThoughButton);
        game.WaitForWindow<NewDisciplesFuseWindow>();
        Assert.Single(rows);
        Assert.False(window.FuseButton.Object.ActiveSelf);
    });

    [Fact]
    public void EvolvingKeepsTheChosenMemberOrEitherByChance() => Scenario.Run(static () =>
    {
        using var game = Boot(
            800, new(Dash, Grade: 5), new(Sprocket, Grade: 5), new(Anvil, Grade: 5), new(Anvil, Grade: 5), new(Dash));
        var window = OpenWithPair(candidates: 3);
        var partner = window.StagingSections[1].AssociatedModel!;
        game.Click(window.SpecificEvolveButton);
        var choice = game.WaitForWindow<NewDisciplesSpecificEvolvePopupWindow>();
        game.Click(choice.SourceSection.SelectionButton);
        game.Click(choice.Controls.EvolveButton);
        game.Click(game.WaitForWindow<DisciplesPopupWindow>().DropThoughButton);
        Assert.Equal((1, 800, 10), (partner.Tier, Money(game).SoftCurrency, Money(game).HardCurrency));
        Assert.Equal(partner, window.StagingSections[0].AssociatedModel);
        Assert.True(window.EmptyListText.Enabled);
        UIManager.Instance.Back();

        window = OpenWithPair(candidates: 1);
        game.Click(window.SpecificEvolveButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, UIManager.Instance.TopWindow!.WindowType);
        UIManager.Instance.Back();
        game.Click(window.RandomEvolveButton);
        game.Click(game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>().Controls.Refusals[0]);
        game.Click(window.RandomEvolveButton);
        game.Click(game.WaitForWindow<NewDisciplesRandomEvolvePopupWindow>().Controls.EvolveButton);
        game.WaitForWindow<DisciplesPopupWindow>();
        Assert.Equal([1, 1, 0], Crew(game).Select(member => member.Tier));
        Assert.Equal(0, Money(game).SoftCurrency);

        NewDisciplesEvolveWindow OpenWithPair(int candidates)
        {
            var receiver = Crew(game).First(member => member.Tier == 0);
            UIManager.Instance.ShowWindow(
                UIWindowType.NewDisciplesEvolveWindow,
                new NewDisciplesEvolveWindowContext(new(game.Subsystems, receiver)));
            var opened = game.WaitForWindow<NewDisciplesEvolveWindow>();
            Assert.Equal(candidates, opened.Recycler.Models.Count);
            Assert.False(opened.RandomEvolveButton.Interactable);
            game.Click(opened.Recycler.Views[0].SelectButton);
            return opened;
        }
    });

    [Fact]
    public void TheHomeListFollowsTheCarFilter() => Scenario.Run(static () =>
    {
        using var game = Boot(0, new(Dash, Grade: 1), new(Anvil, Grade: 5), new(Sprocket, Tier: 1, Grade: 5));
        UIManager.Instance.ShowWindow(
            UIWindowType.NewDisciplesHomeWindow, new NewDisciplesHomeWindowContext(new(game.Subsystems)));
        var window = game.WaitForWindow<NewDisciplesHomeWindow>();
        var shown = window.Recycler.Models.Select(member => member.InstanceData.TemplateId);
        var cars = window.Object.GetAllInChildren<CarPageItem>();
        Assert.Equal([Sprocket, Anvil, Dash], shown);

        game.Click(cars[^1]);
        Assert.Empty(shown);
        Assert.Equal((false, true), (window.EmptyListText.Enabled, window.FilteredListText.Enabled));
        game.Click(cars[0]);
        Assert.Equal([Sprocket, Dash], shown);
    });

    private static BootedClient Boot(int soft, params CrewMember[] crew) => new(new AccountRecipe
    {
        TutorialsDone = true,
        Cars = [0],
        Crew = crew,
        Money = new() { [MoneyType.Soft] = soft, [MoneyType.Hard] = 50 },
    });

    private static List<DiscipleGUIModel> Crew(BootedClient game) => new CrewRoster(game.Subsystems).AllDisciples;

    private static Economy.PlayerMoney Money(BootedClient game) => game.Get<GameplayModel>().PlayerMoney;
}
