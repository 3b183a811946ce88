using System.Diagnostics;
using Raylib_cs;

namespace Skidova.Desktop;

/// <summary>The engine in a desktop window: input before each frame, picture and sound after it.</summary>
public sealed class WindowHost : IDisposable
{
    private const int MinimisedFrameRate = 20;
    private const float StandardDpi = 96;

    private readonly RawInput input = new();
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer userInterface;
    private readonly SoundOutput? sound;

    /// <exception cref="CommandException">No window can be opened here.</exception>
    public WindowHost(string dataFolder, WindowOptions options)
    {
        CheckDisplay();
        Engine = new EngineHost(dataFolder, headless: false);
        OpenWindow(options);
        Stage.Photographer = world = new WorldRenderer();
        userInterface = new InterfaceRenderer();
        sound = options.Sound ? SoundOutput.TryOpen() : null;
        FollowWindow();
    }

    public EngineHost Engine { get; }

    /// <summary>The draw calls of the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How long the latest frame took without its drawing.</summary>
    public TimeSpan LogicTime { get; private set; }

    /// <summary>The top left corner of the picture on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>False once the player has closed the window or the game has asked to quit.</summary>
    public bool IsOpen => !Application.QuitRequested;

    /// <exception cref="CommandException">No window can be opened here.</exception>
    public static void CheckDisplay()
    {
        if (OperatingSystem.IsLinux() && X11.FindProblem() is { } problem)
        {
            throw new CommandException($"Cannot open a window: {problem}.");
        }
    }

    public void Run()
    {
        while (IsOpen)
        {
            Frame();
        }
    }

    /// <summary>Waits for the frame cap, then runs and shows one frame on the real clock.</summary>
    /// <param name="draw">False leaves the last picture in the window.</param>
    public void Frame(bool draw = true)
    {
        Engine.WaitForNextFrame(Application.IsPaused ? MinimisedFrameRate : Application.TargetFrameRate);
        var startedAt = Stopwatch.GetTimestamp();
        input.Poll();
        FollowWindow();
        Engine.Frame();
        sound?.Update();
        LogicTime = Stopwatch.GetElapsedTime(startedAt);
        if (draw && !Application.IsPaused)
        {
            Draw();
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Draws the present state, without running a frame, and reads it back.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        Draw();
        Gl.ReadInto(picture);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    public void SaveScreenshot(string path) => PngFile.Write(Capture(), path);

    public void Dispose()
    {
        Engine.Dispose();
        Stage.Photographer = null;
        sound?.Dispose();
        userInterface.Dispose();
        Raylib.CloseWindow();
    }

    private static void OpenWindow(WindowOptions options)
    {
        // Only macOS measures windows in points; elsewhere they are in pixels, and sharp as they are.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow
            | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
            | (options.Multisampling ? ConfigFlags.Msaa4xHint : 0)
            | (options.VerticalSync ? ConfigFlags.VSyncHint : 0));
        var (width, height) = options.Size ?? WindowSize.Standard;
        Raylib.InitWindow(width, height, "Skidova");
        Raylib.SetExitKey(KeyboardKey.Null);
        Gl.GetInteger(Gl.MaxTextureSize, out var maxTextureSize);
        Device.Graphics = Device.Graphics with { ShaderLevel = 33, MaxTextureSize = maxTextureSize };
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (options.Size is null && !OperatingSystem.IsMacOS())
        {
            GrowOnDenseMonitor();
        }
    }

    private static void GrowOnDenseMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var density = Raylib.GetWindowScaleDPI().X;
        var size = new Vector2(WindowSize.Standard.Width, WindowSize.Standard.Height) * density;
        if (density > 1 && Vector2.LessThanAll(size, room))
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    private void FollowWindow()
    {
        if (Raylib.WindowShouldClose())
        {
            Application.Quit();
        }

        Engine.SetPaused(Raylib.IsWindowMinimized());
        if (!Application.IsPaused)
        {
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Screen.Dpi = StandardDpi * MathF.Max(1, Raylib.GetWindowScaleDPI().X);
        }
    }

    private void Draw()
    {
        VertexBuffer.DrawCalls = 0;
        userInterface.Prepare();
        world.Draw(Screen.Width, Screen.Height);
        userInterface.Draw();
        DrawCalls = VertexBuffer.DrawCalls + userInterface.DrawCalls;
    }
}
