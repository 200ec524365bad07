/*
 * Reads and changes the balances of the loaded save in memory; SaveData has to run before they
 * reach the store. Chests are addressed by the name of their inventory field, so renaming a field
 * also changes the name that callers must pass.
 */
namespace Zorvantide.Game.Foundation;

// Coins, gems and chests. Callers check a balance before they pay.
public sealed partial class PlayerDataLocal
{
    public int GetCoin() => Inventory.coin;
    public void SetCoin(int amount) => Inventory.coin = amount;
    public int GetGem() => Inventory.gem;
    public void SetGem(int amount) => Inventory.gem = amount;
    public void AddCoin(int amount) => Inventory.coin += amount;
    public void AddGem(int amount) => Inventory.gem += amount;

    public void AddChest(string? name, int amount) => SetChest(name, GetChest(name) + amount);

    /// <summary>
    /// A null or unknown name counts as 0 chests. SetChest ignores such a name, so AddChest with
    /// one changes nothing.
    /// </summary>
    public int GetChest(string? name) => name switch
    {
        nameof(Inventory.freeChest) => Inventory.freeChest,
        nameof(Inventory.epicChest) => Inventory.epicChest,
        nameof(Inventory.heroicChest) => Inventory.heroicChest,
        nameof(Inventory.legendaryChest) => Inventory.legendaryChest,
        _ => 0,
    };

    public void SetChest(string? name, int amount)
    {
        switch (name)
        {
            case nameof(Inventory.freeChest): Inventory.freeChest = amount; break;
            case nameof(Inventory.epicChest): Inventory.epicChest = amount; break;
            case nameof(Inventory.heroicChest): Inventory.heroicChest = amount; break;
            case nameof(Inventory.legendaryChest): Inventory.legendaryChest = amount; break;
        }
    }
}
