/*
 * Checks how log calls become LogMsg entries, how entries become console text, and how they are
 * passed on to outputs. Most tests log into a BufferLogOutput and compare the entries it stored;
 * the routing tests use Recorder, LogSplitter and Log.SetDefault instead. The inherited Logs hears
 * what goes to the default log and the engine console, so errors sent there on purpose have to be
 * claimed with AssertError.
 */
namespace Skidova.Core.Tests;

/// <summary>Formatting and routing of log entries.</summary>
public sealed class LogTests : ClientTest
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(LogTests));

    [Fact]
    public void OnlyArgumentsMakeAFormatAndOnlyErrorsCarryATrace()
    {
        var log = new BufferLogOutput();
        // Without arguments the text is not treated as a format, so its braces stay as they are.
        log.LogInfo("{0}");
        log.LogWarning(Tag, "{{{0}}}", 1.5f);
        log.LogInfo(Tag, "value {0}.", null);
        // The string array is taken as a single argument, which is why the message shows its type
        // name and not "one".
        log.LogInfo("{0}", new[] { "one", "two" });
        log.LogInfo(Tag, "{0}{1}{2}{3}", 1, null, "c", 'd');
        log.Log(LogSeverity.Warning, Tag, "{0,3}|{1:D2}", 7, 5);
        log.LogInfo("{2}{1}{0}", 'a', 'b', 'c');
        log.LogError("error");

        Assert.Equal(
            ["{0}", "{1.5}", "value .", "System.String[]", "1cd", "  7|05", "cba", "error"],
            log.Messages.Select(entry => entry.Message));
        // Entries logged without a tag carry id 0, the id of NoTag.
        Assert.Equal(
            [0, Tag.Id, Tag.Id, 0, Tag.Id, Tag.Id, 0, 0], log.Messages.Select(entry => (int)entry.Tag.Id));
        Assert.Equal(
            [false, false, false, false, false, false, false, true],
            log.Messages.Select(entry => entry.StackTrace is not null));

        // The trace begins at the call that made the entry.
        Assert.Contains("LogExtension.LogError", log.Messages[^1].StackTrace!.Split('\n')[0]);
    }

    /// <summary>
    /// Runs each logging call against a fresh buffer and compares the single entry it leaves. Calls
    /// without arguments, or with an empty argument array, keep their braces; a null array counts
    /// as one null argument, so "n{0}" becomes "n". Calls that take an exception have Error
    /// severity without naming it.
    /// </summary>
    [Fact]
    public void EachCallGivesItsSeverityTagAndMessage()
    {
        var error = new IOException();
        (Action<ILog> Call, LogSeverity Severity, bool Tagged, string Message)[] cases =
        [
            (log => log.Log(LogSeverity.Warning, Tag, "{0}"), LogSeverity.Warning, true, "{0}"),
            (log => log.Log(LogSeverity.Info, Tag, "<{0}>", 1), LogSeverity.Info, true, "<1>"),
            (log => log.Log(LogSeverity.Error, Tag, "{1}{0}", 1, 2), LogSeverity.Error, true, "21"),
            (log => log.Log(LogSeverity.Info, Tag, "{0}{1}{2}", 1, 2, 3), LogSeverity.Info, true, "123"),
            (log => log.LogInfo(Tag, "{{a}}"), LogSeverity.Info, true, "{{a}}"),
            (log => log.LogInfo(Tag, "{0}", 'a'), LogSeverity.Info, true, "a"),
            (log => log.LogInfo(Tag, "{0}{1}", 'a', 'b'), LogSeverity.Info, true, "ab"),
            (log => log.LogInfo(Tag, "{2}{1}{0}", 'a', 'b', 'c'), LogSeverity.Info, true, "cba"),
            (log => log.LogInfo("{}"), LogSeverity.Info, false, "{}"),
            (log => log.LogInfo("{0:F2}", 1.5), LogSeverity.Info, false, "1.50"),
            (log => log.LogWarning(Tag, "w"), LogSeverity.Warning, true, "w"),
            (log => log.LogWarning(Tag, "w{0}", 1), LogSeverity.Warning, true, "w1"),
            (log => log.LogWarning(Tag, "{0}{1}{2}", 1, 2, 3), LogSeverity.Warning, true, "123"),
            (log => log.LogWarning("{w}"), LogSeverity.Warning, false, "{w}"),
            (log => log.LogError(Tag, "e"), LogSeverity.Error, true, "e"),
            (log => log.LogError("{e}"), LogSeverity.Error, false, "{e}"),
            (log => log.LogError("e{0}", 1), LogSeverity.Error, false, "e1"),
            (log => log.LogError("{0}{1}{2}", 1, 2, 3), LogSeverity.Error, false, "123"),
            (log => log.Log(Tag, error, "{x}"), LogSeverity.Error, true, "{x}"),
            (log => log.Log(error, "{x}"), LogSeverity.Error, false, "{x}"),
            (log => log.LogError(Tag, "{0}{1}{2}{3}{4}|", 1, 2, 3, 4, null), LogSeverity.Error, true, "1234|"),
            (log => log.LogWithArguments(LogSeverity.Info, Tag, "{0}{1}", ["x", "y"]), LogSeverity.Info, true, "xy"),
            (log => log.LogWithArguments(LogSeverity.Info, Tag, "{0}", []), LogSeverity.Info, true, "{0}"),
            (log => log.LogWithArguments(LogSeverity.Info, Tag, "n{0}", null), LogSeverity.Info, true, "n"),
        ];

        foreach (var (call, severity, tagged, message) in cases)
        {
            var log = new BufferLogOutput();
            call(log);
            var entry = Assert.Single(log.Messages);
            var tag = tagged ? Tag : LogTagFactory.NoTag;
            Assert.Equal((severity, tag, message), (entry.Severity, entry.Tag, entry.Message));
            // The severity alone decides whether a trace is taken, whichever overload made the
            // entry.
            Assert.Equal(severity == LogSeverity.Error, entry.StackTrace is not null);
            // The text "{x}" marks the cases that pass an exception; in the others the entry must
            // have none.
            Assert.Equal(message == "{x}" ? error : null, entry.Exception);
        }
    }

    [Fact]
    public void AConsoleLineIsFollowedByItsExceptionsAndItsTrace()
    {
        // With everything switched on, the time format "yyyy" turns the Unix epoch into 1970.
        var formatter = new UniversalLogMsgFormatter(new(true, "yyyy", true, true, true, true, true));
        var entry = new LogMsg(Tag, new IOException("outer", new IOException("inner")), "text")
        {
            TimeStamp = DateTime.UnixEpoch,
            ThreadId = 7,
        };

        // Neither exception was thrown, so neither has a stack trace and the placeholder line
        // appears for both. The entry's own trace differs between builds and is therefore taken
        // from the entry.
        Assert.Equal(
            $"""
            1970 <7> Error: [LogTests] text
            Top Level Exception: outer
            <Exception does not have a stack trace.>
            Inner Exception: inner
            <Exception does not have a stack trace.>
            Log stack trace:
            {entry.StackTrace}
            """,
            formatter.FormatMessage(entry));
    }

    [Fact]
    public void ALineHoldsOnlyThePartsItsSettingsAskFor()
    {
        var formatter = new UniversalLogMsgFormatter(new(false, "", false, false, false, false, false));
        var entry = new LogMsg(Tag, new IOException("outer", new IOException("inner")), "text");

        // Time, thread, severity, tag, inner exception and log trace all disappear, but the text
        // and the outer exception are written whatever the settings say.
        const string Expected = "text\nTop Level Exception: outer\n<Exception does not have a stack trace.>";
        Assert.Equal(Expected, formatter.FormatMessage(entry));
    }

    [Fact]
    public void ASplitterPassesEachEntryOnceToEachOutputInOrder()
    {
        var heard = new List<string>();
        var (first, second) = (new Recorder("first", heard), new Recorder("second", heard));
        var splitter = new LogSplitter();
        splitter.AddLogger(first);
        splitter.AddLogger(second);
        // Adding an output a second time has no effect: it keeps its place and hears each entry
        // once.
        splitter.AddLogger(first);
        splitter.LogInfo("one");
        splitter.LogInfo("two");

        Assert.Equal(["first one", "second one", "first two", "second two"], heard);
        Assert.Throws<ArgumentNullException>("logger", () => splitter.AddLogger(null!));
    }

    /// <summary>
    /// Entries logged before a default is set are held and replayed in order to the first output
    /// that is set. The early reference stays usable afterwards and passes "during" straight to
    /// that output. Setting a second default replays nothing. The lambda is static, so it cannot
    /// touch the test's own fields or Logs.
    /// </summary>
    [Fact]
    public void EarlyEntriesAreReplayedOnce() => Scenario.Run(static () =>
    {
        var (first, second) = (new BufferLogOutput(), new BufferLogOutput());
        var early = Log.Default;
        early.LogInfo("before");
        early.LogInfo("still before");
        Log.SetDefault(first);
        early.LogInfo("during");
        Log.SetDefault(second);

        Assert.Equal(["before", "still before", "during"], first.Messages.Select(entry => entry.Message));
        Assert.Empty(second.Messages);
    });

    [Fact]
    public void AnUnexpectedErrorFailsATest()
    {
        // A second watch beside the inherited one, so that its failure can be provoked and
        // examined here.
        var watch = new LogWatch();
        Log.Default.Log(new IOException(), "first");
        EngineConsole.Error("second");
        watch.AssertError("first");

        // The claimed error is left out of the report; just the unclaimed "second" is listed when
        // the watch is disposed.
        Assert.EndsWith("logged:\nsecond", Assert.ThrowsAny<Exception>(watch.Dispose).Message);
        // The inherited Logs heard the same two errors, and they must be claimed there as well.
        Logs.AssertError("first");
        Logs.AssertError("second");
    }

    /// <summary>
    /// Recorders share one list, which makes the order between outputs visible; separate buffers
    /// would show just the order within each.
    /// </summary>
    private sealed class Recorder(string name, List<string> heard) : ILog
    {
        public void Log(LogMsg message) => heard.Add($"{name} {message.Message}");
    }
}
