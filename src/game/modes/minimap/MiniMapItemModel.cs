namespace Skidova.Game.Modes;

/// <summary>One mark on the minimap.</summary>
public sealed class MiniMapItemModel
{
    /// <summary>The fight id of a wreck or the instance id of a buff zone; otherwise 0.</summary>
    public int Id { get; init; }

    /// <summary>The name of the setting that gives the mark's size.</summary>
    public required string SettingId { get; init; }

    public bool IsVisible { get; set; }
    public bool IsForeground { get; set; }

    /// <summary>The icon's number in the model's <see cref="StringToIntCache"/>.</summary>
    public int IconNameIntCache { get; set; }

    /// <summary>On the unit square, from its lower left corner.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The local car's heading in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The coins that the car carries, as a share of those it can carry.</summary>
    public float CrystalsRatio { get; set; }

    public bool Symbolable { get; set; }
    public int SymbolId { get; set; }
    public bool Colorable { get; set; }
    public bool IsSelf { get; set; }
    public bool IsAlly { get; set; }

    /// <summary>Team 0 is drawn with squares, team 1 with circles.</summary>
    public bool IsSquare { get; set; }
}
