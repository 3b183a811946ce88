namespace Skidova.Game.Flow;

/// <summary>
/// Marks the static method that builds a loading screen, with its <see cref="LoadingScreenBase"/> on the root.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadingScreenLayoutAttribute(LoadingScreen screen) : Attribute
{
    public LoadingScreen Screen => screen;
}
