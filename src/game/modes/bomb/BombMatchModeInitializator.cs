namespace Skidova.Game.Modes;

/// <summary>The bomb mode has its rules but no set-up yet, so a bomb match refuses to start.</summary>
public sealed class BombMatchModeInitializator : MatchModeInitializatorBase
{
    public override List<IMatchSubModel> GetMatchSubModels() => throw Refusal();

    public override List<IModelStateSubController> GetMatchSubControllers() => throw Refusal();

    public override List<IGameFeature> GetMatchFeatures() => throw Refusal();

    private static NotImplementedException Refusal() => new("A bomb match cannot be set up.");
}
