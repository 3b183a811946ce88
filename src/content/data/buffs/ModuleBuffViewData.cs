/*
 * Tells whether battle shows a buff and with which picture, under a text id.
 */
namespace Skidova.Content;

/// <summary>The picture of a buff.</summary>
[KeyOrder("id", "showInBattle", "buffPicture")]
public sealed class ModuleBuffViewData : BaseDataWithParameters<string>
{
    public bool showInBattle { get; set; }
    public int buffPicture { get; set; }
}
