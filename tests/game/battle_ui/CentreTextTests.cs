/*
 * Drives the centre label of the battle screen through a match's phases, checking its text, size,
 * colour and countdown sound. A single Room holds the sound system, the match points and the first
 * timeline, and its scenarios run one after another on them. Each scenario takes a fresh clock,
 * timeline and uninitialised widget from Show, initialises the widget and ends it with DeInit.
 * Time moves in two ways: Tick sets the manual clock and updates the timeline, while Host.Advance
 * runs engine time, on which the widget hides its call to fight and refreshes its final countdown.
 */
using Skidova.Art;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Garage;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The centre text over real timelines, on clocks that the test sets; alone in its process for the sounds.</summary>
public sealed class CentreTextTests
{
    [Fact]
    public void TheCentreTextCountsTheStartRoundingHalvesToEvenThenCallsToFight() => Scenario.Run(static () =>
    {
        using var room = new Room();
        room.AWidgetStartedWhileWaitingShowsNothingUntilTheNextPhase();
        // Half to even gives 2 for 2.5 and 4 for 3.5. Both values are needed: rounding halves up
        // would show 3 and 4, and cutting the fraction off would show 2 and 3.
        room.TheStartCountdownRoundsHalvesToTheEvenSecond(2.5, "2");
        room.TheStartCountdownRoundsHalvesToTheEvenSecond(3.5, "4");
        room.TheFinalCountdownTakesTheWinnersColour();
    });

    private sealed class Room : MatchRoomTest
    {
        private const int CountdownSound = 50;

        private readonly AudioManager audio;
        private readonly SoundSystem sounds;
        /// <summary>
        /// Every widget reads this one object, so a scenario's changes would leak into the next if
        /// Show did not reset them. A time of -1 means that no such end is in sight.
        /// </summary>
        private readonly MatchPointsDataProvider points = new() { VictoryTime = -1, DefeatTime = -1 };
        /// <summary>
        /// Null until the first Show, which is how Show knows which timeline has to publish the
        /// timings.
        /// </summary>
        private MatchTimelineController? first;

        public Room()
        {
            var resources = new SharedResources(true, RenderSharedResourceHandler.Create);
            TestSubsystems.Start(new SharedResourceHelper(), resources);
            new InterfaceSounds().Register();
            World.Spawn(AudioManagerLinksHolder.Build(out var links));
            audio = new AudioManager(links);
            sounds = new SoundSystem(links);
            TestSubsystems.Start(new DeviceSubsystem(), LocalizationSystem.Instance, audio, sounds);
            LocalizationSystem.Instance.ContentInit();
            // The scenarios compare literal English texts, so the locale is fixed before any
            // widget is built.
            LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.English);
            sounds.ContentInit();
            Enter();
        }

        public void AWidgetStartedWhileWaitingShowsNothingUntilTheNextPhase()
        {
            var (clock, timeline, widget) = Show();
            // One second into a wait of five, so the phase is still the waiting one when the
            // widget is initialised below.
            Tick(clock, timeline, timeline.InitTime + 1);
            var preparation = widget.PreparationText;
            widget.Init(timeline, points, sounds, Engine.Events);

            // The widget meets the waiting phase first and then resets itself, in that order.
            Assert.Equal(MatchTimelineState.WaitingPlayers, timeline.State);
            Assert.Equal(
                (false, false, "", AnimatedTimerWidget.WaitingPlayersFontSize),
                (preparation.Enabled, widget.TimerText.Enabled, preparation.Text, preparation.FontSize));
            widget.DeInit();
        }

        public void TheStartCountdownRoundsHalvesToTheEvenSecond(double beforeStart, string shown)
        {
            var (clock, timeline, widget) = Show();
            // Initialised before the first tick, unlike in the scenario above, so the widget is
            // already listening when waiting begins and shows its text.
            widget.Init(timeline, points, sounds, Engine.Events);
            Tick(clock, timeline, timeline.InitTime);
            Assert.Equal("Waiting for players", widget.PreparationText.Text);
            // This scenario runs twice on the same audio. Silencing the channel here makes the
            // later IsPlaying check prove that this countdown started the sound.
            audio.GetAudioSource(ContentManager.Instance.Map.SoundsStorage[CountdownSound].channel).Stop();

            // Both values passed in, 2.5 and 3.5, are below the countdown time of 4, so the tick
            // lands inside the countdown.
            Tick(clock, timeline, timeline.StartTime - beforeStart);
            Assert.Equal(
                (true, false, shown),
                (widget.TimerText.Enabled, widget.PreparationText.Enabled, widget.TimerText.Text));
            Assert.True(audio.IsPlaying(CountdownSound));

            // The call to fight is big, and after its moment the label is small again, empty and hidden.
            Tick(clock, timeline, timeline.StartTime);
            Assert.Equal(
                (false, true, "Fight!", AnimatedTimerWidget.FightFontSize),
                (widget.TimerText.Enabled, widget.PreparationText.Enabled, widget.PreparationText.Text,
                    widget.PreparationText.FontSize));
            // The manual clock stays at the start time; only engine time passes here, a tenth of a
            // second beyond the timeout.
            Host.Advance(AnimatedTimerWidget.HideToFightTextTimeout + 0.1f);
            Assert.Equal(
                (false, "", AnimatedTimerWidget.WaitingPlayersFontSize),
                (widget.PreparationText.Enabled, widget.PreparationText.Text, widget.PreparationText.FontSize));
            widget.DeInit();
        }

