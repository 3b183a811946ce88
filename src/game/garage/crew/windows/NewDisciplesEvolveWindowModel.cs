namespace Skidova.Game.Garage;

/// <summary>Turns two crew members at the top of a tier into one of the next. The receiver is always staged.</summary>
public sealed class NewDisciplesEvolveWindowModel(ISubsystemProvider subsystemProvider, DiscipleGUIModel receiver)
    : CrewStagingModel(subsystemProvider, receiver, StagingAreaSize)
{
    public const int StagingAreaSize = 2;

    public bool IsPairReady => Staged is [var first, var second] && IsAllowedToEvolve(first, second);

    public override void Init()
    {
        base.Init();
        Staged.Add(ReceiverDiscipleGUIModel);
    }

    public override bool IsCandidate(DiscipleGUIModel member) =>
        base.IsCandidate(member) && IsAllowedToEvolve(ReceiverDiscipleGUIModel, member);

    public bool IsAllowedToEvolve(DiscipleGUIModel target, DiscipleGUIModel other) =>
        DisciplesSystem.CheckDisciplesCanBeEvolved(target.Id, other.Id);

    public bool HasEnoughResourcesToEvolve(bool isSoft) =>
        (isSoft ? Money.SoftCurrency : Money.HardCurrency) >= ReceiverDiscipleGUIModel.GetEvolvePrice(isSoft);

    /// <summary>The answer is the survivor, who becomes the receiver.</summary>
    /// <param name="specific">The target stays, for hard money. Otherwise chance decides, for soft money.</param>
    public Promise<DiscipleGUIModel> EvolveDesciples(DiscipleGUIModel target, DiscipleGUIModel source, bool specific)
    {
        PublishOperating(true);

        // Only equals evolve, so these hold for whichever of the two survives.
        var (grade, tier, price) = (target.Grade, target.Tier, target.GetEvolvePrice(isSoft: !specific));
        return DisciplesSystem.EvolveDisciple(target.Id, source.Id, specific).Then(Finish);

        Promise<DiscipleGUIModel> Finish(DiscipleEvolveResultData result)
        {
            PublishOperating(false);
            if (!result.Success)
            {
                return Promise<DiscipleGUIModel>.Rejected(
                    Refusal($"Unable to perform evolve. Reason: {result.ErrorMessage}"));
            }

            var survivor = GetSurvivedDisciple(result.SurvivedDiscipleId);
            KVTSystem.SendDiscipleFusedEvent(
                KVTDiscipleFusedEvent.DiscipleUpgrageType.Evolve,
                specific ? 0 : price,
                specific ? price : 0,
                grade,
                tier,
                survivor.Grade,
                survivor.Tier,
                survivor.InstanceData.TemplateId,
                [(survivor.Equals(target) ? source : target).InstanceData]);
            ReceiverDiscipleGUIModel = survivor;
            Staged.Clear();
            Staged.Add(survivor);
            ReloadDisciples();
            RaiseStagingChanged();
            return Promise<DiscipleGUIModel>.Resolved(survivor);
        }
    }

    private DiscipleGUIModel GetSurvivedDisciple(string id) => new(Roster.Inventory.GetPlayerDisciple(id)!);
}
