namespace Zorvantide.Game.Screens;

public static class Wallet
{
    /// <summary>Whether the player has so many coins or gems. One who is short of coins is shown the gold exchange.</summary>
    public static bool CanPayOrOfferExchange(int currency, int price)
    {
        var player = DataAPIManager.Instance;
        if (currency != ItemId.Coin)
            return currency == ItemId.Gem && player.GetGem() >= price;
        if (player.GetCoin() >= price)
            return true;

        DialogManager.Instance.ShowDialog(DialogIndex.ExchangeGoldDialog);
        return false;
    }
}
