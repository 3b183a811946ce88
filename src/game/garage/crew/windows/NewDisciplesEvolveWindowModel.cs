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

    /// <summary>The price of taking a member of this tier to the next one, or 0 from the last tier.</summary>
    public int GetEvolvePrice(int receiverTier, bool isSoft) =>
        receiverTier + 1 == DiscipleGUIModel.Settings.TiersCount
            ? 0
            : DiscipleGUIModel.Settings.EvolveCost(receiverTier, chosen: !isSoft);

    public bool HasEnoughResourcesToEvolve(DiscipleGUIModel target, bool isSoft) =>
        (isSoft ? Money.SoftCurrency : Money.HardCurrency) >= GetEvolvePrice(target.Tier, isSoft);

    /// <summary>The answer is the survivor's instance id; the survivor becomes the receiver.</summary>
    /// <param name="specific">The target stays, for hard money. Otherwise chance decides, for soft money.</param>
    public Promise<string> EvolveDesciples(DiscipleGUIModel target, DiscipleGUIModel source, bool specific)
    {
        PublishOperating(true);
        var (targetGrade, targetTier) = (target.Grade, target.Tier);
        var (sourceGrade, sourceTier) = (source.Grade, source.Tier);
        return DisciplesSystem.EvolveDisciple(target.Id, source.Id, specific).Then(Finish);

        Promise<string> Finish(DiscipleEvolveResultData result)
        {
            if (!result.Success)
            {
                PublishOperating(false);
                return Promise<string>.Rejected(
                    Refusal($"Unable to perform evolve. Reason: {result.ErrorMessage}"));
            }

            Roster.Drop();
            Staged.Clear();
            var survivor = GetSurvivedDisciple(result.SurvivedDiscipleId);
            Staged.Add(survivor);
            var targetSurvived = survivor.Equals(target);
            var (grade, tier) = targetSurvived ? (targetGrade, targetTier) : (sourceGrade, sourceTier);
            KVTSystem.SendDiscipleFusedEvent(
                KVTDiscipleFusedEvent.DiscipleUpgrageType.Evolve,
                specific ? 0 : GetEvolvePrice(tier, isSoft: true),
                specific ? GetEvolvePrice(tier, isSoft: false) : 0,
                grade,
                tier,
                survivor.Grade,
                survivor.Tier,
                survivor.InstanceData.TemplateId,
                [(targetSurvived ? source : target).InstanceData]);
            ReceiverDiscipleGUIModel = survivor;
            ReloadDisciples();
            RaiseStagingChanged();
            PublishOperating(false);
            return Promise<string>.Resolved(survivor.Id);
        }
    }

    /// <summary>A fresh view of the inventory's member with this id.</summary>
    public DiscipleGUIModel GetSurvivedDisciple(string id) => new(Roster.Inventory.GetPlayerDisciple(id)!);
}
