/*
 * Casts each hero's skill in a staged match and compares what both sides lost, or the blocks left
 * on the board, with the skill's Value and Ticks as Duel reads them from the tables. Most tests
 * run twice, with the hero as the player and as the computer's side. Cast leaves the turn where it
 * is, while Attack and Pass hand it on, so the calls between a cast and a check settle both who
 * acts and how far the skill has run. The boss tests read BossDame in place of the rival's hit
 * points.
 */
using static Zorvantide.Game.Foundation.GameDefines;
using static Zorvantide.Tests.Combatants.Duel;

namespace Zorvantide.Tests.Combatants;

public sealed class SkillTests
{
    /// <summary>
    /// True puts the hero on the player's side, false on the computer's. HeroTests draws on it too.
    /// </summary>
    public static TheoryData<bool> BothSides => [true, false];

    [Theory, MemberData(nameof(BothSides))]
    public void Autobot_repairs_a_wound_but_never_beyond_full(bool asPlayer)
    {
        using var duel = new Duel(HeroID.AutoBot, asPlayer);
        duel.Attack(1);
        // This is the rival's attack. It costs one point more than a cast restores, so the first
        // cast leaves 1 missing.
        duel.Attack(duel.Value + 1);
        Cast();
        Assert.Equal((1, 1), duel.Lost);
        Assert.True(duel.Shows(SkillIndex.Autobot_Skill));
        // An even number of turns comes back to the hero. The second cast could restore Value but
        // only 1 is missing, so the loss stops at 0.
        Pass(20);
        Cast();
        Assert.Equal((0, 1), duel.Lost);
    }

