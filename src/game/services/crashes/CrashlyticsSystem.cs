namespace Skidova.Game.Services;

/// <summary>Stands for <see cref="CrashReports"/> among the subsystems.</summary>
public sealed class CrashlyticsSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider) => CrashReports.Start();

    public void Deinit()
    {
    }

    public void Crash() => CrashReports.Crash();
}
