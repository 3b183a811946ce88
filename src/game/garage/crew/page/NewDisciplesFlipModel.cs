/*
 * Holds the seated crew and the picked member for one car, and changes the crew only once the
 * server has agreed. StageDisciple and UnstageDisciple check the local list, then hand the server
 * call to Request, which applies the change and raises StagingChanged. The pick is purely local
 * and is announced through SwappingChanged. Init must run before the seats are read, since it
 * fills them from the roster.
 */
namespace Skidova.Game.Garage;

/// <summary>Who sits in one car, who is picked to sit there, and the requests that change it.</summary>
public sealed class NewDisciplesFlipModel(
    ISubsystemProvider subsystemProvider, PlayerCarModel currentCar, ConfigWindowModel host)
{
    /// <summary>
    /// StageDisciple enforces this limit; the list's initial capacity does not.
    /// </summary>
    public const int StagingAreaSize = 2;

    private readonly CrewRoster roster = new(subsystemProvider);
    private readonly DisciplesSystem disciplesSystem = subsystemProvider.GetSubsystem<DisciplesSystem>();
    private readonly KVTSystem kvtSystem = subsystemProvider.GetSubsystem<KVTSystem>();
    private readonly List<DiscipleGUIModel> stagingArea = new(StagingAreaSize);

    public event Action? StagingChanged;

    public event Action? SwappingChanged;

    public PlayerCarModel CurrentCar => currentCar;

    /// <summary>The car's crew, by seat.</summary>
    public IReadOnlyList<DiscipleGUIModel> StagingArea => stagingArea;

    /// <summary>The member of the reserve whom the player has picked for a seat.</summary>
    public DiscipleGUIModel? SwappingDisciple { get; private set; }

    public IReadOnlyList<DiscipleGUIModel> AllDisciples => roster.AllDisciples;

    public void Init()
    {
        // Seat order follows the roster here, while members staged later go to the end.
        stagingArea.Clear();
        stagingArea.AddRange(
            AllDisciples.Where(member => member.InstanceData.InstalledInCarId.Value == currentCar.TemplateId));
    }

    public void DeInit() => roster.Drop();

    public static bool HasNextGrade(DiscipleGUIModel member) => member.HasNextGrade;

    public static bool HasNextTier(DiscipleGUIModel member) => member.HasNextTier;

    /// <summary>
    /// A member of another car is not in this reserve, even when they have no seat here.
    /// </summary>
    public bool IsInReserve(DiscipleGUIModel member) =>
        member.ContentData.CarId == currentCar.TemplateId && !stagingArea.Contains(member);

    public void SetSwappingFocus(DiscipleGUIModel? member)
    {
        // Set before the event, because listeners read the property rather than receive the
        // member.
        SwappingDisciple = member;
        SwappingChanged?.Invoke();
    }

    public void DropSwappingFocus() => SetSwappingFocus(null);

    // The seats are tested before the request, so that a failure never leaves somebody installed on the server.
    public Promise StageDisciple(DiscipleGUIModel member) =>
        stagingArea.Count >= StagingAreaSize ? Failure("Unable to stage disciple. Staging area is full")
        : stagingArea.Contains(member) ? Failure("Unable to stage disciple")
        : Request(
            member,
            disciplesSystem.InstallDiscipleInCar(member.Id, currentCar.TemplateId),
            () => stagingArea.Add(member),
            "Unable to stage disciple. Something related to DisciplesSystem :D");

    /// <summary>
    /// A member without a seat here gets a rejected promise, and no server call is made.
    /// </summary>
    public Promise UnstageDisciple(DiscipleGUIModel member) => stagingArea.Contains(member)
        ? Request(
            member,
            disciplesSystem.UninstallDisciple(member.Id),
            () => stagingArea.Remove(member),
            "Unable to unstage disciple. DisciplesSystem refused")
        : Failure("Unable to unstage disciple");

    private static Promise Failure(string text) =>
        Promise.Rejected(new InvalidOperationException($"[{nameof(NewDisciplesFlipModel)}] {text}"));

    private Promise Request(DiscipleGUIModel member, Promise<bool> answer, Action apply, string refusal)
    {
        // The call has already begun, as the caller's argument, so the flag covers the wait for
        // its answer. Finally clears it after success and failure alike.
        host.Operating = true;
        return answer.Then(Finish).Finally(() => host.Operating = false);

        Promise Finish(bool succeeded)
        {
            if (!succeeded)
            {
                // Returned inside Then, this rejects the whole chain, so a refusal reaches the
                // same error handler as a failed call.
                return Failure(refusal);
            }

            kvtSystem.SendDiscipleUsedEvent(member.InstanceData);
            // The list changes before the event, so that listeners reading StagingArea see the new
            // crew.
            apply();
            StagingChanged?.Invoke();
            return Promise.Resolved();
        }
    }
}
