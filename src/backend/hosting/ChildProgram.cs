using System.Text.Json;
using Skidova.Engine;

namespace Skidova.Backend;

/// <summary>
/// The backend as a child process. Its parent writes lines of JSON to it, first the options and then recipes of
/// accounts, and reads a reply to each. The end of that pipe ends the child, even when the parent is killed.
/// </summary>
internal static class ChildProgram
{
    private static int Main()
    {
        // Whatever a library prints must not get among the replies.
        var replies = Console.Out;
        Console.SetOut(Console.Error);
        if (Console.ReadLine() is not { } line)
        {
            return 1;
        }

        try
        {
            var options = JsonSerializer.Deserialize<BackendOptions>(line)!;
            StartUpProfile.Follow(options.DataFolder);
            using var host = new BackendHost(options);
            Reply(replies, new ChildReply(host.Port, host.StandInLogins));
            var parentIsGone = Task.Factory.StartNew(() => ServeParent(host, replies), TaskCreationOptions.LongRunning);
            Task.WaitAny(parentIsGone, Task.Delay(Timeout.Infinite, host.Interrupted));
            return 0;
        }
        catch (BackendException error)
        {
            Reply(replies, new ChildReply(0, [], error.Message));
            return 1;
        }
    }

    private static void ServeParent(BackendHost host, TextWriter replies)
    {
        while (Console.ReadLine() is { } recipe)
        {
            try
            {
                var login = host.CreateAccount(JsonSerializer.Deserialize<AccountRecipe>(recipe)!);
                Reply(replies, new ChildReply(host.Port, [login]));
            }
            catch (Exception error)
            {
                Reply(replies, new ChildReply(host.Port, [], $"Cannot create the account: {error.Message}"));
            }
        }
    }

    private static void Reply(TextWriter replies, ChildReply reply) =>
        replies.WriteLine(JsonSerializer.Serialize(reply));
}

/// <summary>What the child tells its parent.</summary>
internal sealed record ChildReply(int Port, IReadOnlyList<string> Logins, string? Error = null);
