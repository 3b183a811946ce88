namespace Skidova.Game.Cheats;

/// <summary>Holds the match that the battle's cheats act on.</summary>
public sealed class MatchCheatsSystem : Singleton<MatchCheatsSystem>, ISubsystem
{
    public MatchController MatchController { get; private set; } = null!;

    public void Init(ISubsystemProvider subsystemProvider) =>
        MatchController = subsystemProvider.GetSubsystem<MatchController>();

    public void Deinit()
    {
    }
}
