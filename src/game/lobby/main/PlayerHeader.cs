/*
 * Shows the player's profile and experience from a MainWindowModel and animates the bar whenever
 * its fill changes. Subscribe has to run before Init, because it stores the model that Init reads.
 * Refresh then answers the model's events, while OnFrame advances the bar's animation. The locale
 * is followed separately through FollowLocale, and only the level text depends on it.
 */
namespace Skidova.Game.Lobby;

/// <summary>The lobby's plate with the player's avatar, name, level and experience bar.</summary>
public sealed class PlayerHeader : Component
{
    private MainWindowModel model = null!;
    /// <summary>
    /// The fill last shown; Refresh compares the new ratio with it to choose between setting the
    /// bar and animating it.
    /// </summary>
    private float xpRatio;

    public required Label NickName { get; init; }

    public required Label Level { get; init; }

    public required Image AvatarImage { get; init; }

    public required ImageFillAmountAnimation XpIndicatorFillBarAnimation { get; init; }

    /// <summary>
    /// Progress within the current level: with a level that runs from 100 to 300, an experience of
    /// 150 gives 50 / 200 = 0.25.
    /// </summary>
    private float ExperienceRatio => (float)(model.CurrentExperience - model.CurrentLevelExperience)
        / (model.NextLevelExperience - model.CurrentLevelExperience);

    /// <summary>Follows the player's experience and profile; <see cref="Init"/> shows them.</summary>
    public void Subscribe(MainWindowModel mainWindowModel)
    {
        model = mainWindowModel;
        model.ExperienceChanged += Refresh;
        model.ProfileChanged += Refresh;
    }

    public void Unsubscribe()
    {
        model.ExperienceChanged -= Refresh;
        model.ProfileChanged -= Refresh;
    }

    /// <summary>Shows the player with the bar already at its fill, so that nothing runs on opening.</summary>
    public void Init()
    {
        // Stored before Refresh, which then finds no difference and sets the fill directly instead
        // of starting the animation.
        xpRatio = ExperienceRatio;
        XpIndicatorFillBarAnimation.SetStartFillAmount(xpRatio);
        Refresh();
    }

    public void FollowLocale() => LocalizationSystem.Instance.LocaleChanged += RefreshLevel;

    public void UnfollowLocale() => LocalizationSystem.Instance.LocaleChanged -= RefreshLevel;

    public void ResetAnimation() => XpIndicatorFillBarAnimation.ResetAnimation();

    protected override void OnFrame() => XpIndicatorFillBarAnimation.UpdateAnimation();

    private void Refresh()
    {
        NickName.Text = model.NickName;
        SharedResourceHelper.Instance.SetSharedSprite(model.Avatar, AvatarImage);
        RefreshLevel(default);

        var ratio = ExperienceRatio;
        if (MathUtils.FastApproximately(ratio, xpRatio))
        {
            XpIndicatorFillBarAnimation.AnimatedImage.FillAmount = xpRatio;
        }
        else
        {
            XpIndicatorFillBarAnimation.SetEndFillAmount(ratio);
            XpIndicatorFillBarAnimation.StartAnimation();
        }

        xpRatio = ratio;
    }

    /// <summary>
    /// The language is ignored and only fits the LocaleChanged signature, so Refresh can pass
    /// default. The model's level counts from 0, so 4 is shown as 5.
    /// </summary>
    private void RefreshLevel(LocalizationLanguage language) =>
        Level.Text = "window_main_playerlevel_formattedtext".Localize(model.CurrentLevel + 1);
}
