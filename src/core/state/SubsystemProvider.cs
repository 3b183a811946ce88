/*
 * Each state change passes through UpdateSubsystems, which first shuts down what the new state
 * does not list and then creates and starts what is missing. Subsystems listed by both states live
 * on untouched. Going from A, B to B, C ends A, keeps B and starts C. A failure in one subsystem's
 * Init or Deinit is logged and the rest carry on.
 */
namespace Skidova.Core;

/// <summary>Holds the live subsystems, one of each type, and brings them in line with each new state.</summary>
public sealed class SubsystemProvider : ISubsystemProvider
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(SubsystemProvider));

    private readonly ISubsystemFactory subsystemFactory;

    // In the order of initialization.
    private OrderedDictionary<Type, ISubsystem> subsystems = [];

    public SubsystemProvider(ISubsystemFactory subsystemFactory)
    {
        Check.ArgumentNotNull(subsystemFactory);
        this.subsystemFactory = subsystemFactory;
    }

    /// <summary>The types of the live subsystems, oldest first.</summary>
    public IReadOnlyList<Type> LiveTypes => subsystems.Keys;

    public bool HasSubsystem<T>()
        where T : class, ISubsystem => subsystems.ContainsKey(typeof(T));

    public T GetSubsystem<T>()
        where T : class, ISubsystem
    {
        if (subsystems.TryGetValue(typeof(T), out var subsystem))
        {
            return (T)subsystem;
        }

        var name = typeof(T).Name;
        Log.Default.LogError(
            Tag,
            $"Trying to get subsystem {name} which is not yet available. "
            + "Most likely it's bad order of subsystems initialization.");
        throw new InvalidOperationException($"Unable to get subsystem {name} that is not initialized.");
    }

    public void UpdateSubsystems(State state)
    {
        Check.ArgumentNotNull(state);
        RemoveUnneededSubsystems(state);
        InitializeSubsystems(state);
    }

    private void RemoveUnneededSubsystems(State state)
    {
        // The old map stays in place meanwhile, so that a subsystem still finds the others in its Deinit.
        OrderedDictionary<Type, ISubsystem> kept = [];
        List<Type> dropped = [];
        // Runs oldest first, so Deinit follows the order of initialization, and the kept
        // subsystems hold their relative order.
        foreach (var (type, subsystem) in subsystems)
        {
            if (state.SubsystemTypesHashes.Contains(type))
            {
                kept.Add(type, subsystem);
                continue;
            }

            // Noted before the try: a subsystem whose Deinit throws is still dropped.
            dropped.Add(type);
            try
            {
                subsystem.Deinit();
            }
            catch (Exception exception)
            {
                Log.Default.Log(Tag, exception, $"Exception during subsystem deinitialization {type.Name}.");
            }
        }

        Report("Transferred", kept.Keys);
        Report("Deinitialized", dropped);
        subsystems = kept;
    }

    private void InitializeSubsystems(State state)
    {
        List<Type> attempted = [];
        // The filter is evaluated as the loop advances, so a type listed twice is skipped once its
        // first entry has started. New subsystems go after the kept ones: from A, B to C, B the
        // live order is B, C.
        foreach (var type in state.SubsystemTypes.Where(type => !subsystems.ContainsKey(type)))
        {
            attempted.Add(type);
            Initialize(type, subsystemFactory.CreateSubsystem(type));
        }

        Report("Initialized", attempted);
    }

    private void Initialize(Type type, ISubsystem? subsystem)
    {
        var failure = $"Exception during subsystem initialization {type.Name}.";
        if (subsystem is null)
        {
            Log.Default.LogError(Tag, failure);
            return;
        }

        try
        {
            // Added only after Init succeeds, so a subsystem cannot find itself during its own
            // Init, and one that throws stays unavailable. The next state change that lists its
            // type tries again with another call to the factory.
            subsystem.Init(this);
            subsystems.Add(type, subsystem);
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, failure);
        }
    }

    private static void Report(string what, IReadOnlyCollection<Type> types)
    {
        var names = types.Count == 0 ? "None" : string.Concat(types.Select(type => type.FullName + "\n"));
        Log.Default.LogInfo(Tag, $"{what} subsystems:\n{names}");
    }
}
