/*
 * Shows the pair and the soft price, then passes the player's answer to the model's reaction,
 * after the base class has closed the window.
 */
namespace Skidova.Game.Garage;

/// <summary>Confirms an evolve for soft money, in which the server decides who stays.</summary>
public sealed class NewDisciplesRandomEvolvePopupWindow(
    DiscipleEvolveStageRow receiverSection, DiscipleEvolveStageRow sourceSection)
    : EvolvePopupWindow<NewDisciplesRandomEvolvePopupWindowContext>
{
    protected override void Init(NewDisciplesRandomEvolvePopupWindowContext context)
    {
        var (_, receiver, source, _) = context.Model;
        context.Model.Init();
        receiverSection.Present(receiver);
        sourceSection.Present(source);
        Controls.Price.Refresh(new(MoneyType.Soft, context.Model.GetEvolvePrice()), showNormal: true);
    }

    protected override void DeInit() => Context.Model.DeInit();

    /// <summary>
    /// A refusal is passed on too, as false, unlike in the question for hard money.
    /// </summary>
    protected override void Answer(bool confirmed) => Context.Model.Reaction(confirmed);
}
