namespace Skidova.Game.Lobby;

/// <summary>The mail's page with a row for each piece of news that was live when the window came up.</summary>
public sealed class MailWindowNewsGroup : LobbyFlip<MailWindowModel>
{
    public required Transform NewsRowWidgetAnchor { get; init; }

    public required Template<NewsRowWidget> NewsRowWidgetTemplate { get; init; }

    public List<NewsRowWidget> NewsWidgets { get; } = [];

    public override void DeInit()
    {
        foreach (var row in NewsWidgets)
        {
            row.DeInit();
            row.Object.Destroy();
        }

        NewsWidgets.Clear();
    }

    protected override void OnInit()
    {
        foreach (var news in Model.AllRelevantNews)
        {
            var row = NewsRowWidgetTemplate.Instantiate(NewsRowWidgetAnchor);
            row.Init(news, Model.NetworkTime);
            NewsWidgets.Add(row);
        }
    }
}
