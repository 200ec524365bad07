using System.Globalization;

namespace Zorvantide.Dev;

/// <summary>
/// Leaves a result dialog by any of its ways, pressing every button twice, and checks that what it promised was paid once.
/// </summary>
public sealed class ResultAudit(Driver game, Random random, DialogIndex dialog, GamePlayParam match)
{
    private const double SettleSeconds = 1.5;

    private static DataAPIManager Player => DataAPIManager.Instance;

    private (int Coins, int Chests) Belongings => (Player.GetCoin(),
        dialog == DialogIndex.ChampionDialog ? Player.GetChest(ConfigManager.configItem[match.idItemBonus].name) : 0);

    public void Settle()
    {
        if (dialog == DialogIndex.WinTournamentDialog)
            LeaveRound();
        else
            Claim();
    }

    private void Claim()
    {
        if (game.Sees($"{dialog}/btnClaim_x2") && OneIn(3))
            WatchAd($"{dialog}/btnClaim_x2", until: $"{dialog}/ADS_done");

        var coins = Amount(dialog == DialogIndex.BossResultDialog ? "Reward/lblNum" : "reward/lblCoin");

        // The champion's bonus comes as that many chests, and in coins once more besides those shown.
        var chests = dialog == DialogIndex.ChampionDialog
            ? ((ResultDialog)DialogManager.Instance.dicDialog[dialog]).gameParam.bonusReward : 0;
        ExpectPay(coins + chests, chests,
            () => ClickTwice(game.Sees($"{dialog}/btnBack") ? $"{dialog}/btnBack" : $"{dialog}/btnClaim"));
    }

    private void LeaveRound()
    {
        var purse = ((WinTournamentDialog)DialogManager.Instance.dicDialog[dialog]).tourParam.curCoin;
        switch (random.Next(4))
        {
            // Playing on pays nothing yet: the purse goes along into the next round.
            case 0: ExpectPay(coins: 0, chests: 0, () => ClickTwice($"{dialog}/btnNext")); break;
            case 1: ExpectPay(purse, chests: 0, SaveAndLeave); break;
            case 2: ExpectPay(purse, chests: 0, () => LeaveUnsaved(() => ClickTwice("ExitTournamentDialog/btnExit"))); break;
            default: ExpectPay(purse, chests: 0, () => LeaveUnsaved(SaveOnTheWayOut)); break;
        }
    }

    private void SaveAndLeave()
    {
        ClickTwice($"{dialog}/btnSave");
        game.Until(() => !AdsManager.Instance.IsBusy && !game.Sees($"{dialog}/btnSave"));
        game.Wait(SettleSeconds);
        ClickTwice($"{dialog}/btnExit");
    }

    private void SaveOnTheWayOut() => WatchAd("ExitTournamentDialog/btnNext", until: nameof(BattleView));

    private void LeaveUnsaved(Action answer)
    {
        ClickTwice($"{dialog}/btnExit");
        while (OneIn(3))
        {
            ClickTwice("ExitTournamentDialog/btn_cancel");
            ClickTwice($"{dialog}/btnExit");
        }

        answer();
    }

    private void ExpectPay(int coins, int chests, Action leave)
    {
        // An ad or the next screen would pay for achievements or open the win track's chest: no part of this result.
        Player.GetAchievement((int)AchievementAction.VideoWatcher + 1)!.progress = 0;
        AchievementManager.Instance.CheckNewNotify();
        Player.ResetBattleReward();

        var before = Belongings;
        leave();
        var (paidCoins, paidChests) = (Belongings.Coins - before.Coins, Belongings.Chests - before.Chests);
        if ((paidCoins, paidChests) != (coins, chests))
            throw new DriverException(
                $"{dialog} promised {coins} coins and {chests} chests, and paid {paidCoins} and {paidChests}.");
    }

    private void WatchAd(string button, string until)
    {
        ClickTwice(button);
        game.Until(until);
        game.Wait(SettleSeconds);
    }

    private void ClickTwice(string button)
    {
        game.Click(button);
        game.Step(random.Next(4));
        game.Tap(Pointer.Position);
        game.Wait(SettleSeconds);
    }

    private int Amount(string label) =>
        int.Parse([.. game.Text($"{dialog}/{label}").Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    private bool OneIn(int count) => random.Next(count) == 0;
}
