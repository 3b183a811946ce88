using System.Diagnostics;
using System.Text.Json;
using Skidova.Game.Flow;

namespace Skidova.Desktop.Tests;

/// <summary>A whole client in a child process, whose <see cref="PuppetCar"/> follows the test's cues.</summary>
internal sealed class Puppet : IDisposable
{
    private const string Answer = "done ";

    private readonly Process process = Scenario.Start(Play);
    private readonly Task<string> log;

    public Puppet(ClientOptions options)
    {
        log = process.StandardError.ReadToEndAsync();
        process.StandardInput.WriteLine(JsonSerializer.Serialize(options));
    }

    /// <summary>Known once the first cue is done.</summary>
    public Seat Seat { get; private set; } = null!;

    /// <summary>Gives the puppets a cue at once, and waits until each of them is done.</summary>
    public static void Tell(Cue cue, params Puppet[] puppets)
    {
        Array.ForEach(puppets, puppet => puppet.process.StandardInput.WriteLine(JsonSerializer.Serialize(cue)));
        Array.ForEach(puppets, puppet => puppet.AwaitAnswer(cue));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Play()
    {
        using var test = new ClientTest();
        var car = new PuppetCar(test, JsonSerializer.Deserialize<ClientOptions>(Console.ReadLine()!)!);
        while (true)
        {
            var next = Task.Run(Console.ReadLine);
            test.WaitUntil(() => next.IsCompleted, timeoutSeconds: 600);
            if (next.Result is not { } line)
            {
                return;
            }

            car.Follow(JsonSerializer.Deserialize<Cue>(line)!);
            Console.WriteLine(Answer + JsonSerializer.Serialize(car.Seat));
        }
    }

    /// <summary>Never hangs: every wait of the child has a time-out, which ends it.</summary>
    private void AwaitAnswer(Cue cue)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Answer, StringComparison.Ordinal))
            {
                Seat = JsonSerializer.Deserialize<Seat>(line[Answer.Length..])!;
                return;
            }
        }

        Assert.Fail($"{Seat} failed at {cue}:\n{log.Result}");
    }
}

/// <summary>A puppet's place in the match, with the names of its car's abilities.</summary>
internal sealed record Seat(int FightId, int Team, string[] Abilities);

/// <summary>One step of a trial, with the fight ids of the three players in it.</summary>
internal sealed record Cue(Step Step, int User = -1, int Enemy = -1, int Ally = -1, string Trial = "");

/// <summary>What a cue tells a puppet to do.</summary>
internal enum Step
{
    /// <summary>Go from the lobby into the match, and wait there until everybody has a car.</summary>
    Enter,

    /// <summary>Stand far from the scene of the trials.</summary>
    Withdraw,

    /// <summary>Take the place of one's role.</summary>
    Approach,

    /// <summary>Stop acting, and forget what the previous trial did.</summary>
    Reset,

    /// <summary>Open fire, and use the trial's ability again and again.</summary>
    Act,

    /// <summary>Wait until the trial's effect shows on this client.</summary>
    Witness,

    /// <summary>Fail if any error was logged.</summary>
    CheckLog,
}
