/*
 * Follows the boss match through its cycle: the player scores or skips, the boss flinches if hit,
 * lands and drops blocks, and the turn returns to the player. Bout sets up the board and drives
 * the clock, while its Bot waits for the player's next turn. The player's health is tied to the
 * board here, as 100 less the blocks on it. The later tests revive a lost match, which must keep
 * that sum and the order of turns intact.
 */
namespace Zorvantide.Tests.Matches;

public sealed class BossTests
{
    [Fact]
    public void A_hit_is_counted_and_the_dropped_blocks_cost_the_player_room()
    {
        using var bout = new Bout(GameMode.Boss);

        bout.ScoreOneLine();
        bout.Bot.UntilMyTurn();

        var dropped = bout.Match.bossControl.tileCount;
        // The scored line has left the board, so what remains is the drop alone.
        Assert.Equal(dropped, bout.Cells.Count);
        Assert.Equal(100 - dropped, bout.Match.CurHPHero);
        Assert.Equal(("1", "1"), (bout.Game.Text("currentDamage/lblDamage"), bout.Game.Text("bestDamage/lblDamage")));
    }

    [Fact]
    public void The_bosss_blocks_keep_their_size_in_the_tray()
    {
        using var bout = new Bout(GameMode.Boss);
        var boss = bout.Match.bossControl;
        // A size other than one makes it visible if ResetListTile puts its own scale on the pooled
        // blocks.
        foreach (var block in PoolManager.Instance.lstPool[BoardPools.BossBlock].pooledObjects)
            block.SetScale(2);

        boss.ResetListTile();

        Assert.All(boss.lsTile, block => Assert.Equal(new Vector2(2), block.Node.Scale));
    }

    [Fact]
    public void The_trays_blocks_stand_half_a_unit_apart_without_covering_each_other()
    {
        using var bout = new Bout(GameMode.Boss);
        var boss = bout.Match.bossControl;
        boss.tileCount = 8;

        boss.ResetListTile();
        bout.Game.Wait(0.35);

        for (var i = 1; i < boss.lsTile.Count; i++)
        {
            var (left, right) = (boss.lsTile[i - 1].Node, boss.lsTile[i].Node);
            // Positions are in units but picture widths in pixels, so the gap is converted before
            // the two are compared.
            var gap = (right.Position.X - left.Position.X) * Canvas.PixelsPerUnit;
            Assert.Equal(BossControl.TILE_OFFSET_DISTANCE * Canvas.PixelsPerUnit, gap, 0.1);
            // Two centred blocks do not overlap as long as half of each width together is no more
            // than the distance between their centres.
            Assert.InRange(Width(left) / 2 + Width(right) / 2, 0, gap);
        }

        // A cube without a size of its own is drawn at its picture's.
        static float Width(Node block)
        {
            var cube = block.Find<Image>("cube");
            return cube.Sprite!.Size.X * cube.Node.Scale.X * block.Scale.X;
        }
    }

    [Fact]
    public void Skill_hits_during_the_flinch_and_the_stomping_neither_stall_nor_repeat_the_drop()
    {
        using var bout = new Bout(GameMode.Boss);
        var turn = bout.Turns.curTurn;
        bout.ScoreOneLine();
        bout.Game.Until(() => bout.Match.BossDame == 1);

        // The first skill hit falls into the flinch, as the line's damage has just been counted.
        // The second comes once the boss is landing.
        bout.Board.OnSkillDame(2);
        bout.Game.Until("BossLanding/BossLanding");
        bout.Board.OnSkillDame(2);
        // Forgets what was heard up to the second hit, so that only later quakes are counted
        // below.
        bout.Game.Heard.Clear();
        bout.Bot.UntilMyTurn();

        // The boss's turn is turn + 1 and the player's next one turn + 2. The damage is 1 for the
        // line and 2 for each skill hit, 5 in all.
        Assert.Equal((turn + 2, 5), (bout.Turns.curTurn, bout.Match.BossDame));
        Assert.Equal(bout.Match.bossControl.tileCount, bout.Cells.Count);
        // Fewer quakes than blocks may follow the second hit. A full number would mean that the
        // drop had started over.
        Assert.True(bout.Game.Heard.Count(sound => sound == "Boss_Earthquake") < bout.Match.bossControl.tileCount);
    }

