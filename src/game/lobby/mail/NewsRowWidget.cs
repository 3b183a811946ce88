/*
 * Shows one news item and rewrites its time left as the ticker fires, using the network clock. The
 * button opens the full text by the item's id. The news page calls Init after instantiating the
 * row, and DeInit before destroying it.
 */
namespace Skidova.Game.Lobby;

/// <summary>A headline with the countdown to its expiry.</summary>
public sealed class NewsRowWidget : Component
{
    private readonly PrimitiveTicker ticker = new();
    private NewsItemData newsContent = null!;
    private NetworkTime networkTime = null!;

    public required Label HeaderText { get; init; }

    public required Label SubheaderText { get; init; }

    public required Label ExpirationText { get; init; }

    public required Button ActionButton { get; init; }

    public void Init(NewsItemData news, NetworkTime clock)
    {
        (newsContent, networkTime) = (news, clock);
        HeaderText.Text = news.title;
        SubheaderText.Text = news.subTitle;
        // Running out of time does not stop the ticker. An expired row stays and shows zeros until
        // DeInit.
        ticker.Start(float.MaxValue, 1, OnTick);
        ActionButton.Clicked += ShowDetails;
    }

    public void DeInit()
    {
        ticker.Stop();
        ActionButton.Clicked -= ShowDetails;
    }

    protected override void OnFrame() => ticker.Update();

    private void OnTick(float elapsed)
    {
        // With startTime 1000, aliveDuration 90000 and the clock at 4600, the age is 3600 and
        // 86400 seconds are left, shown as "01 days, 00:00:00".
        var age = (float)(networkTime.GetCurrentUnixTimeStamp() - newsContent.startTime);
        var left = TimeSpan.FromSeconds(Math.Max(newsContent.aliveDuration - age, 0f));
        ExpirationText.Text = $"Expires in {left.Days:00} days, {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void ShowDetails() => UIManager.Instance.ShowWindow(
        UIWindowType.DetailedNewsPopupWindow,
        new DetailedNewsPopupWindowContext(new DetailedNewsPopupWindowModel(newsContent.id)));
}
