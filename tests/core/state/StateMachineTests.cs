/*
 * Checks how a StateMachine moves between two states and how the SubsystemProvider brings up and
 * takes down the subsystems they list. Observers and recording subsystems write into one shared
 * list: "+" for Init, "-" for Deinit, ">" for entering and "<" for leaving, so a joined string
 * shows the order across both kinds. The Start helper builds the machine, which enters the first
 * state while being constructed. A test then switches by calling Finish on an observer, which
 * raises StateFinished with the type of the next one.
 */
namespace Skidova.Core.Tests;

/// <summary>Switching application states and their subsystems.</summary>
public sealed class StateMachineTests : ClientTest
{
    private readonly List<string> calls = [];
    private readonly Observer<A> first;
    private readonly Observer<B> second;
    private readonly SubsystemProvider provider;

    public StateMachineTests()
    {
        first = new(calls);
        second = new(calls);
        provider = TestSubsystems.Provider(new A(calls), new B(calls), new C(calls), new NeedsC());
    }

    [Fact]
    public void ASwitchLeavesThenChangesSubsystemsThenEnters()
    {
        Start([typeof(A), typeof(B), typeof(C)], [typeof(B)]);
        first.Finish(second);
        // The first state has been left by now, so its repeated request must leave no trace in the
        // calls below.
        first.Finish(second);
        second.Finish(first);

        // B is in both lists and is neither taken down nor brought up again. Leaving comes before
        // the subsystem changes and entering after them, so a state can use its subsystems in both
        // calls.
        Assert.Equal("+A +B +C >A <A -A -C >B <B +A +C >A", string.Join(' ', calls));
        // Survivors keep their place in front and new arrivals follow, so the order is B, A, C and
        // not that of the state's list.
        Assert.Equal([typeof(B), typeof(A), typeof(C)], provider.LiveTypes);
        Assert.Equal(
            [
                "Leaving state \"A\".",
                "Entering state \"B\".",
                $"Transferred subsystems:\n{typeof(B)}\n",
                $"Deinitialized subsystems:\n{typeof(A)}\n{typeof(C)}\n",
                "Initialized subsystems:\nNone",
            ],
            Logs.Lines[4..9].Select(line => line[(line.IndexOf(']') + 2)..]));
    }

    [Fact]
    public void AStateMayFinishWhileItIsBeingEntered()
    {
        // The request comes from inside EnterState while the machine is still being constructed.
        // It must be honoured there, so the second observer is already current when the
        // constructor returns.
        first.Entered = () => first.Finish(second);
        Assert.Same(second, Start([typeof(A)], [typeof(B)]).CurrentObserver);
        Assert.Equal("+A >A <A -A +B >B", string.Join(' ', calls));
    }

    [Fact]
    public void BadSwitchesAreRefused()
    {
        var machine = Start([], []);
        first.Finish(first);
        // This observer was never given to the machine, so its type matches no state.
        first.Finish(new Observer<C>(calls));
        var worker = new Thread(() => first.Finish(second));
        worker.Start();
        // Joining makes sure that the refusal has been logged before the checks read the log.
        worker.Join();

        Assert.Same(first, machine.CurrentObserver);
        Logs.AssertError("Trying to enter same state");
        Logs.AssertError("Trying to enter state of unknown type");
        Logs.AssertError("Cannot leave state from other thread");
        // Refused requests must not use up the state's right to finish: a valid one still works
        // afterwards.
        first.Finish(second);
        Assert.Same(second, machine.CurrentObserver);
    }

    [Fact]
    public void AFailingSubsystemIsLeftOutAndTriedAgainInTheNextState()
    {
        // Subsystems come up in list order, so NeedsC asks for C too early and fails. SleepUtility
        // was not handed to the provider in the constructor. C is still initialized after both
        // failures.
        Start([typeof(NeedsC), typeof(SleepUtility), typeof(C)], [typeof(NeedsC), typeof(C)]);
        Assert.Equal([typeof(C)], provider.LiveTypes);
        Logs.AssertError("Trying to get subsystem C which is not yet available.");
        Logs.AssertError("Exception during subsystem initialization NeedsC.");
        Logs.AssertError("Exception during subsystem initialization SleepUtility.");

        // C survives the switch and is live before NeedsC gets its second try, which therefore
        // succeeds.
        first.Finish(second);
        Assert.True(provider.HasSubsystem<NeedsC>());

        // An empty list takes everything down. NeedsC throws from Deinit, yet it is removed from
        // the live types like the others.
        provider.UpdateSubsystems(new State([], first));
        Assert.Empty(provider.LiveTypes);
        Logs.AssertError("Exception during subsystem deinitialization NeedsC.");
    }

    [Fact]
    public void TheFirstReasonForAReloadWinsUntilItIsCleared()
    {
        var lifecycle = new ApplicationLifecycleSubsystem();
        lifecycle.Init(provider);
        lifecycle.SetReloadContext(ApplicationReloadContext.NewLogin);
        // SilentlyReload was not set here: it is the reason held before the call, and NewLogin
        // does not displace it.
        Assert.Equal(ApplicationReloadContext.SilentlyReload, lifecycle.ReloadContext);

        lifecycle.ClearReloadContext();
        lifecycle.SetReloadContext(ApplicationReloadContext.ServerMaintenance, "page");
        // This call brings neither a new reason nor new data, so "page" from the first call is
        // kept as well.
        lifecycle.SetReloadContext(ApplicationReloadContext.ServerError);
        Assert.Equal(ApplicationReloadContext.ServerMaintenance, lifecycle.ReloadContext);
        Assert.Equal("page", lifecycle.ReloadData);
    }

    private StateMachine Start(Type[] firstList, Type[] secondList) =>
        new([new State(firstList, first), new State(secondList, second)], provider, new Payload());

    private sealed class Payload : IStateEnterPayload;

    /// <summary>
    /// T is there to make the observer types differ, since a state is requested by the type of its
    /// observer. It also supplies the short name seen in the calls and the log.
    /// </summary>
    private sealed class Observer<T>(List<string> calls) : IStateObserver
    {
        public event Action<Type, IStateEnterPayload>? StateFinished;

        public string Name => typeof(T).Name;

        public Action? Entered { get; set; }

        public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
        {
            calls.Add(">" + Name);
            Entered?.Invoke();
        }

        public void LeaveState() => calls.Add("<" + Name);

        public void Finish(IStateObserver next) => StateFinished?.Invoke(next.GetType(), new Payload());
    }

    /// <summary>
    /// GetType gives the derived class, so one implementation records A, B and C under their own
    /// names.
    /// </summary>
    private abstract class Recorder(List<string> calls) : ISubsystem
    {
        public void Init(ISubsystemProvider subsystemProvider) => calls.Add("+" + GetType().Name);

        public void Deinit() => calls.Add("-" + GetType().Name);
    }

    private sealed class A(List<string> calls) : Recorder(calls);

    private sealed class B(List<string> calls) : Recorder(calls);

    private sealed class C(List<string> calls) : Recorder(calls);

    /// <summary>
    /// Init works only when C is already live, and Deinit fails each time, which gives the tests a
    /// failure on either side.
    /// </summary>
    private sealed class NeedsC : ISubsystem
    {
        public void Init(ISubsystemProvider subsystemProvider) => subsystemProvider.GetSubsystem<C>();

        public void Deinit() => throw new InvalidOperationException();
    }
}
