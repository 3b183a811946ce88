/*
 * Init paints the amount and fill last shown and subscribes to the model. OnScrapChanged sets the
 * end values of both animations and starts a short timer, after which StartAnimation plays the
 * sparks and starts a second timer for the count and the fill. StartAnimation does nothing outside
 * the main window's scope, so such a change waits for OnScopeChanged. OnFrame drives the timers
 * and animations, and Deinit stops them but keeps the shown values for the next Init.
 */
namespace Skidova.Game.Economy;

/// <summary>
/// The lobby's scrap meter and its claim button. It remembers what it last showed, so that it fills up before the
/// player's eyes when they come back.
/// </summary>
public sealed class ScrapWidget : Component
{
    private readonly PrimitiveTimer animationTimer = new();
    private readonly PrimitiveTimer effectTimer = new();
    private MainWindowModel? model;
    /// <summary>
    /// Null only before the first Init, and kept through Deinit. If 40 was shown and the meter now
    /// holds 70, the next Init paints 40 and the animation runs to 70.
    /// </summary>
    private (int Amount, float Fill)? shown;
    /// <summary>
    /// Set by Init. When false, the meter stays still and a click shows a tooltip instead of
    /// claiming.
    /// </summary>
    private bool isAvaliable;
    /// <summary>
    /// Starts out false, so the first animation waits until the model reports that the main window
    /// is in scope.
    /// </summary>
    private bool isInMainWindowScope;

    public required Button ScrapButton { get; init; }

    public required RectTransform ToolTipAnchor { get; init; }

    public required Label ReadyChestsText { get; init; }

    public required SceneObject ReadyChests { get; init; }

    public required SceneObject BagFullWarning { get; init; }

    public required NumericValueAnimation AmountAnimation { get; init; }

    public required ImageFillAmountAnimation FillAnimation { get; init; }

    public required UiParticles Particles { get; init; }

    public required UIParticleAudioSounder Sounder { get; init; }

    /// <summary>Seconds from the sparks to the count, which gives the player time to look.</summary>
    public float ScrapAnimationDelay { get; init; } = 2;

    /// <summary>Seconds from a change of the scrap to the sparks.</summary>
    public float ScrapFXDelay { get; init; } = 0.5f;

    /// <summary>The object that holds the sparks. It is on from the first change to <see cref="Deinit"/>.</summary>
    private SceneObject Effect => Particles.Object.Parent!;

    public void Init(MainWindowModel mainWindowModel, bool isAvaliable)
    {
        // A second Init without a Deinit in between is ignored, which keeps the handlers from
        // being attached twice.
        if (model is not null)
        {
            return;
        }

        model = mainWindowModel;
        this.isAvaliable = isAvaliable;
        // StartAnimation puts the real count in later; a widget that is not available stays at
        // none.
        ShowReadyChests(0);
        ScrapButton.Clicked += OnScrapClicked;

        var scrap = model.ScrapController;
        // The first Init takes the current state, so there is nothing to animate yet; later ones
        // start from what the player last saw.
        var (amount, fill) = shown ??= (scrap.AmountInLastChest, scrap.LastChestProgress);
        AmountAnimation.AnimatedNumericValueText.Text = $"{amount}/{scrap.ScrapAmountPerChest}";
        AmountAnimation.SetStartNumericValue(amount);
        FillAnimation.AnimatedImage.FillAmount = fill;
        FillAnimation.SetStartFillAmount(fill);

        if (isAvaliable)
        {
            model.ScrapChanged += OnScrapChanged;
            model.NotReadyScrapChestOpeningAttempted += OnChestNotReady;
            model.IsInMainWindowScopeChanged += OnScopeChanged;
            // Called directly to catch up with changes made while the widget was not subscribed.
            OnScrapChanged();
        }
    }

