namespace Skidova.Game.Combat;

/// <summary>Chooses the class that a buff record has on one car.</summary>
public abstract class BuffsMapper
{
    /// <summary>Null for a record that is no kind of buff.</summary>
    public abstract BuffBase? GetBuffForBuffData(ModuleBuffData buffData);
}
