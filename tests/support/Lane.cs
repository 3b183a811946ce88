namespace Skidova.Testing;

/// <summary>
/// Test collections that run beside the rest of their assembly. Only a class that leaves the engine and the client's
/// singletons to its <see cref="Scenario"/>s may join one; those mostly wait for the real clock.
/// </summary>
public static class Lane
{
    public const string StartUp = nameof(StartUp);
    public const string Screens = nameof(Screens);
    public const string Matches = nameof(Matches);
}
