using Skidova.Core;

namespace Skidova.Testing;

/// <summary>Brings up the real subsystem container with just the subsystems that a test needs.</summary>
public static class TestSubsystems
{
    /// <summary>Initializes the subsystems in the order given. A failing Init is logged, as in the game.</summary>
    public static SubsystemProvider Start(params ISubsystem[] subsystems)
    {
        var provider = Provider(subsystems);
        provider.SwitchTo([.. subsystems.Select(subsystem => subsystem.GetType())]);
        return provider;
    }

    /// <summary>A container that can hand out these subsystems, with none of them alive yet.</summary>
    public static SubsystemProvider Provider(params ISubsystem[] subsystems) => new(new Factory(subsystems));

    /// <summary>Leaves exactly these types alive, as a change of state does.</summary>
    public static void SwitchTo(this SubsystemProvider provider, params Type[] types) =>
        provider.UpdateSubsystems(new State(types, new IdleObserver()));

    private sealed class Factory(ISubsystem[] subsystems) : ISubsystemFactory
    {
        public ISubsystem? CreateSubsystem(Type subsystemType) =>
            subsystems.FirstOrDefault(subsystem => subsystem.GetType() == subsystemType);
    }
}
