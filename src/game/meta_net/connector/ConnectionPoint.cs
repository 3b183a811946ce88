namespace Skidova.Game.MetaNet;

/// <summary>One address at which the meta server may be reached.</summary>
public sealed record ConnectionPoint(string Host, int Port);
