/*
 * Keeps a header counter in step with one currency of the player. OnCurrencyChanged records the
 * new amount and prepares the count, and after a delay StartAnimation runs it if the counter isn't
 * hidden. The timer and the animation advance only through OnFrame. ShownAmount is the amount to
 * arrive at, so the label may lag behind it.
 */
namespace Skidova.Game.Economy;

/// <summary>The counter of a currency. It counts to a new amount once the player can see it.</summary>
public abstract class MoneyWidget(CounterParts parts, int moneyType, string textName) : CounterWidget(parts, textName)
{
    private const float AnimationDelay = 0.5f;

    private readonly PrimitiveTimer timer = new();
    private readonly NumericValueAnimation animation = new()
    {
        AnimatedNumericValueText = parts.AmountText,
        AllowDecreaseAnimation = true,
        TotalDuration = 0.6f,
    };

    private int maximumValueToDisplay;
    private bool isHidden;

    private int Amount => GameplayModel.PlayerModel.Inventory.GetMoneyAmount(moneyType);

    public override void Init(ISubsystemProvider subsystemProvider, Func<bool>? blockChecker)
    {
        base.Init(subsystemProvider, blockChecker);
        var caps = ContentManager.Instance.Map.SettingsData.commonSettings.visibleCapByMoneyTypes;
        // A money type without a cap gets 1, so a change to 2 already shows the maximum text.
        maximumValueToDisplay = caps.GetValueOrDefault(moneyType, 1);
        // GameplayModel is set by the base Init, which must therefore run first.
        GameplayModel.PlayerMoney.CurrencyChanged += OnCurrencyChanged;
    }

    public override void DeInit()
    {
        base.DeInit();
        timer.Stop();
        animation.ResetAnimation();
        GameplayModel?.PlayerMoney.CurrencyChanged -= OnCurrencyChanged;
    }

    /// <summary>
    /// Only the step from hidden to visible starts the timer, which lets a change that came while
    /// hidden be counted now.
    /// </summary>
    public void SetIsHidden(bool hidden)
    {
        if (isHidden && !hidden)
        {
            timer.FireAfter(AnimationDelay, StartAnimation);
        }

        isHidden = hidden;
    }

    protected override void ShowAmount()
    {
        ShownAmount = Amount;
        AmountText.Text = $"{ShownAmount}";
    }

    protected override void OnFrame()
    {
        timer.Update();
        animation.UpdateAnimation();
    }

    protected void OpenBank(BankTab tab)
    {
        SendPlusEvent($"{tab}");
        // A bank already on top switches its tab instead of a second one opening over it.
        if (UIManager.Instance.TopWindow?.Context is BankWindowContext { Model: BankWindowModel bank })
        {
            bank.OpenTab(tab);
        }
        else
        {
            UIManager.Instance.ShowWindow(
                UIWindowType.BankWindow, new BankWindowContext(new BankWindowModel(Provider, tab)));
        }
    }

    private void OnCurrencyChanged()
    {
        var amount = Amount;
        // The event doesn't say what changed, so the amounts are compared. From 100 to 150, the
        // count is set from 100 to 150 and ShownAmount becomes 150 while the label still reads
        // 100.
        if (amount != ShownAmount)
        {
            if (amount > maximumValueToDisplay)
            {
                // A count still under way would write over the text.
                animation.ResetAnimation();
                AmountText.Text = MaximumText;
            }
            else
            {
                animation.SetStartNumericValue(ShownAmount);
                animation.SetEndNumericValue(amount);
            }

            ShownAmount = amount;
        }

        timer.FireAfter(AnimationDelay, StartAnimation);
    }

    private void StartAnimation()
    {
        // Above the cap the label already holds the maximum text, and a label that reads the right
        // number needs no count.
        if (!isHidden && ShownAmount <= maximumValueToDisplay && AmountText.Text != $"{ShownAmount}")
        {
            animation.StartAnimation();
        }
    }
}
