using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>Reads a target from a source and writes it back. One stateless instance serves each type.</summary>
public abstract class SerializatorBase<TSource, TTarget> : ISerializator
    where TSource : class
    where TTarget : class
{
    /// <summary>Fills the target, creating it when there is none.</summary>
    public abstract void Deserialize(TSource? source, [NotNull] ref TTarget? target);

    public abstract void Serialize(TTarget source, TSource? target);
}
