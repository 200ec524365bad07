/*
 * Plays hits, misses and casts in staged matches and checks the hit points, turn numbers, poses
 * and effect nodes that follow. Most tests build a Duel, which hands over at the turn of the hero
 * under test, and then move for whichever side is due, so the order of Attack, Score, Cast and
 * Pass decides who acts. The last two tests play no match: they start a Driver and inspect the
 * figure that HeroManager places on a marker node.
 */
using static Zorvantide.Game.Foundation.GameDefines;
using static Zorvantide.Tests.Combatants.Duel;

namespace Zorvantide.Tests.Combatants;

public sealed class HeroTests
{
    /// <summary>
    /// Enum.GetValues sorts by number, and the slice drops the highest value, so a new hero is
    /// tested only if its number lies below that one.
    /// </summary>
    public static TheoryData<HeroID> Heroes => [.. Enum.GetValues<HeroID>()[..^1]];

    [Theory, MemberData(nameof(Heroes))]
    public void Every_attack_lands_its_strength_up_and_down_and_ends_one_turn(HeroID hero)
    {
        using var duel = new Duel(hero, rival: hero);
        var first = Turn;
        // The hit points are refilled before the two attacks, so Lost holds the damage of one
        // round. The first attack is the hero's and the second its rival's, which costs both sides
        // the same. Damage stops at 5: six lines still take 5.
        for (var lines = 1; lines <= 6; lines++)
        {
            (Match.CurHPHero, Match.CurHPEnemy) = (Match.maxHPHero, Match.maxHPEnemy);
            duel.Attack(lines);
            duel.Attack(lines);
            Assert.Equal((Math.Min(lines, 5), Math.Min(lines, 5)), duel.Lost);
        }

        // The extra two seconds would let a hit that ends its turn twice show up in the count. Six
        // rounds of two attacks make exactly 12 turns.
        duel.Game.Wait(2);
        Assert.Equal(first + 12, Turn);
        Assert.DoesNotContain(["WeaponPlayer", "WeaponEnemy", "HpPlayer", "HpEnemy", "hit", "LV5"], duel.Game.Sees);
    }

    [Theory, MemberData(nameof(Heroes))]
    public void The_opponent_keeps_its_head_under_the_top_of_the_screen(HeroID hero)
    {
        using var duel = new Duel(hero, asPlayer: false);
        var figure = duel.Hero.dataBinding.Skeleton;
        // The opponent attacks downwards, so attack clips without "Down" in their name are left
        // out, while clips that are no attack at all stay in.
        foreach (var clip in figure.Data!.Clips.Where(clip => clip.Name.Contains("Down") || !clip.Name.Contains("Attack")))
        {
            // Stepping frame by frame checks the crown through the whole clip and not only in its
            // end pose. The height is compared with half the canvas, since it is measured from the
            // middle of the screen.
            for (figure.Animator.Play(clip); figure.Animator.Time < clip.Duration; duel.Game.Step())
            {
                var top = figure.BonePosition("crown").Y * Canvas.PixelsPerUnit;
                Assert.True(top <= Canvas.Height / 2, $"{clip.Name} reaches {top}");
            }
        }
    }

    [Theory]
    [InlineData(6, typeof(FSMIdleState))]
    [InlineData(7, typeof(FSMScareState))]
    public void A_nearly_full_line_scares_a_hero_and_a_miss_passes_the_turn_at_once(int blocks, Type pose)
    {
        using var duel = new Duel(HeroID.Chicky);
        Lay(new string('#', blocks));
        var turn = Turn;
        // No frame is stepped between the miss and the check, so the turn has to change within
        // this very call.
        Score(0);
        Assert.Equal((turn + 1, pose), (Turn, duel.Hero.currentState!.GetType()));
    }

    [Theory, MemberData(nameof(SkillTests.BothSides), MemberType = typeof(SkillTests))]
    public void A_skill_hit_during_the_wind_up_counts_and_the_attack_goes_on(bool asPlayer)
    {
        using var duel = new Duel(HeroID.Shaker, asPlayer);
        Cast();
        // Stops just short of the end of the roar, so the attack starts while the cast is still
        // winding up. The two lines still count Value times each, and the one point that the hero
        // lost is the price of the skill.
        duel.Game.Wait(SkillEffects.RoarTime - 0.05);
        duel.Attack(2);
        Assert.Equal((1, 2 * duel.Value), duel.Lost);
    }

    [Fact]
    public void A_normal_hit_ends_its_turn_once_between_any_skill_hits()
    {
        using var duel = new Duel(HeroID.AutoBot);
        var turn = Turn;
        // The rival is marked as hurt by a skill before the normal hit arrives, and a skill hit
        // follows 0.2 seconds later. Both take their point, yet the turn goes up by one only.
        Match.enemyBaseControl.isHurtBySkill = true;
        BoardView.Instance.OnEnemyReceiveDame(1);
        duel.Game.Wait(0.2);
        BoardView.Instance.OnSkillDame(1);
        duel.Game.Wait(3);
        Assert.Equal((turn + 1, (0, 2)), (Turn, duel.Lost));
    }

