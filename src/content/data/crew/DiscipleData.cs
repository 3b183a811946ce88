/*
 * Describes a crew member largely by reference: the picture, the car and the abilities are held as
 * int ids, not as objects.
 */
namespace Skidova.Content;

/// <summary>The template of a crew member.</summary>
[KeyOrder("id", "Title", "DescriptionCode", "PictureResourceId", "CarId", "Abilities")]
public sealed class DiscipleData : BaseDataWithParameters<int>
{
    public string Title { get; set; } = "";
    public string DescriptionCode { get; set; } = "";
    public int PictureResourceId { get; set; }
    public int CarId { get; set; }
    public List<int> Abilities { get; set; } = [];
}
