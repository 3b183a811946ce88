namespace Skidova.Core;

/// <summary>Knows how to make each subsystem.</summary>
public interface ISubsystemFactory
{
    /// <summary>Returns null for a type that it has no creator for.</summary>
    ISubsystem? CreateSubsystem(Type subsystemType);
}
