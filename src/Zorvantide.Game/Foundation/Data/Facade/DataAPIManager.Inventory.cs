/*
 * Passes balance requests to the DataController and adds the payment sounds. Earning and spending
 * share AddCoin and AddGem; the sign of the amount tells them apart.
 */
namespace Zorvantide.Game.Foundation;

// Coins, gems and chests. Callers check a balance before they pay.
public sealed partial class DataAPIManager
{
    public int GetCoin() => dataController.GetCoin();
    /// <summary>
    /// Setting a balance plays no sound, even when it lowers the balance.
    /// </summary>
    public void SetCoin(int amount) => dataController.SetCoin(amount);
    public int GetGem() => dataController.GetGem();
    public void SetGem(int amount) => dataController.SetGem(amount);

    public void AddChest(string? name, int amount) => dataController.AddChest(name, amount);
    public int GetChest(string? name) => dataController.GetChest(name);
    public void SetChest(string? name, int amount) => dataController.SetChest(name, amount);

    public void AddCoin(int amount)
    {
        // AddCoin(-50) changes the balance first and then plays the sound; 0 or a gain stays
        // silent.
        dataController.AddCoin(amount);
        if (amount < 0) SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_CoinPayment, true, false);
    }

    public void AddGem(int amount)
    {
        dataController.AddGem(amount);
        if (amount < 0) SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_GemPayment, true, false);
    }
}
