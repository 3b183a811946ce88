namespace Skidova.Game.Lobby;

/// <summary>Another player's profile, all of which comes from the server.</summary>
/// <param name="userId">The player's object id in hexadecimal.</param>
public sealed class AnotherProfileWindowModel(ISubsystemProvider provider, string userId)
    : PublicProfileSource(provider, userId)
{
    /// <summary>The experience at which a level starts. The server counts levels from 1.</summary>
    public static int GetLevelExperience(int level) =>
        ContentManager.Instance.Map.ProgressStorage.GetExperienceByLevelIndex(Math.Max(0, level - 1));

    /// <summary>Holds nothing to let go of: the answer is the window's.</summary>
    public void DeInit()
    {
    }
}
