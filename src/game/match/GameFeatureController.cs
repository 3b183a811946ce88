/*
 * Passes each stage of a match to the registered features, one after another. The public methods
 * hand the matching handler to Step, which calls it on each feature and logs what it throws. From
 * MatchStarted to MatchStopped, a change of master in the players hub is passed on too. Cleanup
 * ends the cycle by emptying the registry.
 */
namespace Skidova.Game.Match;

/// <summary>Drives the features of a match in registration order, keeping one's failure from the others.</summary>
public sealed class GameFeatureController(IFightNetworkPlayersHub fightPlayersHub)
{
    private readonly OrderedDictionary<Type, IGameFeature> features = [];

    /// <summary>
    /// Add throws if the key is already taken, so there is one feature to a key.
    /// </summary>
    public void AddFeature(IGameFeature feature) => features.Add(feature.GetFeatureKey(), feature);

    /// <summary>
    /// Looks up exactly typeof(T), so T has to be the type the feature gives as its key; a base
    /// type that is not the key yields null.
    /// </summary>
    public T? GetFeature<T>()
        where T : class, IGameFeature => features.TryGetValue(typeof(T), out var feature) ? (T)feature : null;

    public void MatchConnected() => Step(nameof(MatchConnected), feature => feature.HandleMatchConnected());

    public void MatchReady() => Step(nameof(MatchReady), feature => feature.HandleMatchReady());

    public void MatchStarted()
    {
        Step(nameof(MatchStarted), feature => feature.HandleMatchStarted());
        // Subscribed after the start step, so no feature gets a master switch before its own
        // start.
        fightPlayersHub.MasterFightPlayerChanged += OnMasterFightPlayerSwitched;
    }

    public void MatchUnexpectedlyDisconnected() =>
        Step(nameof(MatchUnexpectedlyDisconnected), feature => feature.HandleMatchUnexpectedlyDisconnected());

    public void MatchConnectionTroubledChanged(bool troubled) =>
        Step(nameof(MatchConnectionTroubledChanged), feature => feature.HandleConnectionTroubledStateChanged(troubled));

    public void Update() => Step(nameof(Update), static feature => feature.Update());

    public void MatchStopped()
    {
        // Unsubscribed first, so no switch reaches features that have stopped.
        fightPlayersHub.MasterFightPlayerChanged -= OnMasterFightPlayerSwitched;
        Step(nameof(MatchStopped), feature => feature.HandleMatchStopped());
    }

    public void Cleanup()
    {
        Step(nameof(Cleanup), feature => feature.Cleanup());
        features.Clear();
    }

    private void OnMasterFightPlayerSwitched(IFightNetworkPlayer player) =>
        Step("MasterClient switch", feature => feature.HandleMasterSwitched(player));

    private void Step(string name, Action<IGameFeature> step)
    {
        // Count is read anew on each turn, so a feature added during a step does not break the
        // loop and gets that step too.
        for (var index = 0; index < features.Count; index++)
        {
            var feature = features.GetAt(index).Value;
            try
            {
                step(feature);
            }
            catch (Exception exception)
            {
                Log.Default.Log(exception, $"Exception raised during {name} in game feature: {feature}");
            }
        }
    }
}
