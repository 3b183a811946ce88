/*
 * Copies one news item from the context's model into the labels and picture when the window opens.
 * The texts are shown as the content gives them, without a localization lookup. The back button is
 * subscribed in Init and released in DeInit.
 */
namespace Skidova.Game.Lobby;

/// <summary>One piece of news in full.</summary>
public sealed class DetailedNewsPopupWindow : WindowView<DetailedNewsPopupWindowContext>
{
    public required Button BackButton { get; init; }

    public required Label HeaderText { get; init; }

    public required Label SubheaderText { get; init; }

    public required Label BodyText { get; init; }

    public required Image PictureImage { get; init; }

    protected override void Init(DetailedNewsPopupWindowContext context)
    {
        var news = context.Model.NewsContent;
        HeaderText.Text = news.title;
        SubheaderText.Text = news.subTitle;
        BodyText.Text = news.text;
        SharedResourceHelper.Instance.SetSharedSprite(news.picture, PictureImage);
        BackButton.Clicked += BackButtonHandler;
    }

    protected override void DeInit() => BackButton.Clicked -= BackButtonHandler;
}
