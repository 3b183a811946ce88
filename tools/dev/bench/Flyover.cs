using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Skidova.Art;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>Draws a battle's camera path again over the empty arena, in a process of its own.</summary>
internal static class Flyover
{
    private const string CommandName = "bench-flyover";

    /// <summary>As in the battle, baking the scenery and compiling the shaders come before the measurement.</summary>
    private const int WarmUpFrames = 30;

    /// <returns>Frames a second.</returns>
    public static double Measure(CameraPath path)
    {
        using var folder = new ScratchFolder();
        double? fps = null;
        var orders = new Orders(path, folder.Path);
        using var child = new ClientProcess(
            typeof(Flyover).Assembly, CommandName, orders, Hear, Console.Error.WriteLine);
        child.Ended.Wait();
        return fps ?? throw new CommandException("The empty arena could not be drawn.");

        void Hear(string line) => fps ??= double.TryParse(line, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Run(ClientProcess.ReceiveOrders<Orders>()));
        return command;
    }

    private static void Run(Orders orders)
    {
        using var window = new WindowHost(orders.DataFolder, WindowOptions.ForMeasuring);
        Resources.RegisterAll(ArtLibrary.Assembly);
        Scenes.LoadNow(orders.Path.Scene);
        var camera = new Camera { LayerCullDistances = orders.Path.CullDistances ?? [] };
        World.Spawn(new SceneObject(nameof(Camera)).With(camera));

        Fly(orders.Path.Shots.Take(WarmUpFrames));
        var clock = Stopwatch.StartNew();
        Fly(orders.Path.Shots);
        Console.WriteLine(orders.Path.Shots.Count / clock.Elapsed.TotalSeconds);

        void Fly(IEnumerable<Shot> shots)
        {
            foreach (var shot in shots)
            {
                shot.ApplyTo(camera);
                window.Frame();
            }
        }
    }

    private sealed record Orders(CameraPath Path, string DataFolder);
}
