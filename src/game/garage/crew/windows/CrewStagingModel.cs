/*
 * Holds the staged members, the receiver and the roster for the fuse and evolve windows. Rows call
 * StageDisciple and UnstageDisciple; a change that succeeds raises StagingChanged, and a refused
 * one is only logged. DisciplesChanged is the separate signal that the crew itself has changed and
 * the list must be built again. Init and DeInit pair the subscription to the disciples system.
 */
namespace Skidova.Game.Garage;

/// <summary>The model of a window in which crew members are staged, to be consumed for a receiver's good.</summary>
public abstract class CrewStagingModel(ISubsystemProvider subsystemProvider, DiscipleGUIModel receiver, int capacity)
    : AsyncWindowModel
{
    public event Action? StagingChanged;

    public event Action? DisciplesChanged;

    public ISubsystemProvider SubsystemProvider => subsystemProvider;

    public CrewRoster Roster { get; } = new(subsystemProvider);

    public DiscipleGUIModel ReceiverDiscipleGUIModel { get; protected set; } = receiver;

    /// <summary>
    /// A live view of Staged, not a snapshot: its indexes shift as members come and go.
    /// </summary>
    public IReadOnlyList<DiscipleGUIModel> StagingArea => Staged;

    public List<DiscipleGUIModel> AllDisciples => Roster.AllDisciples;

    public List<CarData> AllCars => Roster.AllCars;

    public static bool HasNextGrade(DiscipleGUIModel member) => member.HasNextGrade;

    public static bool HasNextTier(DiscipleGUIModel member) => member.HasNextTier;

    /// <summary>A guided tour of the window, released with it. Nothing starts one here yet.</summary>
    public SoftTutorialCoordinator? TutorialCoordinator { get; set; }

    /// <summary>
    /// The capacity given here only reserves room in the list; the limit itself is kept by
    /// StageDisciple.
    /// </summary>
    protected List<DiscipleGUIModel> Staged { get; } = new(capacity);

    protected DisciplesSystem DisciplesSystem { get; } = subsystemProvider.GetSubsystem<DisciplesSystem>();

    protected KVTSystem KVTSystem { get; } = subsystemProvider.GetSubsystem<KVTSystem>();

    protected PlayerMoney Money => subsystemProvider.GetSubsystem<GameplayModel>().PlayerMoney;

    /// <summary>
    /// Empties the staging area, so an override that stages a member up front must do so after
    /// calling this.
    /// </summary>
    public override void Init()
    {
        Staged.Clear();
        DisciplesSystem.DiscipleRemovedEvent += OnDiscipleRemoved;
    }

    public override void DeInit()
    {
        DisciplesSystem.DiscipleRemovedEvent -= OnDiscipleRemoved;
        Roster.Drop();
        TutorialCoordinator?.DeInit();
    }

    /// <summary>Whether the member belongs in the window's list.</summary>
    public virtual bool IsCandidate(DiscipleGUIModel member) =>
        !member.IsInstalled && !member.Equals(ReceiverDiscipleGUIModel);

    public virtual bool CanStage(DiscipleGUIModel member) => Staged.Count < capacity && IsCandidate(member);

    /// <summary>
    /// Fullness is tested before duplicates. In the evolve window, with a capacity of 2 and the
    /// receiver already staged, one more member fits and the next is refused without an event.
    /// </summary>
    public void StageDisciple(DiscipleGUIModel member)
    {
        if (Staged.Count >= capacity)
        {
            LogRefusal("Unable to stage disciple. Staging area is full");
        }
        else if (Staged.Contains(member))
        {
            LogRefusal("Unable to stage disciple");
        }
        else
        {
            Staged.Add(member);
            RaiseStagingChanged();
        }
    }

    public void UnstageDisciple(DiscipleGUIModel member)
    {
        if (Staged.Remove(member))
        {
            RaiseStagingChanged();
        }
        else
        {
            LogRefusal("Unable to unstage disciple");
        }
    }

    public void ShowCurrencyWindow(int moneyType) =>
        subsystemProvider.GetSubsystem<CurrencyPopupSystem>().OpenCurrencyWindow(moneyType);

    protected void RaiseStagingChanged() => StagingChanged?.Invoke();

    /// <summary>
    /// The roster is dropped before the event, so that listeners filtering it again do not work
    /// from the old lists.
    /// </summary>
    protected void ReloadDisciples()
    {
        Roster.Drop();
        DisciplesChanged?.Invoke();
    }

    /// <summary>
    /// Builds the exception without throwing it, so that a caller can reject a promise with it.
    /// </summary>
    protected InvalidOperationException Refusal(string text) => new(Tagged(text));

    private string Tagged(string text) => $"[{GetType().Name}] {text}";

    private void LogRefusal(string text) => Log.Default.LogError(Tagged(text));

    private void OnDiscipleRemoved(string id) => ReloadDisciples();
}
