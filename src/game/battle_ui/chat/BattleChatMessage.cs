/*
 * Shows one line of text with an effect and takes it away either at once or after a fade. An
 * animated Hide starts the effect and leaves it to hideTimer to switch the group off, so Show must
 * first cancel both, or the old fade would take the new line with it.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The line that names the local player's latest victim.</summary>
public sealed class BattleChatMessage : Component
{
    private readonly PrimitiveTimer hideTimer = new();

    public required Group CanvasGroup { get; init; }

    public required UIEffectBase ShowEffect { get; init; }

    public required UIEffectBase HideEffect { get; init; }

    public float AnimationTime { get; set; }

    public void Show(string message, bool duo)
    {
        // The previous line may still be fading.
        hideTimer.Stop();
        HideEffect.DeInit();
        UIManager.ToggleGroup(CanvasGroup, true);
        ShowEffect.Init(
            new Dictionary<string, object> { [UIEffectBase.DuoKey] = duo, [UIEffectBase.LabelKey] = message });
    }

    public void Hide(bool animated)
    {
        if (animated)
        {
            HideEffect.Init();
            // The group must stay on while the fade plays. AnimationTime is therefore to match the
            // length of the hide effect's clip, which is 0.5 in BattleChatLayout.
            hideTimer.FireAfter(AnimationTime, () => Hide(false));
        }
        else
        {
            UIManager.ToggleGroup(CanvasGroup, false);
        }
    }

    public void DeInit()
    {
        ShowEffect.DeInit();
        HideEffect.DeInit();
    }

    protected override void OnFrame() => hideTimer.Update();
}
