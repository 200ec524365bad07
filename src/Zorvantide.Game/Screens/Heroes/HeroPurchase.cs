namespace Zorvantide.Game.Screens;

public static class HeroPurchase
{
    /// <summary>The hero that a purchase would be for: the one on the avatar picker's page, else the one on the carousel.</summary>
    public static int Candidate =>
        DialogManager.Instance.dicDialog[DialogIndex.ChangeAvatarDialog] is ChangeAvatarDialog { IsOpen: true, PageHero: { } hero }
            ? hero.id
            : BattleView.Lobby.ShownHeroId;

    /// <summary>Buys a locked hero for coins. A player who is short of them is shown the gold exchange instead.</summary>
    /// <param name="onBought">Runs before the new hero is announced.</param>
    public static void Buy(ConfigHeroData hero, Action onBought)
    {
        var player = DataAPIManager.Instance;
        if (player.GetLevelHero(hero.id) > 0 || !Wallet.CanPayOrOfferExchange(ItemId.Coin, hero.price))
            return;

        player.AddCoin(-hero.price);
        AchievementManager.Instance.TriggerActions(AchievementAction.UniqueI, AchievementAction.UniqueIV, 1);
        player.AddCoin(AchievementManager.Instance.CheckNewNotify());
        player.AddLevelHero(hero.id, fragments: 0);
        MenuControl.Instance.UpdateInfo(isCounting: true);
        onBought();
        DialogManager.Instance.ShowDialog(DialogIndex.UnlockHeroDialog, new UnlockHeroParam { configHero = hero });
    }
}
