namespace Skidova.Game.BattleUi;

/// <summary>One player of a battle: who he is, what he drove and his medals.</summary>
public sealed class BattleResultPlayerView : DynamicPoolable
{
    public required Label Nick { get; init; }

    public required Image Avatar { get; init; }

    public required FightPlayerVisualSymbol FightPlayerVisualSymbol { get; init; }

    public required BattleResultStatsView StatsView { get; init; }

    public SceneObject? SelfArrow { get; init; }

    public Image? CarImage { get; init; }

    public void Init(BattleResultPlayer player, bool isShowMedals)
    {
        SelfArrow?.SetActive(player.IsSelf);
        FightPlayerVisualSymbol.Refresh(player.Symbol, player.Team, player.IsAlly, player.IsSelf);
        Nick.Text = player.Nick;
        StatsView.Object.SetActive(isShowMedals);
        if (isShowMedals)
        {
            StatsView.Refresh(player.Stats);
        }

        var content = ContentManager.Instance.Map;
        Show(content.PlayerAvatarStorage.GetVoByKey(player.Avatar)?.avatarPicture, Avatar);
        Show(content.CarStorage.GetVoByKey(player.CarId)?.pictureSharedResourceId, CarImage);
    }

    // The ids come from another player's client, so the content may not know them.
    private static void Show(int? pictureId, Image? image)
    {
        image?.Enabled = pictureId is not null;
        if (pictureId is { } id && image is not null)
        {
            SharedResourceHelper.Instance.SetSharedSprite(id, image);
        }
    }
}
