/*
 * Defines the gallery command, which finds the entries of all gallery sources, draws them and
 * saves a PNG for each. The entries are split by whether they need the lobby, and one process
 * draws only one of the two sets. If both are wanted, this process draws the others first and then
 * starts itself again with a hidden option for the lobby. Run sets up the window and groups the
 * entries by set-up; Draw handles one picture and clears the scene after it. Logged errors are
 * counted and make the command fail.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Skidova.Desktop;
using Skidova.Game.Flow;
using Skidova.Game.Ui;

namespace Skidova.Dev;

/// <summary>"./dev gallery": draws every <see cref="GalleryEntry"/> with the real renderer and saves it.</summary>
internal static class GalleryCommand
{
    private const string LobbyOnly = "--lobby-only";

    private static readonly string[] SourceAssemblies =
        ["Skidova.Engine", "Skidova.Game", "Skidova.Art", "Skidova.Dev"];

    public static Command Create()
    {
        var output = new Option<string>("--out")
        {
            Description = "The folder for the pictures.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(Resources.ProjectFolder, "artifacts", "gallery"),
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pictures whose names start like this. May be repeated.",
            HelpName = "NAME",
        };
        var language = new Option<string>("--language")
        {
            Description = "The language of the texts.",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong("en", "ru");
        var size = WindowSize.NewOption();
        var lobbyOnly = new Option<bool>(LobbyOnly) { Hidden = true };
        var command = new Command("gallery", "Draw one PNG for each window, HUD, car and arena.")
        {
            output, only, language, size, lobbyOnly,
        };
        command.SetAction(parsed =>
        {
            var entries = FindEntries(parsed.GetValue(only) ?? []).ToLookup(NeedsLobby);
            // The lobby set is drawn here if the hidden option asks for it or if no other entries
            // were found. With "--only renderer-scene" this is false, and no second process
            // follows since no lobby entry matched.
            var inLobby = parsed.GetValue(lobbyOnly) || !entries.Contains(false);
            var errors = Run(
                parsed.GetRequiredValue(output),
                entries[inLobby],
                parsed.GetRequiredValue(language),
                parsed.GetValue(size) ?? WindowSize.Standard);
            // The child has the hidden option, so inLobby is true there and it starts no further
            // process. It runs after Run has closed the window and the backend, and even if errors
            // were counted; those then take precedence over its exit code.
            var status = !inLobby && entries.Contains(true) ? DrawLobbyInAnotherProcess() : 0;
            return errors == 0 ? status : throw new CommandException($"Errors while drawing the gallery: {errors}.");
        });
        return command;
    }

    private static bool NeedsLobby(GalleryEntry entry) => entry.Needs == LobbyGallery.Prepare;

    // A whole client cannot start in a process whose singletons the other pictures have used.
    private static int DrawLobbyInAnotherProcess()
    {
        // The first of these arguments is the program's own path, which dotnet needs to run it.
        // The rest repeat the user's options, so the child chooses the same pictures, folder,
        // language and size.
        using var child = Process.Start("dotnet", [.. Environment.GetCommandLineArgs(), LobbyOnly]);
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>Returns how many errors were logged.</summary>
    private static int Run(string folder, IEnumerable<GalleryEntry> entries, string language, WindowSize size)
    {
        Directory.CreateDirectory(folder);
        var data = Directory.CreateTempSubdirectory("skidova-gallery-");
        var errors = 0;
        // The count rises through the console's event, so it includes errors that the engine logs
        // by itself, outside the drawing code.
        EngineConsole.Written += (level, _) => errors += level == ConsoleLevel.Error ? 1 : 0;
        try
        {
            Device.SystemLanguage = language;
            // Declared before the window so that it is disposed after it. The temporary folder,
            // which both use, is deleted last, in the finally block.
            using var client = new GalleryClient(Path.Combine(data.FullName, "backend"));
            // Hands over the method without calling it, so no backend starts unless a set-up asks
            // for the client.
            LobbyGallery.Boot = client.Boot;
            using var window = new WindowHost(data.FullName, new() { Size = size, Sound = false });
            Gallery.Open(window.Engine, language);
            Resources.RegisterAll(SourceAssemblies.Select(Assembly.Load));
            var groups = entries.GroupBy(entry => entry.Needs);
            foreach (var group in groups.OrderBy(each => Rank(each.Key)))
            {
                EngineConsole.Guard(() =>
                {
                    // Runs once for the whole group. If it throws, the pictures of the group are
                    // not drawn, because they follow in the same guarded action.
                    group.Key?.Invoke();
                    foreach (var entry in group)
                    {
                        Draw(entry, window, Path.Combine(folder, $"{entry.Name}.png"));
                    }
                });
            }

            return errors;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // A set-up stays for the rest of the run, so the lighter ones come first.
    private static int Rank(Action? needs) => needs is null ? 0 : needs == WindowGallery.Prepare ? 1 : 2;

    private static List<GalleryEntry> FindEntries(string[] prefixes)
    {
        // Interfaces count as abstract, so the filter also drops IGallerySource itself. A source
        // needs a constructor without parameters, which may be non-public. Sorting by type name
        // keeps the order of the pictures independent of the order in which reflection lists the
        // types.
        var entries = SourceAssemblies
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGallerySource)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IGallerySource)Activator.CreateInstance(type, nonPublic: true)!).Entries)
            .Where(entry => prefixes.Length == 0 || prefixes.Any(entry.Name.StartsWith))
            .ToList();
        return entries.Count > 0
            ? entries
            : throw new CommandException($"No picture's name starts with \"{string.Join("\" or \"", prefixes)}\".");
    }

    private static void Draw(GalleryEntry entry, WindowHost window, string path)
    {
        // Remembers what stood in the scenes before, so that objects of the shared set-up survive
        // the clean-up.
        var before = Roots();
        EngineConsole.Guard(() =>
        {
            entry.SetUp();
            Gallery.Advance(entry.Seconds);
            window.SaveScreenshot(path);
            Console.WriteLine(path);
        });
        // Guarded apart from the drawing. An entry with its own TearDown must remove all that it
        // made; otherwise the roots that appeared since the snapshot are destroyed.
        EngineConsole.Guard(entry.TearDown ?? (() => Roots().Except(before).ToList().ForEach(root => root.Destroy())));
        window.Engine.Frame(0);
    }

    /// <summary>
    /// Leaves out the persistent scene, so the default clean-up never destroys what an entry puts
    /// there. The result is a fresh list, which stays the same while roots are destroyed.
    /// </summary>
    private static List<SceneObject> Roots() =>
        [.. Scenes.All.Where(scene => scene != Scenes.Persistent).SelectMany(scene => scene.Roots)];
}
