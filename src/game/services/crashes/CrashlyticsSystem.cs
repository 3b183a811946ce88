namespace Skidova.Game.Services;

/// <summary>Stands for <see cref="CrashReports"/> among the subsystems; the reporting starts by itself.</summary>
public sealed class CrashlyticsSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void Crash() => CrashReports.Crash();
}