    [Theory, MemberData(nameof(BothSides))]
    public void A_skill_that_appears_nowhere_casts_nothing(bool asPlayer)
    {
        using var duel = new Duel(HeroID.AutoBot, asPlayer);
        duel.Attack(1);
        duel.Attack(duel.Value + 1);
        // Changes the loaded row in place, so it has to come before the cast. The wound of Value +
        // 1 then stays as it was.
        ConfigManager.configSkill.GetConfigByHeroID((int)HeroID.AutoBot + 1)!.posAppear = 3;

        Cast();

        Assert.Equal((duel.Value + 1, 1), duel.Lost);
        Assert.False(duel.Shows(SkillIndex.Autobot_Skill));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Castukys_thorns_hurt_an_attacker_until_they_wither(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Castuky, asPlayer);
        Cast();
        Pass();
        // The rival strikes here, and the thorns return Value for each of the 2 points it deals.
        duel.Attack(2);
        Assert.Equal((2, 2 * duel.Value), duel.Lost);
        Assert.True(duel.Shows(SkillIndex.Castuky_Skill));
        // The turn is the hero's again after the attack, so an odd number of passes makes the
        // rival the attacker once more, now with the thorns gone.
        SwapSidesAfter(duel.Ticks);
        duel.Attack(1);
        Assert.Equal((3, 2 * duel.Value), duel.Lost);
        Assert.False(duel.Shows(SkillIndex.Castuky_Skill));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void BigBoars_armour_wears_down_over_turns_and_breaks(bool asPlayer)
    {
        using var duel = new Duel(HeroID.BigBoar, asPlayer);
        Cast();
        Pass();
        // Uses up all but one point of the armour. The next attack of 3 loses that one point to it
        // and takes 2.
        duel.Attack(duel.Value - 1);
        Assert.Equal((0, 0), duel.Lost);
        Pass();
        duel.Attack(3);
        Assert.Equal((2, 0), duel.Lost);
        Assert.Equal((false, true), (duel.Shows(SkillIndex.Bigboar_Skill), duel.Shows(SkillIndex.Bigboar_Disappear)));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Chickys_bomb_counts_down_and_hurts_only_on_the_last_tick(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Chicky, asPlayer);
        Cast();
        // One turn short of the full count the label reads 2 and nothing is lost yet.
        Pass(duel.Ticks - 1);
        duel.Game.Wait(0.5);
        Assert.Equal(("2", (0, 0)), (duel.Game.Text("Chicky_Skill/count"), duel.Lost));
        // A negative horizontal scale would show the number back to front, which could happen on
        // the side that faces the other way.
        Assert.True(duel.Game.Find("Chicky_Skill").ToCanvas.M11 > 0, "the number is mirrored");
        Pass();
        Assert.False(duel.Shows(SkillIndex.Chicky_Skill));
        // The loss is read two turns after the bomb has vanished and is still a single Value.
        Pass(2);
        Assert.Equal((0, duel.Value), duel.Lost);
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Smushs_poison_hurts_at_every_tick_and_ends_no_turn(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Smush, asPlayer);
        var castAt = Turn;
        Cast();
        // Runs one round past the last tick to show that the poison stops. With 3 ticks the losses
        // are 1, 2, 3 and 3 times Value, and the effect shows in the first two rounds only. The
        // turn moves by one a round, so it comes from Pass and not from the poison.
        for (var tick = 1; tick <= duel.Ticks + 1; tick++)
        {
            Pass();
            duel.Game.Wait(1.5);
            Assert.Equal((castAt + tick, (0, Math.Min(tick, duel.Ticks) * duel.Value)), (Turn, duel.Lost));
            Assert.Equal(tick < duel.Ticks, duel.Shows(SkillIndex.Smush_Skill));
        }
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Crocos_bite_heals_what_it_takes_and_his_later_attacks_do_not(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Croco, asPlayer);
        Pass();
        // The rival wounds the hero first, as healing could not be seen at full hit points.
        duel.Attack(5);
        Cast();
        duel.Game.Wait(1.4);
        Assert.Equal((5, 0), duel.Lost);
        // The bite lands between 1.4 and 2.6 seconds after the cast. It moves Value from the rival
        // to the hero, and the attack that follows adds 1 to the rival's loss without healing.
        duel.Game.Wait(1.2);
        duel.Attack(1);
        Assert.Equal((5 - duel.Value, duel.Value + 1), duel.Lost);
    }

    [Theory, MemberData(nameof(BothSides))]
    public void SpartanBoys_attacks_heal_from_the_cast_to_the_last_tick(bool asPlayer)
    {
        using var duel = new Duel(HeroID.SpartanBoy, asPlayer);
        Pass();
        duel.Attack(5);
        Cast();
        duel.Attack(1);
        // The healing is the skill's Value and not the damage dealt, which is only 1 here.
        Assert.Equal((5 - duel.Value, 1), duel.Lost);
        // The rival is to move after the attack, so the odd number of passes returns to the hero,
        // whose next hit no longer heals.
        SwapSidesAfter(duel.Ticks);
        duel.Attack(1);
        Assert.Equal((5 - duel.Value, 2), duel.Lost);
        Assert.False(duel.Shows(SkillIndex.SpartanBoy_Effect));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void AlphaXs_barrage_lands_after_four_seconds_and_holds_the_computer_till_then(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Alpha_x, asPlayer);
        Cast();
        duel.Game.Wait(3.9);
        // Only the computer's side is held by isUseSkill; a player's cast leaves the flag down
        // from the start.
        Assert.Equal((!asPlayer, (0, 0)), (duel.Hero.isUseSkill, duel.Lost));
        duel.Game.Wait(0.2);
        Assert.Equal((false, (0, duel.Value)), (duel.Hero.isUseSkill, duel.Lost));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Sharkers_rage_costs_him_a_point_and_multiplies_his_hits_while_it_lasts(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Shaker, asPlayer);
        Cast();
        duel.Game.Wait(2.5);
        Assert.Equal((1, 0), duel.Lost);
        duel.Attack(2);
        // The attack of 2 was multiplied by Value. Once the rage has run out, the last attack adds
        // a plain 1 to that.
        SwapSidesAfter(duel.Ticks);
        duel.Attack(1);
        Assert.Equal((1, 2 * duel.Value + 1), duel.Lost);
        Assert.False(duel.Shows(SkillIndex.Sharker_Effect));
    }

    [Theory, MemberData(nameof(BothSides))]
    public void Bunnies_angels_take_blocks_away_while_the_computer_waits(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Bunnie, asPlayer);
        LayBlocks(14);
        Cast();
        duel.Game.Wait(5);
        // At five seconds the angels are still at work, and by six they have taken Value blocks.
        Assert.Equal(!asPlayer, duel.Hero.isUseSkill);
        duel.Game.Wait(1);
        Assert.Equal((false, 14 - duel.Value), (duel.Hero.isUseSkill, BoardView.Instance.GetBlockCountOnMap()));
    }

    [Fact]
    public void The_players_angels_free_the_computer_when_they_are_done()
    {
        using var duel = new Duel(HeroID.Bunnie);
        LayBlocks(14);
        Cast();
        Pass();
        // The flag is raised by hand, as the computer casts nothing here. Only the player's angels
        // can lower it, between 5.7 and 5.9 seconds after their cast.
        Match.enemyBaseControl.isUseSkill = true;
        duel.Game.Wait(5.7);
        Assert.True(Match.enemyBaseControl.isUseSkill);
        duel.Game.Wait(0.2);
        Assert.Equal((false, 14 - duel.Value), (Match.enemyBaseControl.isUseSkill, BoardView.Instance.GetBlockCountOnMap()));
    }

