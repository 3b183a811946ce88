namespace Skidova.Game.Garage;

/// <summary>Confirms an evolve for soft money, in which the server decides who stays.</summary>
public sealed class NewDisciplesRandomEvolvePopupWindow(
    DiscipleEvolveStageRow receiverSection, DiscipleEvolveStageRow sourceSection)
    : EvolvePopupWindow<NewDisciplesRandomEvolvePopupWindowContext>
{
    protected override void Init(NewDisciplesRandomEvolvePopupWindowContext context)
    {
        var (receiver, source, _) = context.Model;
        receiverSection.Show(receiver);
        sourceSection.Show(source);
        Controls.Price.Refresh(new(MoneyType.Soft, receiver.GetEvolvePrice(isSoft: true)), showNormal: true);
    }

    protected override void Answer(bool confirmed) => Context.Model.Reaction(confirmed);
}
