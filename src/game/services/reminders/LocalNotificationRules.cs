/*
 * Translates the string ids found in reminder presets into a verdict, a delay or a text. An id it
 * does not know is logged as an error and gets a fallback, so one bad preset does not stop the
 * others from being scheduled.
 */
namespace Skidova.Game.Services;

/// <summary>The conditions, delay handlers and formatters that reminder presets name by id.</summary>
internal sealed class LocalNotificationRules(ISubsystemProvider provider)
{
    private PlayerModel Player => provider.GetSubsystem<GameplayModel>().PlayerModel;

    /// <summary>
    /// An unknown condition counts as unmet, which withholds the preset.
    /// </summary>
    public static bool IsValid(string conditionId) => conditionId switch
    {
        "positiveCondition" => true,
        "negativeCondition" => false,
        _ => Unknown("LocalNotificationConditionFactory", "condition", conditionId, false),
    };

    /// <summary>
    /// Both outcomes are 0; LocalNotificationSystem then raises the delay to at least its
    /// fixedDelay.
    /// </summary>
    public static int Delay(string handlerId) =>
        handlerId == "fixed" ? 0 : Unknown("LocalNotificationDelayHandlerFactory", "delay handler", handlerId, 0);

    public string Unwrap(string formatterId) => formatterId switch
    {
        "currentCar" => CurrentCar(),
        "currentNick" => Player.Profile.Name.Value,
        _ => Unknown("LocalNotificationFormatterFactory", "formatter", formatterId, CurrentCar()),
    };

    private static T Unknown<T>(string source, string kind, string id, T fallback)
    {
        EngineConsole.Error($"[{source}] unable to find {kind} with id {id}");
        return fallback;
    }

    private string CurrentCar() =>
        ContentManager.Instance.Map.CarStorage.GetVoByKey(Player.SelectedCar.Value)?.title.Localize() ?? "";
}
