/*
 * Lists the stages in order and runs each through Play, which hands the script an action that
 * takes the stage's picture. Begin and ComeBack are iterators, so a stage is played only when the
 * caller asks for the next one, and JourneyClient can report each as it is completed. Stages build
 * on each other: most begin where the one before left the game. A failed check or wait throws a
 * JourneyException, which ends the whole run. DescribeProgress links the two processes, as its
 * text from the first must be matched by the second.
 */
using System.Text.Json;
using Game.Model;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using static Skidova.Dev.Visitor;

namespace Skidova.Dev;

/// <summary>The script of the journey. A stage is yielded once it is played, checked and photographed.</summary>
internal sealed class NewPlayer(Visitor visitor, GameClient client)
{
    private readonly Fighter fighter = new(visitor, client);
    private readonly LobbyTour tour = new(visitor, client);

    private PlayerModel Player => client.Subsystems.GetSubsystem<GameplayModel>().PlayerModel;

    public IEnumerable<JourneyStage> Begin()
    {
        yield return Play(JourneyStage.FirstStart, AcceptPolicy);
        yield return Play(JourneyStage.BattleTutorial, fighter.PlayTutorial);
        yield return Play(JourneyStage.Lobby, MeetLobby);
        yield return Play(JourneyStage.Deathmatch, shoot => fighter.PlayMatch(GameModeType.TeamDeathmatch, shoot));
        yield return Play(JourneyStage.Result, ReadResult);
        yield return Play(JourneyStage.LevelUp, LevelUp);
        yield return Play(JourneyStage.Garage, tour.EnterGarage);
        yield return Play(JourneyStage.Upgrade, tour.UpgradeCar);
        yield return Play(JourneyStage.Bank, tour.BuyCredits);
        yield return Play(JourneyStage.Quests, tour.ClaimQuests);
        yield return Play(JourneyStage.Profile, tour.ChangeName);
        yield return Play(JourneyStage.Settings, tour.ChangeSettings);
        yield return Play(JourneyStage.CoinsMatch, PlayCoinsAndLeaveAnother);
    }

    /// <param name="progress">What <see cref="DescribeProgress"/> said before the restart.</param>
    public IEnumerable<JourneyStage> ComeBack(string progress)
    {
        yield return Play(JourneyStage.Restart, photograph =>
        {
            // The policy and the battle tutorial would both keep the lobby from coming.
            visitor.WaitUntil(() => client.IsInLobby);
            tour.ReturnToLobby();
            photograph();
            // Both sides are JSON text from the same method, so a single differing value fails the
            // stage, and the message shows both.
            Expect(DescribeProgress() == progress, $"{progress}, but found {DescribeProgress()}");
            Expect(!PreferencesHolder.Instance.HardTutorialActive);
        });
    }

    /// <summary>
    /// Compared as a whole after the restart, so it may hold only values that a restart must
    /// preserve. Wording is a translated text and stands for the chosen language.
    /// </summary>
    public string DescribeProgress() => JsonSerializer.Serialize(new
    {
        Name = Player.Profile.Name.Value,
        Level = Player.Profile.Level.Value,
        Experience = Player.Profile.Experience.Value,
        Fights = Player.Stats.FightsCount.Value,
        Credits = Player.Inventory.GetMoneyAmount(MoneyType.Soft),
        Gold = Player.Inventory.GetMoneyAmount(MoneyType.Hard),
        Grades = Player.GetSelectedCar()!.GetInstalledGradesCount(),
        Music = PreferencesHolder.Instance.MusicSoundLevel,
        Wording = "change_nick_too_short".Localize(),
    });

    public void Quit()
    {
        // Needs a screen where Escape brings up the dialog, which is why the stages end in the
        // lobby.
        visitor.Press(Key.Escape, () => Top<GeneralDialogWindow>() is not null);
        visitor.Linger();
        visitor.Notice("quit");
        visitor.Click(Top<GeneralDialogWindow>()!.YesButton, () => Application.QuitRequested);
    }

    private JourneyStage Play(JourneyStage stage, Action<Action> script)
    {
        // The number counts from 1 and the name is put in kebab case: CoinsMatch, with the value
        // 12, gives "13-coins-match".
        var name = $"{(int)stage + 1:00}-{JsonNamingPolicy.KebabCaseLower.ConvertName($"{stage}")}";
        script(() => visitor.Photograph(name));
        return stage;
    }

    private void AcceptPolicy(Action photograph)
    {
        // The loading screen has to be caught while it is up, before the wait for the policy runs
        // past it.
        visitor.WaitUntil(() => client.State is not null && LoadingWindow.IsShown);
        visitor.Notice("loading");
        var policy = visitor.WaitFor<PrivacyPolicyWindow>();
        // The policy can be on top while the loading screen still shows, which would spoil the
        // picture.
        visitor.WaitUntil(() => !LoadingWindow.IsShown);
        visitor.Linger();
        photograph();
        visitor.Click(policy.AcceptButton, () => Top<PrivacyPolicyWindow>() is null);
    }

    private void MeetLobby(Action photograph)
    {
        tour.ReturnToLobby();
        // ComeBack expects the opposite, so this flag must be cleared somewhere between the two
        // checks.
        Expect(PreferencesHolder.Instance.HardTutorialActive);
        visitor.Linger(1.5f);
        photograph();
    }

    private void ReadResult(Action photograph)
    {
        var result = visitor.WaitFor<BattleResultWindow>();
        visitor.Linger(3);
        photograph();
        // The window may open on either page. Remembering which one lets either arrow serve, and
        // the change of page proves the click.
        var wasRewardPage = result.IsRewardPage;
        visitor.Insist(
            () => visitor.TryClick(result.RightPageButton) || visitor.TryClick(result.LeftPageButton),
            () => result.IsRewardPage != wasRewardPage);
        visitor.Linger();
        visitor.Notice("result-second-page");
        visitor.Click(result.ExitButton, () => Top<BattleResultWindow>() is null);
    }

    private void LevelUp(Action photograph)
    {
        // Popups that come before the level-up are dismissed, but that window itself is left open
        // for the picture. ReturnToLobby then closes it.
        tour.DismissUntil(() => Top<LevelUpPopupWindow>() is not null);
        visitor.Linger(1.5f);
        photograph();
        tour.ReturnToLobby();
        // Just one fight is expected here, so the tutorial battle must not be counted.
        Expect(Player.Profile.Level.Value > LevelRules.FirstLevel && Player.Stats.FightsCount.Value == 1);
    }

    private void PlayCoinsAndLeaveAnother(Action photograph)
    {
        fighter.PlayMatch(GameModeType.Coins, photograph);
        ReadResult(() => visitor.Notice("coins-result"));
        tour.ReturnToLobby();
        // Checked before the next match begins, so the result does not depend on whether a match
        // left early counts as a fight.
        Expect(Player.Stats.FightsCount.Value == 2);
        fighter.LeaveMatchEarly();
        tour.ReturnToLobby();
    }
}
