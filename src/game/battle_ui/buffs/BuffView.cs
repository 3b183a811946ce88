namespace Skidova.Game.BattleUi;

/// <summary>The icon of one buff, with its countdown ring and its stack count.</summary>
public sealed class BuffView : DynamicPoolable
{
    private BuffBase? buff;

    public required Image BuffPicture { get; init; }

    public required Image BuffSpinner { get; init; }

    public required Label StackText { get; init; }

    /// <summary>The ring's colour for a buff that helps.</summary>
    public Color PositiveColor { get; init; } = Theme.Good;

    public Color NegativeColor { get; init; } = Theme.Enemy;

    /// <summary>The buff shown, or none while the view waits in its pool.</summary>
    public BuffBase? Buff => buff;

    public void Init(BuffBase shown)
    {
        buff = shown;
        buff.StackCountChanged += UpdateStack;
        UpdateStack();
        SharedResourceHelper.Instance.SetSharedSprite(buff.BuffData.BuffViewData!.buffPicture, BuffPicture);
        BuffSpinner.Color = buff.BuffData.category == BuffCategory.Negative ? NegativeColor : PositiveColor;
        BuffSpinner.FillAmount = 0;
    }

    public void Deinit()
    {
        buff?.StackCountChanged -= UpdateStack;
        buff = null;
        BuffPicture.Sprite = null;
        BuffSpinner.FillAmount = 1;
    }

    protected override void OnFrame()
    {
        if (buff is not null)
        {
            BuffSpinner.FillAmount = (float)(buff.TimeLeft / buff.TotalTime);
        }
    }

    private void UpdateStack()
    {
        var count = buff?.StackCount ?? 0;
        StackText.Enabled = count > 1;
        StackText.SetNumber(count);
    }
}
