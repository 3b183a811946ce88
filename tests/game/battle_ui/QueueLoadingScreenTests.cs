/*
 * Tests the queue's loading screen and its clock by showing the real layout and moving the host's
 * time forward. The first test shows the screen for new and for experienced players and compares
 * the visible parts and tips with the battle queue settings. The second changes those settings and
 * reads the clock's label about once a second, first counting down and then up. Screen and clock
 * are both set up with an init call and taken down again before the next showing.
 */
using System.Globalization;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The screen that is seen while waiting in the battle queue.</summary>
public sealed class QueueLoadingScreenTests
{
    [Fact]
    public void ANewPlayerGetsThePictureTipsTheOthersTheTextTipsAndTheWayOutOnlyWhereItIsAllowed() =>
        Scenario.Run(static () =>
        {
            using var test = new InterfaceTest();
            test.Show(QueueLoadingLayout.Build());
            var screen = World.Find<QueueLoadingScreen>()!;
            var settings = ContentManager.Instance.Map.SettingsData.battleQueueSettings;
            var cancels = 0;
            EventsManager.Instance.GetEvent<CancelQueueEvent>().Subscribe(() => cancels++);

            screen.Init(new QueueLoadingScreen.QueueLoadingParameters(CancelAvailable: false, IsPlayerNewbie: true));
            Assert.Equal((true, false, false), Shown());
            Assert.Equal(
                settings.tutorialTips.Select(tip => (tip.pictureResourceId, tip.tipKey)).Order(),
                screen.TutorialWidget.Models.Cast<LineAreaTutorialModel>()
                    .Select(tip => (tip.Picture, tip.Tip))
                    .Order());

            // Each tip stays for the delay of the content, from the first showing on.
            var first = screen.TutorialWidget.CurrentModel;
            // Stops half a second short of the delay, and the next step ends half a second past
            // it, so the change of tip must fall within that one second.
            test.Host.Advance(settings.tipDelay - 0.5f);
            Assert.Same(first, screen.TutorialWidget.CurrentModel);
            test.Host.Advance(1);
            Assert.NotSame(first, screen.TutorialWidget.CurrentModel);
            screen.Deinit();

            // The text tips come in a new order for each showing.
            HashSet<string> orders = [];
            // A random order may repeat from one showing to the next, so eight are collected and a
            // single differing one is enough.
            for (var showing = 0; showing < 8; showing++)
            {
                screen.Init(new QueueLoadingScreen.QueueLoadingParameters(true, IsPlayerNewbie: false));
                Assert.Equal((false, true, true), Shown());
                var tips = screen.TipWidget.Models.Cast<LineAreaTipModel>().Select(tip => tip.TipLocalizedString);
                // Sorting both sides checks that no tip is lost or doubled, whatever order this
                // showing has. The unsorted join below is what keeps the order.
                Assert.Equal(settings.tipKeys.Select(key => key.Localize()).Order(), tips.Order());
                orders.Add(string.Join('|', tips));
                screen.Deinit();
            }

            Assert.True(orders.Count > 1);
            // The loop took the screen down after its last showing, so it has to be set up again
            // before its button can be clicked.
            screen.Init(new QueueLoadingScreen.QueueLoadingParameters(CancelAvailable: true, IsPlayerNewbie: false));
            Assert.True(test.Click(screen.CancelButton.Object));
            Assert.Equal(1, cancels);

            (bool Newbie, bool Savvy, bool Cancel) Shown() => (
                screen.NewbieTransform.ActiveSelf, screen.SavvyTransform.ActiveSelf, screen.CancelButton.Object.ActiveSelf);
        });

    [Fact]
    public void TheQueueClockCountsTheExpectedWaitDownSaysTheSearchWidensAndStartsOverOrCountsTheWaitUp() =>
        Scenario.Run(static () =>
        {
            using var test = new InterfaceTest();
            test.Show(QueueLoadingLayout.Build());
            var timer = World.Find<BattleQueueTimer>()!;
            // The values are written into the loaded content itself, and before Read initialises
            // the timer: a wait of 3 seconds and 2 for the widened search.
            var settings = ContentManager.Instance.Map.SettingsData.battleQueueSettings;
            (settings.useAscendingTimer, settings.descendingTimerBaseValue, settings.descendingTimerExpandTime) =
                (false, 3, 2);
            // Only the third argument varies, which holds for waits shorter than a minute.
            string Seconds(string key, int seconds) =>
                string.Format(CultureInfo.InvariantCulture, key.Localize(), 0, 0, seconds);
            var widening = "window_main_battlequeue_descending_invalid_value".Localize();

            List<string> Read(BattleQueueTimerBase shown, int ticks)
            {
                timer.Init();
                Assert.True(shown.Object.ActiveSelf);
                // The first label is read before any time passes, so 7 readings take 6 advances,
                // or 6.12 seconds.
                List<string> labels = [shown.SearchingLabel.Text];
                for (var tick = 1; tick < ticks; tick++)
                {
                    // A little over a second each time, so that the lateness of the frames is never made up.
                    test.Host.Advance(1.02f);
                    labels.Add(shown.SearchingLabel.Text);
                }

                timer.DeInit();
                Assert.False(shown.Object.ActiveSelf);
                return labels;
            }

            var down = "window_main_battlequeue_descending_valid_pattern";
            // The readings at about 0, 1 and 2 seconds give 3, 2 and 1. Those at about 3, 4 and 5
            // seconds say that the search widens, and the one at 6.12 seconds starts over at 3.
            Assert.Equal(
                [Seconds(down, 3), Seconds(down, 2), Seconds(down, 1), widening, widening, widening, Seconds(down, 3)],
                Read(timer.GetBattleTimer(ascending: false), 7));

            // Switched only after Read has taken the descending timer down, so that the next Init
            // picks the other one.
            settings.useAscendingTimer = true;
            var up = "window_main_battlequeue_ascending_valid_pattern";
            Assert.Equal([Seconds(up, 0), Seconds(up, 1), Seconds(up, 2)], Read(timer.GetBattleTimer(true), 3));
            Assert.Equal(
                "window_main_battlequeue_ascending_header".Localize(),
                timer.Ascending.HeaderLabel.Text);
        });
}
