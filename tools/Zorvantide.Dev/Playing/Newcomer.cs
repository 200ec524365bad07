namespace Zorvantide.Dev;

/// <summary>A new player who does, with the pointer, whatever the tutorial points at.</summary>
public sealed class Newcomer(Driver game)
{
    public const string Bonus = "RewardGoldMembershipDialog";

    private const int SkillStep = 5, FirstMoveStep = 2, LastMoveStep = 9;

    private readonly MatchBot bot = new(game);

    public static TutorialIngameItem Script =>
        DialogManager.Instance.dicDialog[DialogIndex.TutorialIngameDialog].Node.GetInChildren<TutorialIngameItem>();

    /// <summary>Plays the scripted match until that step has just begun.</summary>
    public void PlayToStep(int goal)
    {
        game.Until("TutorialIngame");
        while (Script.step < goal)
        {
            int step = Script.step;
            DoStep();
            game.Until(() => Script.step > step);
        }
    }

    /// <summary>Does what the current step asks for, if anything.</summary>
    public void DoStep()
    {
        game.Wait(0.5);
        if (Script.step is FirstMoveStep or LastMoveStep)
            bot.Place(MatchBot.Hand[0], Script.TargetCell);
        else if (Script.step == SkillStep)
            game.Click("Anim");
    }

    /// <summary>From anywhere in the scripted match, through the swipe and the claim, to the lobby.</summary>
    public void WinFirstMatch()
    {
        PlayToStep(LastMoveStep);
        DoStep();
        game.Until("FinishView");
        game.Click(bot.ReachClaim());
        game.Wait(1);
    }

    /// <summary>Waits for a hint of a lobby stage, and presses where its hand points.</summary>
    public void FollowHint(string hint)
    {
        game.Until(hint);
        game.Wait(1);
        game.Tap(game.Find("TutorialIngameDialog/Hand").Position);
    }

    /// <summary>Waits for a lobby stage's two hints and follows both.</summary>
    public void FollowBothHints()
    {
        FollowHint("Step_0");
        FollowHint("Step_1");
        game.Wait(0.2);
    }

    /// <summary>Claims the day's bonus, and the chest that it opens.</summary>
    public void TakeBonus()
    {
        game.Until(Bonus);
        game.Wait(1);
        game.Click($"{Bonus}/btnClaim");
        ClaimChest();
    }

    public void ClaimChest()
    {
        game.Until("ChestRandomView/btnClaim");
        game.Wait(1);
        game.Click("ChestRandomView/btnClaim");
        game.Wait(1);
    }

    /// <summary>Goes away from the lobby and back, for the stage that waits for the next visit.</summary>
    public void VisitLobbyAgain()
    {
        game.OpenTab("tab_achievement");
        game.OpenTab("tab_battle");
    }

    /// <summary>
    /// From the first frame to the end of the tutorial: the scripted match, the bonus, a second match, the free chest and
    /// the first level-up. Two matches are won or played on the way.
    /// </summary>
    public void FinishTutorial()
    {
        WinFirstMatch();
        TakeBonus();
        FollowBothHints();
        game.Until("IngameView");
        bot.PlayAndClaim();

        // After a win the lobby shows its reward track first, and the next stage waits for the next visit.
        game.Wait(3);
        if (!game.Sees("Step_0"))
            VisitLobbyAgain();
        FollowBothHints();
        ClaimChest();
        game.OpenTab("tab_battle");
        FollowBothHints();
        game.Until(() => DataAPIManager.Instance.GetLevelHero(1) == 2, what: "the first level-up");
    }
}
