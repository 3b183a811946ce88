using System.Globalization;
using System.Runtime.InteropServices;

namespace Skidova.Engine;

/// <summary>Facts about the machine and the build.</summary>
public static class Device
{
    private static readonly Lock Gate = new();

    /// <summary>A desktop is none of the platforms that the backend tells apart.</summary>
    public static DevicePlatform Platform => DevicePlatform.Unknown;

    public static string ApplicationVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The two-letter code of the system's language.</summary>
    public static string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystemName => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Zero where the window host cannot tell, and in a headless client.</summary>
    public static (int MemoryMegabytes, int ShaderLevel, int MaxTextureSize) Graphics { get; set; }

    /// <summary>Random, and stable for one data folder.</summary>
    public static string Id
    {
        get
        {
            lock (Gate)
            {
                var file = Path.Combine(Application.DataFolder, "device-id");
                var id = File.Exists(file) ? File.ReadAllText(file).Trim() : "";
                if (id.Length == 0)
                {
                    // An emptied file would make every such machine one and the same device.
                    id = Guid.NewGuid().ToString("N");
                    AtomicFile.WriteText(file, id);
                }

                return id;
            }
        }
    }
}
