namespace Skidova.Content;

/// <summary>Scrap for each battle outcome, by the player's place within the team.</summary>
[KeyOrder("Lost", "Won", "Draw")]
[CommonSerializable]
public sealed class ScrapRewards
{
    public List<int> Lost { get; set; } = [];
    public List<int> Won { get; set; } = [];
    public List<int> Draw { get; set; } = [];

    public void Clear()
    {
        Lost.Clear();
        Won.Clear();
        Draw.Clear();
    }
}
