namespace Skidova.Core;

/// <summary>Finds live subsystems by their exact class.</summary>
public interface ISubsystemProvider
{
    bool HasSubsystem<T>()
        where T : class, ISubsystem;

    /// <exception cref="InvalidOperationException">The subsystem is not alive.</exception>
    T GetSubsystem<T>()
        where T : class, ISubsystem;
}
