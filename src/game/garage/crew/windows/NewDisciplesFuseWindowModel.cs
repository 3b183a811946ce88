namespace Skidova.Game.Garage;

/// <summary>Feeds up to five crew members into a receiver, who gains grades by it.</summary>
public sealed class NewDisciplesFuseWindowModel(ISubsystemProvider subsystemProvider, DiscipleGUIModel receiver)
    : CrewStagingModel(subsystemProvider, receiver, StagingAreaSize)
{
    public const int StagingAreaSize = 5;

    public bool HasEnoughResourcesToFuse => Money.SoftCurrency >= GetFuseSoftPrise();

    /// <summary>Whether those staged already take the receiver to the last grade of their tier.</summary>
    public bool IsOverfuse
    {
        get
        {
            var target = ReceiverDiscipleGUIModel;
            var reached = target.Grade + target.UpgradeProgress + target.GetXPDelta(Staged);
            return Staged.Count > 0
                && Mathx.RoundToInt(reached * 100) >= DiscipleGUIModel.Settings.TopGradeOf(target.Tier) * 100;
        }
    }

    public override bool CanStage(DiscipleGUIModel member) => base.CanStage(member) && !IsOverfuse;

    public int GetFuseSoftPrise() =>
        int.CreateSaturating(DiscipleGUIModel.Settings.FuseCost(ReceiverDiscipleGUIModel.Tier, Staged.Count));

    public void DropDisciple(DiscipleGUIModel member)
    {
        Staged.Remove(member);
        RaiseStagingChanged();
    }

    public void DropStagingArea()
    {
        Staged.Clear();
        RaiseStagingChanged();
    }

    /// <summary>Consumes the staged members. The answer tells whether the receiver's grade changed.</summary>
    public Promise<bool> FuseDisciples()
    {
        PublishOperating(true);
        var target = ReceiverDiscipleGUIModel;
        var (grade, tier, price) = (target.Grade, target.Tier, GetFuseSoftPrise());
        var consumed = Staged.ConvertAll(member => member.InstanceData);
        return DisciplesSystem.FuseDisciplesIntoDisciple(target.Id, consumed.Select(member => member.Id)).Then(Finish);

        Promise<bool> Finish(DiscipleFuseResultData result)
        {
            ReloadDisciples();
            DropStagingArea();
            PublishOperating(false);
            if (!result.Success)
            {
                return Promise<bool>.Rejected(Refusal($"Unable to perform fuse. Reason: {result.ErrorMessage}"));
            }

            KVTSystem.SendDiscipleFusedEvent(
                KVTDiscipleFusedEvent.DiscipleUpgrageType.Fuse,
                price,
                cost_hc: 0,
                grade,
                tier,
                target.Grade,
                target.Tier,
                target.InstanceData.TemplateId,
                consumed);
            return Promise<bool>.Resolved(target.Grade != grade);
        }
    }
}
