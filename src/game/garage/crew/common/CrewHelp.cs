using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>A crew screen's info button and the note that it opens. These screens have no guided tour.</summary>
public sealed class CrewHelp(Button infoButton, SoftTutorialWidget softTutorialWidget) : Component
{
    public Button InfoButton => infoButton;

    public SoftTutorialWidget SoftTutorialWidget => softTutorialWidget;

    /// <summary>The note, which goes over the screen's controls and closes at a click anywhere.</summary>
    public static SceneObject Build(string textKey, Button infoButton, out CrewHelp help) => Area(
            Block(Theme.Ink.WithAlpha(0.72f)).Stretch().Clickable(out var dropThrough),
            Panel(Paragraph().Localized(textKey), Caption().Localized("window_disciplescongrats_taptocontinue_text"))
                .Edged(Theme.Primary)
                .TakesHits(false)
                .Pad(Theme.Margin)
                .Width(880)
                .Anchor(Alignment.Center))
        .Named("Help")
        .Stretch()
        .Grouped(out var group)
        .With(
            new SoftTutorialWidget { ActionGroup = group, Clickers = [], DropThroughButton = dropThrough },
            out var note)
        .With(help = new CrewHelp(infoButton, note));

    public void Init(UIWindowType window, ISubsystemProvider provider, string? variationPostfix = null)
    {
        softTutorialWidget.Init(window, briefs: [], provider, variationPostfix);
        infoButton.Clicked += Show;
    }

    public void DeInit()
    {
        infoButton.Clicked -= Show;
        softTutorialWidget.DeInit();
    }

    private void Show() => softTutorialWidget.Show(sendAnalytics: true);
}
