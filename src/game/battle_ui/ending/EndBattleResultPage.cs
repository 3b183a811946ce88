/*
 * Announces the outcome in timed stages. Show opens the page and starts two timers: the first
 * calls DrawResult, which plays the sound, sets the text and starts a third timer for the picture,
 * and the second raises PageClosed. The page does not hide itself then; EndBattleController calls
 * Hide in answer to the event. OnFrame drives the timers and the label's animation.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The sound, the picture effect and the text that announce one outcome.</summary>
public sealed record Announcement(UIEffectBase Sound, UIEffectBase Image, string TextKey);

/// <summary>Announces victory, defeat or draw after a delay, and closes after another.</summary>
public sealed class EndBattleResultPage : Component
{
    private readonly PrimitiveTimer firstDelayTimer = new();
    private readonly PrimitiveTimer secondDelayTimer = new();
    private readonly PrimitiveTimer specialDelayTimer = new();

    public event Action? PageClosed;

    public required Group Widget { get; init; }

    public required Label BattleResultLabel { get; init; }

    public required UIAnimationBase BattleResultLabelAnimation { get; init; }

    public required Announcement Victory { get; init; }

    public required Announcement Defeat { get; init; }

    public required Announcement Draw { get; init; }

    public void Show(EndBattleResultModel model)
    {
        UIManager.ToggleGroup(Widget, true);
        firstDelayTimer.FireAfter(model.FirstTimeDelay, () => DrawResult(model));
        // Both timers start now, so the second has to include the first delay. With delays of 1
        // and 3 and a visual delay of 0.5, the text comes at 1, the picture at 1.5 and the close
        // at 4.
        secondDelayTimer.FireAfter(model.FirstTimeDelay + model.SecondTimeDelay, () => PageClosed?.Invoke());
    }

    public void Hide()
    {
        UIManager.ToggleGroup(Widget, false);
        // The page does not record which picture it showed, so it takes down all three.
        Victory.Image.DeInit();
        Defeat.Image.DeInit();
        Draw.Image.DeInit();
        BattleResultLabelAnimation.ResetAnimation();
    }

    protected override void OnFrame()
    {
        firstDelayTimer.Update();
        specialDelayTimer.Update();
        secondDelayTimer.Update();
        BattleResultLabelAnimation.UpdateAnimation();
    }

    private void DrawResult(EndBattleResultModel model)
    {
        var announcement = model.MatchState switch
        {
            MatchState.Victory => Victory,
            MatchState.Defeat => Defeat,
            MatchState.Draw => Draw,
            _ => null,
        };

        // A state other than the three outcomes gets the draw's picture at once, with no sound,
        // and the draw's text below.
        if (announcement is null)
        {
            Draw.Image.Init();
        }
        else
        {
            announcement.Sound.Init();
            specialDelayTimer.FireAfter(model.VisualDelayTime, () => announcement.Image.Init());
        }

        BattleResultLabel.Text = (announcement ?? Draw).TextKey.Localize();
        BattleResultLabelAnimation.StartAnimation();
    }
}
