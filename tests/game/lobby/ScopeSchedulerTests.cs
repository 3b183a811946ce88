/*
 * Checks that queued actions run one at a time in queue order: entering their scope starts one,
 * and MoveToNextAction starts another only while that scope is open.
 */
using Skidova.Game.Lobby;

namespace Skidova.Game.Tests;

/// <summary>The queue of actions that wait for their screen.</summary>
public sealed class ScopeSchedulerTests
{
    private const ActionScope Scope = ActionScope.MetaGameScope;

    [Fact]
    public void ActionsRunInTurnAndOnlyWhileTheirScopeIsOpen()
    {
        var scheduler = new ScopeScheduler();
        var ran = "";
        scheduler.EnqueueAction(
            scope =>
            {
                // Queued from inside the running action, so c lands behind b.
                scheduler.EnqueueAction(_ => ran += "c", scope);
                ran += "a";
            },
            Scope);
        scheduler.EnqueueAction(
            scope =>
            {
                ran += "b";
                scheduler.MoveToNextAction(scope);
            },
            Scope);

        scheduler.EnterActionScope(ActionScope.MainWindowScope);
        Assert.Equal("", ran);

        scheduler.EnterActionScope(Scope);
        scheduler.EnterActionScope(Scope);
        scheduler.ExitActionScope(Scope);
        // One exit closes the scope despite two entries, so this call starts nothing and b stays
        // queued.
        scheduler.MoveToNextAction(Scope);
        Assert.Equal("a", ran);

        scheduler.EnterActionScope(Scope);
        Assert.Equal("abc", ran);
    }
}