        public void TheFinalCountdownTakesTheWinnersColour()
        {
            var (clock, timeline, widget) = Show();
            widget.Init(timeline, points, sounds, Engine.Events);
            Tick(clock, timeline, timeline.StartTime);

            // No win in sight and tied points: the time-out is counted in its own colour, and the allies' lead
            // turns it into theirs.
            Run(clock, timeline, timeline.FinishTime - 18.5);
            // The final countdown drops the fraction, unlike the one before the start: 18.5 s left
            // shows 18 and, below, 17.5 s shows 17. Rounding halves to even would show 18 both
            // times.
            Assert.Equal(
                (true, "18", widget.TimeoutColor),
                (widget.TimerText.Enabled, widget.TimerText.Text, widget.TimerText.Color));
            points.AllyMatchPoints = 1;
            Run(clock, timeline, timeline.FinishTime - 17.5);
            Assert.Equal(("17", widget.VictoryColor), (widget.TimerText.Text, widget.TimerText.Color));

            // Allies due to win in 12 s with 15 s of the match left, on tied points.
            clock.Now = timeline.FinishTime - 15.5;
            (points.AllyMatchPoints, points.VictoryTime) = (0, (int)timeline.CurrentMatchTime + 12);
            // The clock was moved before VictoryTime was worked out, because CurrentMatchTime
            // depends on it. The nearer end is the one counted, 12 and not 15, and with the points
            // level again the colour comes from the expected win and not from a lead.
            Run(clock, timeline, timeline.FinishTime - 15.5);
            Assert.Equal(("12", widget.VictoryColor), (widget.TimerText.Text, widget.TimerText.Color));

            Tick(clock, timeline, timeline.FinishTime);
            Assert.False(widget.TimerText.Enabled);
            widget.DeInit();
        }

        /// <summary>
        /// Leaves the widget uninitialised, since the moment of Init relative to the first tick is
        /// part of what the scenarios test.
        /// </summary>
        private (ManualFightTime Clock, MatchTimelineController Timeline, AnimatedTimerWidget Widget) Show()
        {
            // Each timeline has a clock of its own over the one set of timings that the first published.
            var clock = new ManualFightTime { Now = Network.Time.GetTime() };
            var timeline = new MatchTimelineController(clock, Network.Players, new TeamDeathmatchGameModeData
            {
                waitPlayersTime = 5,
                countdownTime = 4,
                matchTime = 180,
            });
            timeline.Init(Model, first is null);
            timeline.Ready();
            first ??= timeline;
            // The timings may arrive only after some frames, and the callers compute their times
            // from InitTime, StartTime and FinishTime, so nothing goes on until they are there.
            WaitUntil(() => timeline.InitTime > 0);
            World.Spawn(Widgets.ScreenRoot("Hud", 0, TimerLayout.CentreText(out var widget)));
            (points.VictoryTime, points.DefeatTime, points.AllyMatchPoints) = (-1, -1, 0);
            return (clock, timeline, widget);
        }

        // The countdown to the finish is looked at on game time, between the timeline's ticks.
        private void Run(ManualFightTime clock, MatchTimelineController timeline, double now)
        {
            Tick(clock, timeline, now);
            // Two intervals, so that at least one refresh falls after the tick. The manual clock
            // does not move meanwhile, which keeps the expected number exact.
            Host.Advance(AnimatedTimerWidget.HardUpdateInterval * 2);
        }

        private static void Tick(ManualFightTime clock, MatchTimelineController timeline, double now)
        {
            // The clock goes first, because Update works with the time that it finds there.
            clock.Now = now;
            timeline.Update();
        }
    }
}
