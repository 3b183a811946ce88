namespace Skidova.Art;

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
