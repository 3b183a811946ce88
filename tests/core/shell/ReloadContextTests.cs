/*
 * Checks which reload reasons ApplicationLifecycleSubsystem accepts, and what it logs about them.
 * A reason is taken only while the context is NoContext; otherwise it is refused with a log line
 * and the current reason and data stay. ClearReloadContext returns to NoContext and drops the
 * data.
 */
namespace Skidova.Core.Tests;

/// <summary>The reason for the next load, which picks the dialog shown before it.</summary>
public sealed class ReloadContextTests : ClientTest
{
    [Fact]
    public void TheFirstReasonWinsUntilLoadingClearsIt()
    {
        var lifecycle = new ApplicationLifecycleSubsystem();
        lifecycle.Init(TestSubsystems.Provider());
        Assert.Equal(ApplicationReloadContext.SilentlyReload, lifecycle.ReloadContext);

        // Refused, because the subsystem starts out with SilentlyReload and not with NoContext.
        lifecycle.SetReloadContext(ApplicationReloadContext.ServerError, "refused");
        lifecycle.ClearReloadContext();
        lifecycle.SetReloadContext(ApplicationReloadContext.ServerMaintenance, "https://status");
        lifecycle.SetReloadContext(ApplicationReloadContext.ServerError, null);

        Assert.Equal(ApplicationReloadContext.ServerMaintenance, lifecycle.ReloadContext);
        Assert.Equal("https://status", lifecycle.ReloadData);
        // Each line is cut two characters after its first '>', which removes the prefix before the
        // message; the last four lines belong to the calls above.
        Assert.Equal(
            [
                "Can't set reload context to ServerError. It's value SilentlyReload",
                "Clearing reload context.",
                "Set reload context to ServerMaintenance.",
                "Can't set reload context to ServerError. It's value ServerMaintenance",
            ],
            Logs.Lines.Select(line => line[(line.IndexOf('>') + 2)..]).TakeLast(4));

        lifecycle.ClearReloadContext();
        Assert.Equal(ApplicationReloadContext.NoContext, lifecycle.ReloadContext);
        Assert.Null(lifecycle.ReloadData);
        Assert.Throws<InvalidOperationException>(lifecycle.Deinit);
    }
}
