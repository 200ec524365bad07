/*
 * Plays a hero's skill once on the stage that OnSetup has prepared. Demonstrate casts through the
 * hero's control and waits out the turns; if the skill shows in a shot, it then fires the weapon,
 * with Land passed along as the callback. DemonstrateOnBlocks casts nothing and only switches
 * layers of blocks and effects on and off by time.
 */
using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Screens;

// The demonstrations. The hero's own logic casts; the dialog stands in for the turns and for the board.
public sealed partial class SkillInfoDialog
{
    private const float FirstDelay = 1, TurnSeconds = 1, FlightSeconds = 0.5f;

    private static Dictionary<SkillIndex, Node> Skills => FXManager.instance.dictPlayerSkill;

    private IEnumerator<Wait> Demonstrate()
    {
        yield return Wait.Seconds(FirstDelay);

        // A row that places its skill anywhere else has nothing that the stage can cast.
        if (cfSkill.posAppear is OnOpponent or OnCaster)
            heroControl.OnSkill(cfSkill.posAppear == OnOpponent ? enemyGO : null);

        // A skill that ends with a shot, or that is done at once, lasts its turns without being ticked.
        yield return Wait.For(PassTurns(ticks: !EndsWithShot && idHero != HeroID.Croco));
        if (EndsWithShot)
            yield return Wait.For(Shoot(delay: idHero == HeroID.Shaker ? 1.8f : 0.2f));
    }

    private IEnumerator<Wait> PassTurns(bool ticks)
    {
        if (idHero == HeroID.Smush)
            yield return Wait.Seconds(2.2f);

        // Counts down so that the hero is told how many turns are left: a countTurn of 3 ticks
        // with 3, 2 and 1, and 0 skips the loop.
        for (int turn = cfSkill.countTurn; turn > 0; turn--)
        {
            if (ticks)
                heroControl.SkillMaintainHandle(turn);
            yield return Wait.Seconds(TurnSeconds);
        }
    }

    private IEnumerator<Wait> Shoot(float delay)
    {
        yield return Wait.Seconds(delay);
        if (idHero == HeroID.SpartanBoy)
        {
            Skills[SkillIndex.SpartanBoy_Effect].SetActive(false);
            // Hung on the weapon before it is fired, so that the skill travels with the shot.
            Skills[SkillIndex.SpartanBoy_Skill].SetParent(weaponPlayerControl.Node);
            Skills[SkillIndex.SpartanBoy_Skill].SetActive(true);
        }

        weaponViewPlayer.SetToFireAnim(1);
        weaponPlayerControl.Fire(
            heroGO.Get<HeroView>().GetAttackUpPosition(1), heroControl.topPos!.Position, Land, FlightSeconds);
    }

    /// <summary>
    /// Only SpartanBoy and Shaker get here, as EndsWithShot holds for them alone. Shaker's effect
    /// appears on the dummy, SpartanBoy's on the hero himself.
    /// </summary>
    private void Land()
    {
        var (effect, position) = idHero == HeroID.Shaker
            ? (Skills[SkillIndex.Sharker_Hit], heroControl.topPos!.Position)
            : (Skills[SkillIndex.SpartanBoy_Healing], heroGO.Position);
        effect.SetActive(true);
        effect[0].Position = position;
        effect[0].Reactivate();
    }

    private IEnumerator<Wait> DemonstrateOnBlocks()
    {
        var angels = skillType3.Find("Skill").Hidden();
        var cracks = skillType3.Find("Shatter_Rocks_1").Hidden();
        var bursts = skillType3.Find("Shatter_Rocks_2").Hidden();
        var blocks = skillType3.Find("P2");
        blocks.SetActive(true);
        yield return Wait.Seconds(FirstDelay);

        angels.Replay();
        yield return Wait.Seconds(3.3f);

        cracks.Replay();
        angels.SetActive(false);
        yield return Wait.Seconds(2);

        // Comes 6.3 seconds after the routine starts. The blocks vanish in the same step as the
        // bursts begin, so that the effect covers their going.
        bursts.Replay();
        blocks.SetActive(false);
        cracks.SetActive(false);
    }
}
