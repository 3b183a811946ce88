/*
 * Holds the rules of a fuse and its request: who may be staged, what it costs and what follows the
 * answer. CanStage admits a member only while those already staged leave the receiver short of the
 * top grade. FuseDisciples marks the model as operating and sends the ids; Finish then reports a
 * success, reloads the crew, empties the staging area and clears the mark, in that order.
 */
namespace Skidova.Game.Garage;

/// <summary>Feeds up to five crew members into a receiver, who gains grades by it.</summary>
public sealed class NewDisciplesFuseWindowModel(ISubsystemProvider subsystemProvider, DiscipleGUIModel receiver)
    : CrewStagingModel(subsystemProvider, receiver, StagingAreaSize)
{
    public const int StagingAreaSize = 5;

    public bool HasEnoughResourcesToFuse(DiscipleGUIModel target, IReadOnlyCollection<DiscipleGUIModel> staged) =>
        Money.SoftCurrency >= GetFuseSoftPrise(target.Tier, staged.Count);

    /// <summary>
    /// Whether those staged already take the receiver to the last grade of their tier; the member asked about is not
    /// counted.
    /// </summary>
    public bool IsOverfuse(DiscipleGUIModel member)
    {
        if (Staged.Count == 0)
        {
            return false;
        }

        var target = ReceiverDiscipleGUIModel;
        var reached = target.Grade + target.UpgradeProgress + target.GetXPDelta(Staged);
        // Grade 3 with progress 0.5 and a gain of 1.5 reaches 5.0, so for a top grade of 5 the
        // test is 500 >= 500 and holds. Rounding to hundredths lets a float sum such as 4.999
        // count as 5.
        return Mathx.RoundToInt(reached * 100) >= DiscipleGUIModel.Settings.TopGradeOf(target.Tier) * 100;
    }

    public override bool CanStage(DiscipleGUIModel member) => base.CanStage(member) && !IsOverfuse(member);

    /// <summary>
    /// A cost beyond the range of int becomes int.MaxValue instead of wrapping round to a negative
    /// price.
    /// </summary>
    public int GetFuseSoftPrise(int receiverTier, int consumedCount) =>
        int.CreateSaturating(DiscipleGUIModel.Settings.FuseCost(receiverTier, consumedCount));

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
    public Promise<bool> FuseDisciples(DiscipleGUIModel target, IReadOnlyList<DiscipleGUIModel> staged)
    {
        PublishOperating(true);
        // Read before the request, because the event and the answer set them against the target's
        // values afterwards.
        var (grade, tier) = (target.Grade, target.Tier);
        // Copied into a list, so that a change to the staging area during the request cannot alter
        // what the event reports.
        var consumed = staged.Select(member => member.InstanceData).ToList();
        return DisciplesSystem.FuseDisciplesIntoDisciple(target.Id, consumed.Select(member => member.Id)).Then(Finish);

        Promise<bool> Finish(DiscipleFuseResultData result)
        {
            if (result.Success)
            {
                KVTSystem.SendDiscipleFusedEvent(
                    KVTDiscipleFusedEvent.DiscipleUpgrageType.Fuse,
                    GetFuseSoftPrise(tier, consumed.Count),
                    cost_hc: 0,
                    grade,
                    tier,
                    target.Grade,
                    target.Tier,
                    target.InstanceData.TemplateId,
                    consumed);
            }

            // From here on the steps run for a refused fuse too, so the staging area is emptied
            // either way.
            ReloadDisciples();
            DropStagingArea();
            PublishOperating(false);
            return result.Success
                ? Promise<bool>.Resolved(target.Grade != grade)
                : Promise<bool>.Rejected(Refusal($"Unable to perform fuse. Reason: {result.ErrorMessage}"));
        }
    }
}
