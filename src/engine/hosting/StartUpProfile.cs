using System.Runtime;

namespace Skidova.Engine;

/// <summary>Has a spare core compile the methods that the previous run needed, before this one calls them.</summary>
public static class StartUpProfile
{
    /// <summary>Once per process, as early as it can. A profile that is missing or out of date does no harm.</summary>
    public static void Follow(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start-up.profile");
    }
}
