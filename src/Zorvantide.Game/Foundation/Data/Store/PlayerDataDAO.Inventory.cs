/*
 * Declares the coin, gem and chest operations of the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    int GetCoin();
    void SetCoin(int amount);
    int GetGem();
    void SetGem(int amount);
    void AddCoin(int amount);
    void AddGem(int amount);

    /// <summary>
    /// Implementations must accept a null name.
    /// </summary>
    void AddChest(string? name, int amount);
    int GetChest(string? name);
    void SetChest(string? name, int amount);
}
