namespace Skidova.Game.Tutorial;

/// <summary>The places in windows that a hint can point at.</summary>
public enum Spot
{
    Fight,
    Garage,
    GarageFight,
    Upgrade,
    Cars,
    Abilities,
    Crew,
    Parameters,
    Controls,
    FuseCards,
    FuseOffers,
}
