namespace Skidova.Game.BattleUi;

/// <summary>How a player is marked everywhere: a number on his team's figure, in the colour of his side.</summary>
public static class TeamFigure
{
    private static CommonSettings Settings => ContentManager.Instance.Map.SettingsData.commonSettings;

    public static Color ColorOf(bool isAlly, bool isSelf) =>
        isSelf ? Settings.selfColor : isAlly ? Settings.allyColor : Settings.enemyColor;

    public static void Show(int team, Image image) => SharedResourceHelper.Instance.SetSharedSprite(
        team == 0 ? Settings.squareFigureResourceId : Settings.circleFigureResourceId, image);

    public static bool IsAlly(this FightPlayersController players, FightPlayer player) =>
        player.Team == players.LocalPlayer?.Team;
}
