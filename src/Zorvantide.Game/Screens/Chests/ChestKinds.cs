namespace Zorvantide.Game.Screens;

/// <summary>What is the same for a kind of chest wherever it is shown or opened.</summary>
public static class ChestKinds
{
    public const int Free = 1, Epic = 2, Legendary = 4;

    private static readonly Tone[] Tones = [Tone.Go, Tone.Utility, Tone.Royal, Tone.Reward];

    private static DataAPIManager Player => DataAPIManager.Instance;

    public static ConfigGroupChestData OfItem(int idChest) => ConfigManager.configGroupChest[idChest - ItemId.FreeChest + Free];

    public static string Title(this ConfigGroupChestData kind) =>
        LocalizeManager.Instance.GetTextById(kind.nameID).ToUpperInvariant();

    public static Sprite Sky(this ConfigGroupChestData kind) => Kit.SkySprite(Tones[kind.id - Free]);

    public static Sprite OpenIcon(this ConfigGroupChestData kind) =>
        SpriteManager.Instance.GetItemIcon(ConfigManager.configItem[kind.idItem].prefabName + "_open");

    /// <summary>The key of the saved count.</summary>
    public static string Counter(this ConfigGroupChestData kind) => ConfigManager.configItem[kind.idItem].name;

    public static int Owned(this ConfigGroupChestData kind) => Player.GetChest(kind.Counter());

    /// <summary>Draws the reward of a chest that leads back to the shop.</summary>
    public static ChestItemParam GetReward(this ConfigGroupChestData kind) =>
        ChestItemParam.Draw(ConfigManager.configChest[kind.id], kind.idItem, GameDefines.ChestID.ShopChest, ViewIndex.ChestView);

    /// <summary>
    /// Opens the first of some chests that were given, with the rest left in the shop. While another chest is being
    /// opened, all of them wait there.
    /// </summary>
    public static void OpenGiven(this ConfigGroupChestData kind, int count, ViewIndex previousView, Action? onShown = null)
    {
        var views = ViewManager.Instance;
        if (views.currentView?.viewIndex == ViewIndex.ChestRandomView)
        {
            Wallet.Credit(kind.idItem, count);
            onShown?.Invoke();
            return;
        }

        if (count > 1)
            Wallet.Credit(kind.idItem, count - 1);
        views.SwithView(ViewIndex.ChestRandomView, ChestItemParam.Draw(
            ConfigManager.configChest[kind.id], kind.idItem, GameDefines.ChestID.ShopChest, previousView), onShown);
    }

    /// <summary>Takes one owned chest in the shop. A free one starts the wait for the next.</summary>
    public static void TakeOne(this ConfigGroupChestData kind)
    {
        if (kind.id == Free)
        {
            Player.SetChest(kind.Counter(), 0);
            RealTimeManager.Instance.SaveLastOpenFreeChest();
        }
        else
        {
            kind.TakeNext();
        }
    }

    /// <summary>
    /// Takes one of the chests left after another was opened. A free one starts the shop's wait as well, or the shop would
    /// hand the same chest out again.
    /// </summary>
    public static void TakeNext(this ConfigGroupChestData kind)
    {
        if (kind.id == Free)
            RealTimeManager.Instance.SaveLastOpenFreeChest();
        else
            Player.AddDataTracking(TrackingIndex.OPEN_EPIC_CHEST + kind.id - Epic, 1);
        Player.AddChest(kind.Counter(), -1);
    }

    /// <summary>Counts an opening toward the achievements, and pays those that it completes.</summary>
    public static void ReportOpened(this ConfigGroupChestData kind)
    {
        var achievements = AchievementManager.Instance;
        achievements.TriggerActions(AchievementAction.ComeOnI, AchievementAction.ComeOnX, 1);
        if (kind.id != Free)
            achievements.TriggerAction(AchievementAction.EpicDiscover + kind.id - Epic, 1);
        Wallet.Credit(ItemId.Coin, achievements.CheckNewNotify());
    }
}
