namespace Skidova.Game.Economy;

/// <summary>One kind of fuse: what it gives, what it costs, and its button.</summary>
public sealed class FusedResultCardView(Button button, Label detailCountText, CurrencyDrawer price) : Component
{
    private bool isBound;

    public event Action? Clicked;

    public Button Button => button;

    public void Init(int detailCount, KeyValuePair<int, int> cost, bool enoughDetails, bool enoughMoney)
    {
        if (!isBound)
        {
            button.Clicked += OnButtonClicked;
            isBound = true;
        }

        detailCountText.Text = $"x {detailCount}";
        price.Refresh(cost, enoughMoney);

        // With too little money the button stays on, as the way to the bank.
        button.Interactable = enoughDetails || !enoughMoney;
    }

    public void DeInit()
    {
        button.Clicked -= OnButtonClicked;
        isBound = false;
    }

    private void OnButtonClicked() => Clicked?.Invoke();
}
