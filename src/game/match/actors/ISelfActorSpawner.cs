namespace Skidova.Game.Match;

/// <summary>Puts the local player's car into the arena and tells the room that it is alive.</summary>
public interface ISelfActorSpawner
{
    void SpawnSelfActor(FightPlayer fightPlayer, Vector3 position, Quaternion rotation);
}
