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

    /// <summary>Takes a price in coins or gems that the player is known to have.</summary>
    public static void Charge(int currency, int price)
    {
        if (ItemId.IsCurrency(currency))
            Credit(currency, -price);
    }

    /// <summary>Gives the player coins, gems, chests or fragments, and has the top bar count up.</summary>
    public static void Credit(int itemId, int amount)
    {
        var player = DataAPIManager.Instance;
        if (itemId == ItemId.Coin)
            player.AddCoin(amount);
        else if (itemId == ItemId.Gem)
            player.AddGem(amount);
        else if (ItemId.IsChest(itemId))
            player.AddChest(ConfigManager.configItem[itemId].name, amount);
        else if (ItemId.IsHeroFragment(itemId))
            player.SetFragmentHero(ItemId.HeroOf(itemId), amount);
        else if (ItemId.IsSkillFragment(itemId))
            player.SetFragmentSkillHero(ItemId.HeroOf(itemId), amount);
        MenuControl.Instance.UpdateInfo(true);
    }
}
