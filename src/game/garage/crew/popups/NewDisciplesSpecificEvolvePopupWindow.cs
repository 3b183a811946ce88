/*
 * Shows the pair in two clickable slots, remembers the one last clicked and reports that member
 * when the player confirms. The slots are the crew page's kind, used here without its model. The
 * base class closes the window before it calls Answer.
 */
namespace Skidova.Game.Garage;

/// <summary>Confirms an evolve for hard money, and lets the player choose who stays.</summary>
public sealed class NewDisciplesSpecificEvolvePopupWindow
    : EvolvePopupWindow<NewDisciplesSpecificEvolvePopupWindowContext>
{
    private DiscipleGUIModel focusedDiscipleGUIModel = null!;

    public required DiscipleConfigStageRow ReceiverSection { get; init; }

    public required DiscipleConfigStageRow SourceSection { get; init; }

    private DiscipleConfigStageRow[] Rows => [ReceiverSection, SourceSection];

    protected override void Init(NewDisciplesSpecificEvolvePopupWindowContext context)
    {
        var (_, receiver, source, _) = context.Model;
        context.Model.Init();
        foreach (var row in Rows)
        {
            row.Selected += OnSelected;
        }

        ReceiverSection.Present(receiver);
        SourceSection.Present(source);
        foreach (var row in Rows)
        {
            // Without a flip model the slot has no pick to follow, so its arrow stays hidden.
            row.Init(flipModel: null);
        }

        // The receiver is the default choice, so Answer has a member even if no slot is clicked.
        // It must follow Present, which gives the slot its member.
        OnSelected(ReceiverSection);
        Controls.Price.Refresh(new(MoneyType.Hard, context.Model.GetEvolvePrice(isSoft: false)), showNormal: true);
    }

    protected override void DeInit()
    {
        foreach (var row in Rows)
        {
            row.Selected -= OnSelected;
            row.DeInit();
        }

        Context.Model.DeInit();
    }

    protected override void Answer(bool confirmed)
    {
        // A refusal ends here without a call to the reaction.
        if (confirmed)
        {
            Context.Model.Reaction(true, focusedDiscipleGUIModel);
        }
    }

    private void OnSelected(DiscipleConfigStageRow row)
    {
        focusedDiscipleGUIModel = row.AssociatedModel!;
        ReceiverSection.DeselectVisually();
        SourceSection.DeselectVisually();
        row.SelectVisually();
    }
}
