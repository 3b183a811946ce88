/*
 * Forwards two contact events of the car to playerEffectSync as effect ids. PlugIn attaches the
 * handlers and Unplug removes them, so they must be called in pairs: a second PlugIn in a row
 * would play each effect twice. Without a contactController both do nothing.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Turns the local car's wall hits and hard landings into an effect that every client plays.</summary>
public sealed class VehicleContactSounder(
    PlayerRemoteController playerEffectSync, VehicleContactController? contactController)
{
    public const int ContactEffectId = 43;
    public const int VerticalContactEffectId = 43;

    public void PlugIn()
    {
        contactController?.BorderContactDetected += OnContactDetected;
        contactController?.VerticalContactDetected += OnVerticalContactDetected;
    }

    public void Unplug()
    {
        contactController?.BorderContactDetected -= OnContactDetected;
        contactController?.VerticalContactDetected -= OnVerticalContactDetected;
    }

    private void OnContactDetected() => playerEffectSync.PlayEffect(ContactEffectId);

    private void OnVerticalContactDetected() => playerEffectSync.PlayEffect(VerticalContactEffectId);
}
