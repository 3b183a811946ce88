using System.Reflection;

namespace Skidova.Art;

/// <summary>How a host hands the cars, arenas, effects and sounds to the game.</summary>
public static class ArtLibrary
{
    public static Assembly Assembly => typeof(ArtLibrary).Assembly;
}
