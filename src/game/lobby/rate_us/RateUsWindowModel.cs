/*
 * Carries out the answers to the rate-us prompt: it reports events, records that the player has
 * rated and opens the store page. Each action stands alone, so the caller decides which of them an
 * answer combines.
 */
using static Skidova.Game.Services.KVTRateUsInteractedEvent;

namespace Skidova.Game.Lobby;

/// <summary>What the answers to the rate-us prompt do.</summary>
public sealed class RateUsWindowModel(ISubsystemProvider provider)
{
    private readonly ClientOnlyFields records = provider.GetSubsystem<GameplayModel>().ClientOnlyFields;
    private readonly KVTSystem kvtSystem = provider.GetSubsystem<KVTSystem>();

    public ISubsystemProvider SubsystemProvider => provider;

    public void SendPresentedEvent() => kvtSystem.SendRateUsPresentedEvent();

    public void SendInteractedEvent(RateUsInteractionType action) => kvtSystem.SendRateUsInteractedEvent(action);

    /// <summary>Stops the prompt for good.</summary>
    public void RegisterUserChoice()
    {
        // The flag is set before the save starts, so that the save can include it. If the save
        // fails, the UI error handler is told and the flag stays set in memory.
        records.RateUsPersistenceController.isRated = true;
        records.SaveRateUsPersistenceController().Catch(UIManager.ErrorHandler);
    }

    public void OpenStore() => Application.OpenUrl(ContentManager.Instance.Map.SettingsData.commonSettings.rateUsUrl);
}
