namespace Skidova.Game.Garage;

/// <summary>The buttons of an evolve's confirmation.</summary>
/// <param name="Refusals">Cancel, close and the area around the dialog.</param>
public sealed record EvolvePopupControls(Button EvolveButton, CurrencyDrawer Price, IReadOnlyList<Button> Refusals);

/// <summary>Asks before an evolve. It closes itself and then gives the answer.</summary>
public abstract class EvolvePopupWindow<TContext> : WindowView<TContext>
    where TContext : UIContext
{
    public required EvolvePopupControls Controls { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Controls.EvolveButton.Clicked += () => Close(confirmed: true);
        foreach (var refusal in Controls.Refusals)
        {
            refusal.Clicked += () => Close(confirmed: false);
        }
    }

    protected abstract void Answer(bool confirmed);

    private void Close(bool confirmed)
    {
        if (IsInited)
        {
            UIManager.Instance.Back();
            Answer(confirmed);
        }
    }
}
