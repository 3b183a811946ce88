namespace Skidova.Game.MetaModel;

/// <summary>What a request asked for. A request fills its record when it is set up.</summary>
public class SendDataBase;
