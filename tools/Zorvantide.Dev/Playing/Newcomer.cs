namespace Zorvantide.Dev;

/// <summary>A new player who does, with the pointer, whatever the tutorial points at.</summary>
public sealed class Newcomer(Driver game)
{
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
}
