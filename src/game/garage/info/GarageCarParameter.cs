/*
 * Shows one car parameter and animates its bar. UpdateWidget stores the card, sets the texts and
 * the target and starts a run of two seconds, during which OnFrame moves the fill in steps. A tap
 * raises Clicked and then opens the tooltip, which reads the stored card, so UpdateWidget must
 * have run before. Init and DeInit add and remove the language handler.
 */
namespace Skidova.Game.Garage;

/// <summary>One parameter's bar, which slides to its value and explains itself when tapped.</summary>
public sealed class GarageCarParameter : Component
{
    private const float AnimationDuration = 2;
    private const float AnimationSpeed = 1000;
    /// <summary>
    /// The fill moves on every fourth frame: framesLeft is set to 4 at a step and is back at 0 four
    /// frames later.
    /// </summary>
    private const int AnimationOptimizer = 4;
    private const float MaxGUISize = 400;

    private bool animationRunning;
    private float animationTimeleft;
    private float targetBase;
    private int framesLeft;

    /// <summary>The player has tapped the bar.</summary>
    public event Action<GarageCarParameter>? Clicked;

    /// <summary>The rectangle that the bar's tooltip attaches to.</summary>
    public required RectTransform ToolTipAnchor { get; init; }

    public required Button TooltipButton { get; init; }

    public required Image ParameterIcon { get; init; }

    public required Label ParameterName { get; init; }

    public required Label ValueText { get; init; }

    public required Image FgBase { get; init; }

    /// <summary>The key of the explanation, a format that takes the value.</summary>
    public required string LocalizationMessageKey { get; init; }

    public ParameterViewModel Card { get; set; } = null!;

    public float ParameterValue { get; set; }

    public void Init() => LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;

    public void DeInit() => LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;

    public void UpdateWidget(ParameterViewModel card)
    {
        Card = card;
        ParameterValue = card.Value;
        ParameterIcon.ShowShared(card.Icon);
        ValueText.Text = ParameterText.Value(card.Value, card.ValueFormat);
        // A value of 300 against a maximum of 400 fills 0.75 of the bar. A maximum of zero gives
        // an empty bar instead of a division by zero.
        targetBase = card.MaxValue > 0 ? card.Value / card.MaxValue : 0;
        (animationRunning, animationTimeleft, framesLeft) = (true, AnimationDuration, 0);
        StepFill();
        ParameterName.Text = card.Name.Localize();
    }

    protected override void OnCreated() => TooltipButton.Clicked += OnClicked;

    protected override void OnFrame()
    {
        if (!animationRunning)
        {
            return;
        }

        // When time is up the fill is put exactly on the target, however far the steps have come.
        if (animationTimeleft <= 0)
        {
            (FgBase.FillAmount, animationRunning) = (targetBase, false);
            return;
        }

        if (framesLeft == 0)
        {
            StepFill();
            framesLeft = AnimationOptimizer;
        }

        animationTimeleft -= Time.Delta;
        framesLeft--;
    }

    private void OnClicked()
    {
        Clicked?.Invoke(this);
        UIManager.Instance.ToolTip.Show(
            Card.Name.Localize(),
            LocalizationMessageKey.Localize(ParameterText.Number(ParameterValue, Card.ValueFormat)),
            ToolTipAnchor,
            new Vector2(-250, 0),
            UIToolTipPlace.LeftBottom);
    }

    private void OnLocaleChanged(LocalizationLanguage language)
    {
        // Card is null until the first UpdateWidget, although its type does not say so.
        if (Card is not null)
        {
            ParameterName.Text = Card.Name.Localize();
        }
    }

    /// <summary>
    /// The speed is 1000 / 400 = 2.5 bars per second, or 0.05 for a frame of 0.02 s. As one frame
    /// in four steps, a whole bar takes 20 steps, or 80 frames and 1.6 s, which fits into the run.
    /// </summary>
    private void StepFill() =>
        FgBase.FillAmount = Mathx.MoveTowards(FgBase.FillAmount, targetBase, AnimationSpeed * Time.Delta / MaxGUISize);
}
