namespace Skidova.Game.Lobby;

/// <summary>Who a player is: avatar, name, level and experience.</summary>
public sealed class ProfileSummary : Component
{
    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label ExperienceText { get; init; }

    public required Image AvatarImage { get; init; }

    public required Image ExperienceIndicator { get; init; }

    /// <param name="avatarPicture">Null hides the avatar.</param>
    public void ShowPlayer(string name, string level, int? avatarPicture)
    {
        NameText.Text = name;
        LevelText.Text = level;
        AvatarImage.Enabled = avatarPicture is not null;
        if (avatarPicture is { } picture)
        {
            SharedResourceHelper.Instance.SetSharedSprite(picture, AvatarImage);
        }
    }

    /// <param name="levelStart">The experience at which the bar is empty.</param>
    public void ShowExperience(int experience, int levelStart, int levelEnd)
    {
        ExperienceText.Text = $"{experience} / {levelEnd}";
        ExperienceIndicator.FillAmount =
            levelEnd == levelStart ? 0 : (float)(experience - levelStart) / (levelEnd - levelStart);
    }
}
