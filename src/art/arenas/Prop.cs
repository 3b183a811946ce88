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

/// <summary>What a prop does to cars, shots and sight.</summary>
public enum PropKind
{
    Structure,

    /// <summary>Hides cars and stops shots, but can be driven through. It is see-through from nearby.</summary>
    Bush,

    /// <summary>Paint and tracks on the ground, which cast no shadow.</summary>
    Marking,

    /// <summary>Small things that give a sense of speed. They are drawn only nearby and are not on the map.</summary>
    Litter,

    /// <summary>The land beyond the walls, which is not on the map.</summary>
    Backdrop,
}
