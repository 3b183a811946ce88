namespace Skidova.Game.Lobby;

/// <summary>Who a player is: avatar, name, level and experience.</summary>
public sealed class ProfileSummary : Component
{
    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label ExperienceText { get; init; }

    public required Image AvatarImage { get; init; }

    public required Image ExperienceIndicator { get; init; }

    public void ShowPlayer(string name, string level, int avatarId)
    {
        NameText.Text = name;
        LevelText.Text = level;
        var avatar = ContentManager.Instance.Map.PlayerAvatarStorage.GetVoByKey(avatarId);
        AvatarImage.Enabled = avatar is not null;
        if (avatar is not null)
        {
            SharedResourceHelper.Instance.SetSharedSprite(avatar.avatarPicture, AvatarImage);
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
