using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.Match;

/// <summary>One participant of a battle, shared by every system that deals with the player.</summary>
public sealed class FightPlayer
{
    public const int MaxSymbolId = 5;

    private const int ViewIdsPerMember = 1000;

    public FightPlayer(IFightNetworkPlayer fightNetworkPlayer)
    {
        if (fightNetworkPlayer.FightId == -1)
        {
            throw new InvalidDataException("The room player's name has an inappropriate format. Should look like 123.");
        }

        FightNetworkPlayer = fightNetworkPlayer;
        FightId = fightNetworkPlayer.FightId;
        IsSelf = fightNetworkPlayer.IsSelf;
    }

    public int FightId { get; }
    public bool IsSelf { get; }
    public string Name { get; set; } = "";
    public int Team { get; set; }

    /// <summary>The player's symbol, and also the index of the start position within the team.</summary>
    public int SymbolId { get; set; }

    public int AvatarId { get; set; }

    /// <summary>Whether the player's record has been read from the room.</summary>
    public bool Inited { get; set; }

    public bool IsActive { get; set; } = true;
    public int Score { get; set; }
    public bool Alive { get; set; }
    public Statistics Stat { get; } = new();
    public IFightNetworkPlayer FightNetworkPlayer { get; private set; }

    /// <summary>Comes with the player's record, so every player of the roster has one.</summary>
    public FightPlayerCar Car { get; set; } = null!;

    public FightPlayerSystems? FightPlayerSystems { get; set; }
    public Actor? Actor { get; set; }

    [MemberNotNullWhen(true, nameof(Actor), nameof(FightPlayerSystems))]
    public bool HasActor => Actor is { IsDestroyed: false };

    /// <summary>The view that carries the car's state stream. It changes when the player rejoins the room.</summary>
    public int CarViewId => FightNetworkPlayer.PhotonId * ViewIdsPerMember + 1;

    public void Deinit()
    {
        if (HasActor)
        {
            Log.Default.LogError("Actor not null at Deinit time");
        }

        Inited = false;
        IsActive = false;
        Score = 0;
        Alive = false;
        FightNetworkPlayer = null!;
        Car = null!;
        Stat.Reset();
    }

    /// <summary>What a player has done in this battle.</summary>
    public sealed class Statistics
    {
        public int Kills { get; set; }
        public int Deaths { get; set; }
        public int Assists { get; set; }
        public int Damage { get; set; }
        public float Distance { get; set; }

        /// <summary>Uses by ability content id.</summary>
        public Dictionary<int, int> UsedAbilities { get; private set; } = new(3);

        public void IncreaseAbility(int abilityId) =>
            UsedAbilities[abilityId] = UsedAbilities.GetValueOrDefault(abilityId) + 1;

        public void SetAbilityCount(int abilityId, int count) => UsedAbilities[abilityId] = count;

        /// <summary>Zeroes the same object, which the statistics widgets may hold, and starts a new map of uses.</summary>
        internal void Reset()
        {
            Kills = Deaths = Assists = Damage = 0;
            Distance = 0;
            UsedAbilities = new(3);
        }
    }
}
