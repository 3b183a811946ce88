namespace Skidova.Game.Cheats;

/// <summary>Opens and buys each kind of chest.</summary>
public sealed class ChestCheatGroup : LobbyCheatGroup
{
    public ChestCheatGroup()
        : base("Chest cheats")
    {
        foreach (var id in Content.ChestStorage.Objects.Keys)
        {
            AddButton($"Open chest: {id}", () => Systems.ChestSystem.OpenChest(id));
            AddButton($"Try buy chest: {id}", () => Systems.ChestSystem.TryBuyChest(id));
        }
    }
}
