namespace Skidova.Game.FightNet;

/// <summary>A participant of the match. It stays the same object when he returns as another room member.</summary>
public interface IFightNetworkPlayer
{
    /// <summary>The actor number of his room member; -1 while he is away.</summary>
    int PhotonId { get; }

    int FightId { get; }

    bool IsSelf { get; }

    bool IsActive { get; }

    bool IsMaster { get; }
}