    [Fact]
    public void A_flinch_that_outlasts_the_players_turn_is_played_again_and_then_the_boss_drops()
    {
        using var bout = new Bout(GameMode.Boss);
        var turn = bout.Turns.curTurn;
        bout.ScoreOneLine();
        bout.Game.Until(() => bout.Match.BossDame == 1);

        // Ends the player's turn by hand while the boss is still flinching, so the flinch runs
        // into the boss's own turn.
        bout.Turns.EndTurn();
        bout.Game.Until("BossLanding/BossLanding");
        Assert.Equal(turn + 1, bout.Turns.curTurn);

        bout.Bot.UntilMyTurn();
        Assert.Equal((turn + 2, bout.Match.bossControl.tileCount), (bout.Turns.curTurn, bout.Cells.Count));
    }

    [Fact]
    public void Armour_blows_the_drop_away()
    {
        using var bout = new Bout(GameMode.Boss, Bout.BigBoar);
        bout.Cast();

        bout.Skip();
        bout.Bot.UntilMyTurn();

        // The board was empty before the boss's turn, so a block left here could only come from
        // the drop.
        Assert.True(bout.Cells.IsEmpty);
    }

    [Fact]
    public void The_boss_drops_more_blocks_as_the_fight_goes_on()
    {
        using var bout = new Bout(GameMode.Boss);
        // The drop is 2 blocks from turn 0, 3 from turn 10 and 4 from turn 22.
        var (fromTurn, blocks) = (new[] { 0, 10, 22 }, new[] { 2, 3, 4 });
        while (bout.Turns.curTurn < 25)
        {
            // Empties the board each round, so that the count below holds only the new cube and
            // the latest drop.
            bout.Lay();
            bout.Bot.Place(bout.Give(Bout.Cube), default);
            bout.Bot.UntilMyTurn();

            // It is the player's turn again, so the boss moved one turn earlier. For a boss turn
            // of 15 the last start not above it is 10, which gives 3 blocks, or 4 with the cube.
            var bossTurn = bout.Turns.curTurn - 1;
            Assert.Equal(blocks[Array.FindLastIndex(fromTurn, turn => turn <= bossTurn)], bout.Cells.Count - 1);
        }
    }

    [Fact]
    public void The_boss_drops_no_more_than_there_is_room_for()
    {
        using var bout = new Bout(GameMode.Boss);
        bout.Match.bossControl.tileCount = 10;
        // One gap in each row and column makes eight gaps for ten blocks. Filling them completes
        // all the lines, which is why the board ends up empty.
        bout.Lay(".#######", "#.######", "##.#####", "###.####", "####.###", "#####.##", "######.#", "#######.");

        bout.Game.Click("btn_skip");
        bout.Bot.UntilMyTurn();

        Assert.True(bout.Cells.IsEmpty);
    }

    [Fact]
    public void A_revive_after_the_third_skip_thins_the_board_and_is_the_players_turn()
    {
        using var bout = new Bout(GameMode.Boss);
        for (var i = 0; i < 3; i++)
            bout.Skip();
        bout.Lay(Bout.Sieve[..5]);

        bout.Revive();
        // The revive cuts the blocks down to 19, and health follows as 100 - 19 = 81.
        Assert.Equal((19, 81, true), (bout.Cells.Count, bout.Match.CurHPHero, bout.Board.IsPlayerToMove));

        bout.Game.Wait(0.5);
        bout.Skip();
        bout.Bot.UntilMyTurn();
        // The count equals the drop alone, so none of the nineteen is left by then.
        Assert.Equal(bout.Match.bossControl.tileCount, bout.Cells.Count);
    }

    [Fact]
    public void A_revive_after_a_stuck_board_passes_the_bosss_turn_to_the_player()
    {
        using var bout = new Bout(GameMode.Boss);
        bout.Lay(Bout.Sieve);
        bout.Give(Bout.BigSquare);
        var turn = bout.Turns.curTurn;
        // Opens the player's turn again with the sieve and a big square that does not fit, so the
        // match ends on a stuck board.
        bout.Turns.Revive(turn - 1);

        bout.Revive();
        Assert.Equal((turn + 2, 19, true), (bout.Turns.curTurn, bout.Cells.Count, bout.Board.IsPlayerToMove));
    }

    [Fact]
    public void A_revive_leaves_nineteen_blocks_when_angels_are_already_on_their_way()
    {
        using var bout = new Bout(GameMode.Boss, Bout.Bunnie);
        for (var i = 0; i < 3; i++)
            bout.Skip();
        bout.Lay(Bout.Sieve[..5]);
        bout.Board.SkillBunnie(3);

        bout.Revive();
        // The three blocks picked by the angels still stand but no longer count: 22 cells, 19
        // counted. Thinning by the cells instead would leave only 16 once the angels are done.
        Assert.Equal((22, 19), (bout.Cells.Count, bout.Board.GetBlockCountOnMap()));

        bout.Game.Wait(5.5);
        Assert.Equal((19, 81), (bout.Cells.Count, bout.Match.CurHPHero));
    }
}
