namespace Skidova.Game.FightNet;

/// <summary>The match state that a fight network is built with and carries for the match.</summary>
public interface IFightModelImplementation;
