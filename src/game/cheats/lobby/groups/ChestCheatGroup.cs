/*
 * Adds an open and a buy button for each chest id in the content. The loop variable is new on each
 * pass, so each button keeps its own id.
 */
namespace Skidova.Game.Cheats;

/// <summary>Opens and buys each kind of chest.</summary>
public sealed class ChestCheatGroup : LobbyCheatGroup
{
    private readonly ChestSystem chestSystem = Systems.ChestSystem;

    public ChestCheatGroup()
        : base("Chest cheats")
    {
        foreach (var id in Content.ChestStorage.Objects.Keys)
        {
            AddButton($"Open chest: {id}", () => chestSystem.OpenChest(id));
            AddButton($"Try buy chest: {id}", () => chestSystem.TryBuyChest(id));
        }
    }
}
