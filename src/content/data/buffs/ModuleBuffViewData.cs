namespace Skidova.Content;

/// <summary>The picture of a buff.</summary>
public sealed class ModuleBuffViewData : BaseDataWithParameters<string>
{
    public bool showInBattle { get; set; }
    public int buffPicture { get; set; }
}