    [Fact]
    public void A_match_given_up_in_the_middle_of_a_cast_and_a_shot_leaves_nothing_to_the_next()
    {
        using var duel = new Duel(HeroID.Alpha_x, asPlayer: false);
        Cast();
        Score(1);
        duel.Game.Until("Impact_LV1");
        Match.QuitGame();
        duel.Game.Wait(0.6);
        // Makes sure that the abandoned cast really is still pending, as the checks after the
        // rematch would otherwise prove nothing.
        Assert.True(duel.Hero.isUseSkill);
        duel.Rematch(hero: 1);
        // Longer than the four seconds the barrage needs to land, so a leftover one would cost hit
        // points here.
        duel.Game.Wait(5);
        Assert.Equal((false, (0, 0)), (duel.Hero.isUseSkill, duel.Lost));
        Assert.False(duel.Game.Sees("Impact_LV1"));
    }

    [Fact]
    public void A_set_up_releases_the_effects_that_the_last_match_left()
    {
        using var duel = new Duel(HeroID.BigBoar, mode: GameMode.Boss);
        Cast();
        duel.Rematch(hero: 2);
        // An underscore in the name tells effect nodes from the figure's other children. Hero ids
        // are the enum's numbers plus one, and id 2 brings Castuky's effects, so a node left by
        // BigBoar would make the list differ.
        var effects = Match.heroBaseControl.Node.Children.Select(child => child.Name).Where(name => name.Contains('_'));
        Assert.Equal(["Castuky_123", "Castuky_45", "Castuky_Skill", "Castuky_Appear", "Castuky_Disappear"], effects);
    }

    [Fact]
    public void A_revive_defuses_the_bomb_beside_the_player()
    {
        using var duel = new Duel(HeroID.Chicky, asPlayer: false);
        Cast();
        // With one hit point left, the opponent's single line is enough to beat the player while
        // the bomb is still counting.
        Match.CurHPHero = 1;
        Score(1);
        duel.Game.Wait(5);
        Match.Revive();
        BoardView.Instance.Halt();
        var revived = duel.Lost;
        Assert.False(duel.Shows(SkillIndex.Chicky_Skill));
        // Plays out the bomb's full count, after which the loss must still be what it was right
        // after the revive.
        Pass(duel.Ticks);
        Assert.Equal(revived, duel.Lost);
    }

    [Fact]
    public void Every_hero_is_struck_at_its_own_chest_even_when_shown_on_a_marker_that_grows_from_nothing()
    {
        using var game = Driver.Veteran();
        var marker = new Node("marker").At(40, 60);
        game.Stage.Add(new Node("dialog", marker).Sorted(SortingLayer.Dialog));
        foreach (var id in Enumerable.Range(1, 10))
        {
            // The figure is placed while the marker has no size, and only then does the marker
            // grow, mirrored by the negative X. A target worked out once at zero scale would end
            // up in the wrong place.
            marker.Scaled(0, 0);
            var figure = HeroManager.Instance.ActiveHeroPlayer(id, marker);
            marker.Scaled(-0.8f, 0.8f);
            var (target, crown) = (figure.Find(HeroView.Target).Position, figure.Get<SkeletonView>().BonePosition("crown"));
            Assert.Equal(figure.Position.X, target.X, 0.01f);
            // Zero is the figure's own position and one its crown, so the target has to lie
            // between 40 and 60 percent of the height.
            Assert.InRange((target.Y - figure.Position.Y) / (crown.Y - figure.Position.Y), 0.4f, 0.6f);
        }
    }

    [Fact]
    public void The_shared_figure_moves_above_each_marker_and_changes_parts_only_with_the_hero()
    {
        using var game = Driver.Veteran();
        var marker = new Node("marker").At(40, 60);
        game.Stage.Add(new Node("dialog", marker).Sorted(SortingLayer.Dialog, 120));
        var figure = HeroManager.Instance.ActiveHeroPlayer(3, marker);
        var logic = figure.Get<HeroBaseControl>();
        Assert.Same(logic, HeroManager.Instance.ActiveHeroPlayer(3, marker).Get<HeroBaseControl>());

        HeroManager.Instance.ActiveHeroPlayer(9, marker);
        game.Step();
        // The node from the first call is checked after the change to hero 9, which shows that it
        // was reused, and Single shows that hero 3's logic and binding are gone.
        Assert.IsType<HeroSharkerControl>(Assert.Single(figure.Components.OfType<HeroBaseControl>()));
        Assert.Same(Assert.Single(figure.Components.OfType<BaseDataBinding>()), figure.Get<HeroBaseControl>().dataBinding);
        var canvas = figure.Get<Canvas>();
        // The figure's canvas sorts one above the dialog's 120.
        Assert.Equal((marker.Position, SortingLayer.Dialog, 121), (figure.Position, canvas.Layer, canvas.Order));
    }
}
