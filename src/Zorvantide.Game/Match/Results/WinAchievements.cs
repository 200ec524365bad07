using static Zorvantide.Game.Foundation.AchievementAction;

namespace Zorvantide.Game.Match;

public static class WinAchievements
{
    /// <summary>Counts a won match toward the achievements, and adds the coins of those it completes to the result.</summary>
    public static void Report(GamePlayDialogParam result)
    {
        var achievements = AchievementManager.Instance;
        achievements.TriggerAction(Fatality, 1);
        achievements.TriggerAction(AutobotDefeated + result.idEnemy - 1, 1);
        achievements.TriggerAction(Win, 1);
        achievements.TriggerAction(TheGloryOfAutobot + result.idHero - 1, 1);
        result.curCoin += achievements.CheckNewNotify();

        // What these complete is paid with a later result.
        if (RealTimeManager.Instance.CanGetFirstWin())
        {
            achievements.TriggerAction(FirstWin, 1);
            RealTimeManager.Instance.SaveLastFirstWin();
        }

        achievements.TriggerActions(ImAProI, ImAProX, 1);
    }
}