    public void Deinit()
    {
        AmountAnimation.ResetAnimation();
        FillAnimation.ResetAnimation();
        if (model is null)
        {
            return;
        }

        ScrapButton.Clicked -= OnScrapClicked;
        // Removing a handler that was never added does nothing, so isAvaliable needs no check
        // here.
        model.ScrapChanged -= OnScrapChanged;
        model.NotReadyScrapChestOpeningAttempted -= OnChestNotReady;
        model.IsInMainWindowScopeChanged -= OnScopeChanged;
        StopEffect();
        Effect.SetActive(false);
        animationTimer.Stop();
        effectTimer.Stop();
        model = null;
    }

    protected override void OnFrame()
    {
        FillAnimation.UpdateAnimation();
        AmountAnimation.UpdateAnimation();
        animationTimer.Update();
        effectTimer.Update();
    }

    private void OnScrapChanged()
    {
        // A change posted from the network thread can arrive after Deinit.
        if (model?.ScrapController is not { } scrap)
        {
            return;
        }

        FillAnimation.SetEndFillAmount(scrap.LastChestProgress);
        FillAnimation.SetFillAmountRange(1);
        AmountAnimation.SetAnimatedNumericValueTextFormat($"{{0}}/{scrap.ScrapAmountPerChest}");
        AmountAnimation.SetEndNumericValue(scrap.AmountInLastChest);
        AmountAnimation.SetNumericValueRange(scrap.ScrapAmountPerChest);
        // The first change after Init switches the holder on and stops the sparks at once, so that
        // none show before StartAnimation plays them.
        if (!Effect.ActiveSelf)
        {
            Effect.SetActive(true);
            StopEffect();
        }

        effectTimer.FireAfter(ScrapFXDelay, StartAnimation);
    }

    private void OnScopeChanged(bool isInScope)
    {
        // A repeated report of the same scope is dropped. Leaving the scope also calls
        // StartAnimation, which then returns at its first check.
        if (isInScope != isInMainWindowScope)
        {
            isInMainWindowScope = isInScope;
            StartAnimation();
        }
    }

    private void StartAnimation()
    {
        if (!isInMainWindowScope || model?.ScrapController is not { } scrap)
        {
            return;
        }

        // Done before the amounts are compared, because the number of chests can change alone:
        // claiming one can leave 40 scrap in the last chest as it was.
        ShowReadyChests(scrap.ChestsReadyCount);
        if (scrap.AmountInLastChest == shown?.Amount)
        {
            return;
        }

        // Recorded before the count has run, so another call with the same amount does not play
        // the effect again.
        shown = (scrap.AmountInLastChest, scrap.LastChestProgress);
        Particles.Play();
        Sounder.Play();
        // The end values were set in OnScrapChanged, so the callback only has to start the two
        // animations, and both start in the same frame.
        animationTimer.FireAfter(ScrapAnimationDelay, () =>
        {
            FillAnimation.StartAnimation();
            AmountAnimation.StartAnimation();
        });
    }

    private void StopEffect()
    {
        Particles.Stop();
        Particles.Clear();
        Sounder.Stop();
    }

    private void ShowReadyChests(int count)
    {
        ReadyChestsText.Text = $"{count}";
        ReadyChests.SetActive(count > 0);
        BagFullWarning.SetActive(count > 0);
    }

    private void OnScrapClicked()
    {
        // A click goes to the model even when no chest is ready; the tooltip for that case comes
        // back through the model's event.
        if (isAvaliable)
        {
            model?.RequestClaimScrapChest();
        }
        else
        {
            ShowToolTip("window_main_quests_buttonlabel_tooltip", new Vector2(0, 50));
        }
    }

    private void OnChestNotReady() => ShowToolTip("window_main_quests_chest_not_ready_tooltip", new Vector2(260, -260));

    private void ShowToolTip(string key, Vector2 shift) =>
        UIManager.Instance.ToolTip.Show(null, key.Localize(), ToolTipAnchor, shift, UIToolTipPlace.LeftTop);
}
