namespace Skidova.Core;

/// <summary>A service that lives exactly while the current application state lists its type.</summary>
public interface ISubsystem
{
    /// <summary>Only subsystems that were initialized earlier can be asked for here.</summary>
    void Init(ISubsystemProvider subsystemProvider);

    void Deinit();
}
