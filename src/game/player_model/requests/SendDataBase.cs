namespace Skidova.Game.MetaModel;

/// <summary>What a request asked for.</summary>
public record SendDataBase;