    [Fact]
    public void The_players_angels_leave_the_computer_waiting_for_its_own_to_be_done()
    {
        using var duel = new Duel(HeroID.Bunnie, rival: HeroID.Bunnie);
        int Angels() => PoolManager.Instance.lstPool[BoardPools.Angel].pooledObjects.Count(angel => angel.ActiveSelf);
        LayBlocks(30);
        Cast();
        Pass();
        duel.Game.Wait(2);
        Cast();
        // More angels than one cast sends out means that both flights are in the air together.
        Assert.True(Angels() > duel.Value);

        // Six seconds after the player's cast its angels are done, but only four after the
        // computer's, so the flag must stay up. It falls between 5.7 and 5.9 seconds after the
        // computer's own cast.
        duel.Game.Wait(4);
        Assert.Equal((true, 0), (Match.enemyBaseControl.isUseSkill, Angels()));
        duel.Game.Wait(1.7);
        Assert.True(Match.enemyBaseControl.isUseSkill);
        duel.Game.Wait(0.2);
        Assert.False(Match.enemyBaseControl.isUseSkill);
    }

    /// <summary>
    /// The two numbers are multiples of Value: Croco deals it once to the boss and clears twice as
    /// many blocks. Shaker has zeros because his skill only strengthens later attacks.
    /// </summary>
    [Theory]
    [InlineData(HeroID.AutoBot, 0, 1)]
    [InlineData(HeroID.Castuky, 1, 0)]
    [InlineData(HeroID.Chicky, 1, 0)]
    [InlineData(HeroID.Croco, 1, 2)]
    [InlineData(HeroID.Alpha_x, 1, 0)]
    [InlineData(HeroID.Bunnie, 0, 1)]
    [InlineData(HeroID.Shaker, 0, 0)]
    [InlineData(HeroID.Smush, 3, 0)]
    public void Against_the_boss_a_skill_deals_damage_or_clears_blocks(HeroID hero, int hits, int clearings)
    {
        using var duel = new Duel(hero, mode: GameMode.Boss);
        LayBlocks(14);
        Cast();
        // Lets the skills that work by turns run out, and the wait after it lets the timed ones
        // land. The turn may not move during that wait.
        Pass(duel.Ticks);
        var turn = Turn;
        duel.Game.Wait(6);
        Assert.Equal((hits * duel.Value, 14 - clearings * duel.Value), (Match.BossDame, BoardView.Instance.GetBlockCountOnMap()));
        Assert.Equal(turn, Turn);
    }

    [Fact]
    public void Against_the_boss_SpartanBoys_hits_clear_blocks_while_his_steal_lasts()
    {
        using var duel = new Duel(HeroID.SpartanBoy, mode: GameMode.Boss);
        LayBlocks(14);
        int Blocks() => BoardView.Instance.GetBlockCountOnMap();
        Cast();
        // A miss passes the turn at once and clears nothing, even with the steal active.
        Score(0);
        Pass();
        Assert.Equal(14, Blocks());

        duel.Attack(1);
        Assert.Equal((1, 14 - duel.Value), (Match.BossDame, Blocks()));

        // The miss, the pass and the attack have used three turns since the cast, so this
        // completes the count. If that leaves the boss to move, one more pass returns to the hero.
        Pass(duel.Ticks - 3);
        if (!TurnManager.IsPlayerTurn(Turn)) Pass();
        duel.Attack(1);
        Assert.Equal((2, 14 - duel.Value), (Match.BossDame, Blocks()));
    }

    [Fact]
    public void A_demonstration_shows_every_skill_and_touches_no_match()
    {
        using var game = Driver.Veteran();
        var (stand, dummy) = (game.Stage.Add(new Node("stand")), game.Stage.Add(new Node("dummy")));
        // Skills without prefabs have no particles to look for.
        foreach (var skill in ConfigManager.configSkill.records.Where(skill => skill.prefabCount > 0))
        {
            FXManager.instance.GetSkillPlayer((HeroID)(skill.heroId - 1), skill.prefabCount, stand);
            var hero = HeroManager.Instance.ActiveHeroPlayer(skill.heroId, stand).Get<HeroBaseControl>();
            hero.isPlayer = true;
            hero.OnSetSkillInfo();
            hero.OnSetupSkill();
            hero.OnSkill(dummy);
            game.Wait(0.5);
            Assert.Contains(stand.GetAllInChildren<ParticleSystem>(), effect => effect.ParticleCount > 0);

            // No match has been played, so reaching for one would throw.
            for (var turn = skill.countTurn; turn > 0; turn--) hero.SkillMaintainHandle(turn);
            // With the half second above this outlasts the four seconds that a barrage takes in a
            // match, so a delayed step that reached for the match would throw here.
            game.Wait(4);
        }
    }

    // An odd number of turns, so that the other side is to move.
    private static void SwapSidesAfter(int ticks) => Pass(ticks | 1);

    /// <summary>
    /// The gap after each block keeps every row from being full. At most 32 blocks fit on the 64
    /// cells.
    /// </summary>
    private static void LayBlocks(int count) => Lay(string.Concat(Enumerable.Repeat("#.", count)));
}
