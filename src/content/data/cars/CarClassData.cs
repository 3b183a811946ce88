using Skidova.Content;

/// <summary>A role that several cars may share, as the garage and the battle screens show it.</summary>
[KeyOrder("id", "classIcon", "classIconFull", "classDescriptionKey", "classTitle", "classAimingType")]
public sealed class CarClassData : BaseDataWithParameters<int>
{
    public int classIcon { get; set; }
    public int classIconFull { get; set; }
    public string classDescriptionKey { get; set; } = "";
    public string classTitle { get; set; } = "";
    public CarClassAimingType classAimingType { get; set; }
}
