namespace Skidova.Game.Services;

/// <summary>Receives the support desk's callbacks on the scene object that the desk was given.</summary>
public sealed class ZenDeskCallbackHandler : Component
{
    public required ISupportDesk Desk { get; init; }

    public void OnZendeskCallback(string results) => Desk.DispatchCallback(results);
}
