namespace Skidova.Game.Lobby;

/// <summary>The lobby's plate with the player's avatar, name, level and experience bar.</summary>
public sealed class PlayerHeader : Component
{
    private MainWindowModel model = null!;
    private float xpRatio;

    public required Label NickName { get; init; }

    public required Label Level { get; init; }

    public required Image AvatarImage { get; init; }

    public required ImageFillAmountAnimation XpIndicatorFillBarAnimation { get; init; }

    private float ExperienceRatio => (float)(model.CurrentExperience - model.CurrentLevelExperience)
        / (model.NextLevelExperience - model.CurrentLevelExperience);

    public void Init(MainWindowModel mainWindowModel)
    {
        model = mainWindowModel;
        model.ExperienceChanged += Refresh;
        model.ProfileChanged += Refresh;
        LocalizationSystem.Instance.LocaleChanged += RefreshLevel;
        xpRatio = ExperienceRatio;
        XpIndicatorFillBarAnimation.SetStartFillAmount(xpRatio);
        Refresh();
    }

    /// <summary>Stops following the player; <see cref="DeInit"/> then releases the rest.</summary>
    public void Unsubscribe()
    {
        model.ExperienceChanged -= Refresh;
        model.ProfileChanged -= Refresh;
    }

    public void DeInit()
    {
        Unsubscribe();
        XpIndicatorFillBarAnimation.ResetAnimation();
        LocalizationSystem.Instance.LocaleChanged -= RefreshLevel;
    }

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

    private void RefreshLevel(LocalizationLanguage language) =>
        Level.Text = "window_main_playerlevel_formattedtext".Localize(model.CurrentLevel + 1);
}
