namespace Skidova.Game.BattleUi;

/// <summary>Whether the deathmatch score shows a number to reach.</summary>
public enum TDMScoreWidgetType
{
    TDMScoreWithCap,
    TDMScoreWithoutCap,
}

/// <summary>Makes the variant of the deathmatch score that suits the mode, below its own object.</summary>
public sealed class TDMScoreWidgetFactory : Component
{
    private MatchController matchController = null!;

    public required Template<TDMScoreWidgetBase> TdmScoreCapWidget { get; init; }

    public required Template<TDMScoreWidgetBase> TdmScoreNoCapWidget { get; init; }

    public static void DestroyAimVariant(TDMScoreWidgetBase? instance) => instance?.Object.Destroy();

    public void Inject(MatchController match) => matchController = match;

    public TDMScoreWidgetBase CreateScoreWidget(TDMScoreWidgetType type)
    {
        var template = type switch
        {
            TDMScoreWidgetType.TDMScoreWithCap => TdmScoreCapWidget,
            TDMScoreWidgetType.TDMScoreWithoutCap => TdmScoreNoCapWidget,
            _ => throw new ArgumentException($"Unknown score widget type: {type}."),
        };
        var widget = template.Instantiate(Transform);
        widget.Inject(matchController);
        return widget;
    }
}
