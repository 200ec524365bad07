/*
 * Passes coin, gem and chest requests unchanged to the store. No balance is checked here.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    public int GetCoin() => playerDataDAO.GetCoin();
    public void SetCoin(int amount) => playerDataDAO.SetCoin(amount);
    public int GetGem() => playerDataDAO.GetGem();
    public void SetGem(int amount) => playerDataDAO.SetGem(amount);
    /// <summary>
    /// The payment sound belongs to DataAPIManager, so a negative amount given straight to this
    /// class is silent.
    /// </summary>
    public void AddCoin(int amount) => playerDataDAO.AddCoin(amount);
    public void AddGem(int amount) => playerDataDAO.AddGem(amount);

    public void AddChest(string? name, int amount) => playerDataDAO.AddChest(name, amount);
    public int GetChest(string? name) => playerDataDAO.GetChest(name);
    public void SetChest(string? name, int amount) => playerDataDAO.SetChest(name, amount);
}
