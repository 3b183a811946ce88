namespace Skidova.Art;

/// <summary>A piece of scenery: what is drawn, and the simpler shape that cars and shots meet.</summary>
public sealed record Prop(Mesh Look, Mesh? Solid = null)
{
    public Prop(Action<MeshBuilder> look, Action<MeshBuilder>? solid = null)
        : this(new Mesh(look), solid is null ? null : new Mesh(solid))
    {
    }

    public PropKind Kind { get; init; }
}
