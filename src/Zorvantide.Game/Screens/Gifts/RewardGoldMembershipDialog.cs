/*
 * Shows the membership bonus and pays it out on one click. The amounts are constants used for both
 * the labels and the payment, so what is shown is what is paid. Init writes the coin and gem
 * numbers once; the chest count is written in OnSetup, at each opening, because its label may have
 * been given other text in between. OnClaim records the visit, pays, opens the chest and closes.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The bonus for the day's first visit: coins, gems and an epic chest that is opened at once.</summary>
public sealed class RewardGoldMembershipDialog : BaseDialog
{
    private const int coinNum = 2000, gemNum = 50, chestNum = 1;

    /// <summary>
    /// The delays of 0.15, 0.3 and 0.45 seconds bring in the chest, the coins and the gems one
    /// after another.
    /// </summary>
    public static Node Layout() =>
        Kit.Celebration<RewardGoldMembershipDialog>("str_RewardGoldMembershipDialog_Title", Tone.Danger, height: 860,
            Kit.Showcase("bonus_2", Tone.Utility, 528, 400,
                Kit.Icon("icon", "Icon/ui/epicChest", 290).At(0, 6).With(new Sway(3)).PoppingIn(0.15f),
                Effects.Sparkle("sparkle", 460, 320),
                Kit.Text("str_RankedGiftDialog_Chest", 58, 70).Gold().At(-128, -150),
                Kit.Text("str_Chest_Name_Epic", 42, 300).Left().At(56, -152)).At(0, 216),
            Bonus("bonus_0", Tone.Reward, "Icon/ui/coin_pack_4").At(-135, -118).PoppingIn(0.3f),
            Bonus("bonus_1", Tone.Royal, "Icon/ui/gem_pack_3").At(135, -118).PoppingIn(0.45f),
            Kit.Button("btnClaim", "str_ResultDialog_Claim", Tone.Go, 360, 100).At(0, -310)
                .Holding(Effects.Glimmer("shine", 350, 80).At(0, Kit.Face)))
        .Holding(Kit.Icon("crown", "Icon/ui/crown", 150).At(0, 560).With(new Bob()), Effects.ConfettiRain("rain"));

    public override void Init()
    {
        Node.Find<Label>("bonus_0/lblNum").Text = GameUtils.FormatNumber(coinNum);
        Node.Find<Label>("bonus_1/lblNum").Text = GameUtils.FormatNumber(gemNum);
        Node.Find<Button>("btnClaim").Clicked += OnClaim;
        base.Init();
    }

    // Every change of language relabels this one by its name.
    public override void OnSetup(DialogParam? param) =>
        Node.Find<Label>("bonus_2/str_RankedGiftDialog_Chest").Text = GameUtils.FormatNumber(chestNum);

    public void OnClaim()
    {
        // The time of receipt is saved before anything is paid out.
        RealTimeManager.Instance.SaveLastReceiveVipReward();
        Wallet.Credit(ItemId.Coin, coinNum);
        Wallet.Credit(ItemId.Gem, gemNum);
        // The chest is opened straight from its config entry instead of being credited through
        // Wallet like the coins and gems.
        ConfigManager.configGroupChest[ChestKinds.Epic].OpenGiven(chestNum, ViewIndex.BattleView);
        Close();
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.OPEN_GOLD_MEMBER_CHEST, 1);
    }

    /// <summary>
    /// The name becomes part of the path by which Init finds "lblNum", as in "bonus_0/lblNum".
    /// </summary>
    private static Node Bonus(string name, Tone tone, string sprite) => Kit.Showcase(name, tone, 258, 240,
        Kit.Icon("icon", sprite, 160).At(0, 30).With(new Bob(y: 4)),
        Kit.Text("lblNum", 52, 220).At(0, -76));
}
