/*
 * Holds one variant of the deathmatch score from Inject to Deinit. Inject has the factory create
 * it and redraws it on every engine update, and Init then starts its leader arrow, so Inject must
 * come first.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Hosts the deathmatch score and keeps it up to date.</summary>
public sealed class TeamDeathmatchScoreWidget : Component
{
    private EngineEvents engineEvents = null!;
    private EngineEventHandle? updateHandle;
    private TDMScoreWidgetBase? currentWidgetVariant;

    public required TDMScoreWidgetFactory TdmScoreWidgetFactory { get; init; }

    public void Inject(MatchController matchController, EngineEvents events, TDMScoreWidgetType type)
    {
        engineEvents = events;
        // Reads the field at each update, so the callback does nothing while there is no variant.
        updateHandle = events.UpdateCallbacks.Add(() => currentWidgetVariant?.OnUpdate());
        // The factory passes this match on to the variant, so it must have it before creating one.
        TdmScoreWidgetFactory.Inject(matchController);
        currentWidgetVariant = TdmScoreWidgetFactory.CreateScoreWidget(type);
    }

    public void Init() => currentWidgetVariant?.Init();

    public void Deinit()
    {
        if (updateHandle is not null)
        {
            engineEvents.UpdateCallbacks.Remove(updateHandle);
        }

        currentWidgetVariant?.Deinit();
        TDMScoreWidgetFactory.DestroyAimVariant(currentWidgetVariant);
        (updateHandle, currentWidgetVariant) = (null, null);
    }
}
