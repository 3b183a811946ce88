/*
 * Plays the tutorial and the matches by running an autopilot once before each frame, as the action
 * that Visitor's waits take. PlayTutorial follows the lessons until none is left, PlayMatch plays
 * a match to its end, and LeaveMatchEarly walks through the menus instead of fighting. Both kinds
 * of match begin in JoinMatch, which needs the lobby on top. The state is read anew from the
 * client on each access, so Match turning null is the sign that a match is over.
 */
using Skidova.Autopilot;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.Tutorial;
using static Skidova.Dev.Visitor;

namespace Skidova.Dev;

/// <summary>The journey's time behind the wheel: the autopilot decides, and the keyboard carries it out.</summary>
internal sealed class Fighter(Visitor visitor, GameClient client)
{
    /// <summary>
    /// Allowed for each lesson, not for the tutorial as a whole.
    /// </summary>
    private const float TutorialSeconds = 480;
    private const float MatchSeconds = 240;

    /// <summary>When the picture of a match is taken even though no enemy has come into the sights.</summary>
    private const float LatestPictureSeconds = 18;

    private static HudElements Hud => World.Find<BattleHud>(includeInactive: true)!.Elements;

    private MatchController? Match => Pilot.MatchOf(client);

    private TutorialBattleHud? TutorialHud => (client.State as TutorialStateObserver)?.Hud;

    /// <summary>
    /// Null outside the tutorial battle, which is also what ends the loop in PlayTutorial.
    /// </summary>
    private TutorialStepBase? Lesson =>
        TutorialHud is null ? null : client.Subsystems.GetSubsystem<TutorialSystem>().CurrentStep;

    public void PlayTutorial(Action photograph)
    {
        var pilot = new TutorialPilot(visitor.Input.SetKey);
        visitor.WaitUntil(() => Lesson is not null);
        while (Lesson is { } lesson)
        {
            visitor.Linger(2, Play);
            visitor.Notice(lesson.GetType().Name);
            if (lesson is ForwardTrainingStep)
            {
                // The stage's picture is meant to show the car driving, so it waits for W to be
                // down. The second condition keeps a lesson that ends early from blocking the
                // wait.
                visitor.WaitUntil(() => Input.IsDown(Key.W) || Lesson != lesson, Play);
                visitor.Linger(1, Play);
                photograph();
            }

            visitor.WaitUntil(() => Lesson != lesson, Play, TutorialSeconds, $"the end of {lesson.GetType().Name}");
        }

        visitor.Input.ReleaseKeys();

        void Play() => pilot.Update(TutorialHud);
    }

    public void PlayMatch(GameModeType mode, Action photograph)
    {
        var match = JoinMatch();
        visitor.Notice("start");
        Expect(match.GameMapData.gameModeType == mode);
        var self = match.Model.Players.LocalPlayer!;
        var hasMetOthers = false;
        var pilot = new BattlePilot(match, Hud, new KeyControls(visitor.Input));
        // A match that ends before anything worth a picture also ends this wait. The picture is
        // then taken anyway, and the next wait returns at once.
        visitor.WaitUntil(() => Match is null || (self.HasActor && IsWorthAPicture()), Play, MatchSeconds);
        visitor.Linger(1.5f, Play);
        photograph();
        visitor.WaitUntil(() => Match is null, Play, MatchSeconds);
        Expect(hasMetOthers);
        pilot.LetGo();
        visitor.Linger(1);
        visitor.Notice("match-end");

        // Without a target, a match time of 18 seconds is still too early and 18.1 is enough.
        bool IsWorthAPicture() => self.FightPlayerSystems.TargetController?.Target is not null
            || match.MatchTimelineController.CurrentMatchTime > LatestPictureSeconds;

        void Play()
        {
            // Play also runs while lingering, when the match may already be gone.
            if (Match is not null)
            {
                // Gathered frame by frame, because it is checked only after the match.
                hasMetOthers |= match.Model.Players.GetAllPlayers().Count > 1;
                pilot.Update();
            }
        }
    }

    /// <summary>Tries the HUD's menus and leaves through them, unless the match runs out first.</summary>
    public void LeaveMatchEarly()
    {
        JoinMatch();
        // Fetched while the match is on, as Hud fails once there is no BattleHud to find.
        var (hud, canvases) = (Hud, Hud.CanvasesController);
        // Each condition from here on also holds when the match is gone, so the remaining steps
        // fall through instead of waiting in vain.
        visitor.Press(Key.Space, () => Match?.Model.Players.LocalPlayer is null or { HasActor: true });
        visitor.Linger();
        visitor.Press(Key.Tab, () => Match is null || IsScoreboardShown());
        visitor.Linger();
        visitor.Notice("scoreboard");
        // The first Escape closes the scoreboard, the second opens the settings and the third
        // closes them, so that the HUD's own button can open them again.
        visitor.Press(Key.Escape, () => Match is null || !IsScoreboardShown());
        visitor.Press(Key.Escape, () => Match is null || Top<SettingsWindow>() is not null);
        visitor.Linger();
        visitor.Notice("battle-settings");
        visitor.Press(Key.Escape, () => Match is null || Top<SettingsWindow>() is null);
        visitor.Click(hud.SettingsButton, () => Match is null || Top<SettingsWindow>() is not null);
        visitor.Insist(Leave, () => Match is null);

        bool IsScoreboardShown() => canvases.CurrentState == BattleHUDVisibilityState.StatisticsGroup;

        // The confirming button is tried first. Until it can be clicked, the attempt goes to the
        // tab that leads to it.
        bool Leave() => visitor.TryClick(Top<ExitFlip>()?.YesButton)
            || visitor.TryClick(Top<SettingsWindow>()?.ExitFlip.ActionButton);
    }

    private MatchController JoinMatch()
    {
        visitor.Click(visitor.WaitFor<MainWindow>().FightButton, () => !client.IsInLobby);
        visitor.Linger();
        visitor.Notice("queue");
        visitor.WaitUntil(() => Match is not null && !LoadingWindow.IsShown);
        return Match!;
    }
}
