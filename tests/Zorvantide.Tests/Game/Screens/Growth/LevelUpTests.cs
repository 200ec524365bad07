/*
 * Checks what makes a player stronger: upgrading heroes and skills, watching a skill's
 * demonstration, buying a hero and unlocking a mode. The tests start a veteran's game, open the
 * dialog by its buttons and look at fixed moments of its animation. Those moments matter, because
 * payment, effects and buttons come partway through. The expected figures are read from
 * ConfigManager where they depend on its tables.
 */
namespace Zorvantide.Tests.Screens;

public sealed class LevelUpTests
{
    private static DataAPIManager Player => DataAPIManager.Instance;

    [Fact]
    public void A_hero_pays_for_one_level_when_its_fragments_have_drained()
    {
        using var game = Driver.Veteran(player => player.playerDeck.heroes[0].fragment = 7);
        game.OpenUpgrades();

        // The second click and the Escape below must neither buy another level nor cut the
        // animation short.
        game.DoubleClick("card/btn_upgrade");
        var hp = ConfigManager.configHeroUpgrade[1].hp;
        var attribute = game.Find("HeroUpgradeDialog").Find("attribute");
        // The panel is still hidden, but its labels are already filled in, so they are read from
        // the nodes directly.
        Assert.False(attribute.ActiveSelf);
        Assert.Equal(FormattableString.Invariant($"{hp[0]} +{hp[1] - hp[0]}"),
            $"{attribute.Find<Label>("lblCurrent").Text} {attribute.Find<Label>("lblUpgrade").Text}");

        game.Escape();
        game.Wait(1.5);
        Assert.Equal(("Level 1", "1/2"), (game.Text("HeroUpgradeDialog/level"), game.Text("HeroUpgradeDialog/fragment")));
        // After 1.5 seconds the fragments are still draining, and neither the level nor the coins
        // have changed yet.
        Assert.Equal(VeteranSave.Coins, Player.GetCoin());

        game.Wait(1.5);
        Assert.Equal(("Level 2", FormattableString.Invariant($"{hp[1]} +{hp[1] - hp[0]}")),
            (game.Text("HeroUpgradeDialog/level"), game.Text("HeroUpgradeDialog/attribute")));
        game.UntilGone("HeroUpgradeDialog", seconds: 2);
        // One level costs 2 fragments and 100 coins: 7 - 2 leaves 5, now measured against the 4
        // needed for the next level.
        Assert.Equal((2, VeteranSave.Coins - 100, "5/4"), (Player.GetLevelHero(1), Player.GetCoin(), game.Text("card/fragment")));
    }

    [Fact]
    public void A_skill_gains_a_star_for_gems()
    {
        using var game = Driver.Veteran(player => player.playerDeck.heroes[0].skill.fragment = 5);
        game.OpenUpgrades();

        game.DoubleClick("Skills/btn_upgrade");
        game.Until("attributes/Upgrade", seconds: 3);
        Assert.Equal(2, game.FindAll("SkillUpgradeDialog/star_unlock/star").Count);
        // Both levels describe the skill in the same words, so the star is what shows the gain.
        Assert.Equal(("Repairs 2 HP at once.", "Repairs 2 HP at once."),
            (game.Text("attributes/Current"), game.Text("attributes/Upgrade")));

        game.UntilGone("SkillUpgradeDialog", seconds: 2.5);
        // The star took 4 of the 5 fragments and 15 gems, paid once despite the double click.
        Assert.Equal((2, VeteranSave.Gems - 15, "1/10"),
            (Player.GetLevelSkill(1), Player.GetGem(), game.Text("Skills/fragment")));
    }

    [Theory]
    [InlineData(1.3)]
    [InlineData(10)]
    public void Every_demonstration_changes_nothing_and_leaves_nothing_behind(double seconds)
    {
        using var game = Driver.Veteran();
        game.OpenHeroSelection();
        for (int heroId = 1; heroId <= GameDefines.HeroCount; heroId++)
        {
            game.BrowseTo(heroId);
            game.Click("btn_Skill");
            game.Wait(seconds);
            game.Escape();
            game.Click("SkillInfoDialog/btn_cancel");
            game.UntilGone("SkillInfoDialog");

            // Only sounds made after closing count. Four quiet seconds show that no delayed effect
            // is still waiting to go off.
            game.Heard.Clear();
            game.Wait(4);
            Assert.DoesNotContain(game.Heard, sound => sound.Contains("Skill"));
            Assert.Empty(FXManager.instance.dictPlayerSkill);
            Assert.True(game.Sees("BattleView/charUI/Hero"));
        }

        Assert.Equal((VeteranSave.Coins, VeteranSave.Gems), (Player.GetCoin(), Player.GetGem()));
    }

    [Theory]
    [InlineData(8, 0.2)]
    [InlineData(9, 1.8)]
    public void A_shot_demonstration_fires_once_the_skills_turns_have_passed(int heroId, double delay)
    {
        using var game = Driver.Veteran();
        game.OpenHeroSelection();
        game.BrowseTo(heroId);
        game.Click("btn_Skill");
        // The shot leaves one second plus the skill's turns plus the hero's own delay after the
        // click. With 3 turns and a delay of 0.2 that is 4.2 seconds, checked at 4.1 and 4.3.
        double leaves = 1 + ConfigManager.configSkill.GetConfigByHeroID(heroId)!.countTurn + delay;

        game.Wait(leaves - 0.1);
        Assert.False(game.Sees("SkillInfoDialog/WeaponPlayer"));
        game.Wait(0.2);
        Assert.True(game.Sees("SkillInfoDialog/WeaponPlayer"));
    }

    [Theory]
    [InlineData(8, SkillIndex.SpartanBoy_Healing, false)]
    [InlineData(9, SkillIndex.Sharker_Hit, true)]
    public void A_shot_demonstration_lands_on_the_dummy_and_its_effect_on_whom_it_serves(
        int heroId, SkillIndex effect, bool onDummy)
    {
        using var game = Driver.Veteran();
        game.OpenHeroSelection();
        game.BrowseTo(heroId);
        game.Click("btn_Skill");
        // The effect's node is fetched before it is shown, so the wait can end at the moment it
        // becomes active.
        var shown = FXManager.instance.dictPlayerSkill[effect][0];
        game.Until(() => shown.ActiveInHierarchy, seconds: 8);

        var (hero, dummy) = (HeroManager.Instance.curHero!.Position, HeroManager.Instance.curEnemy!.Position);
        var shot = DialogManager.Instance.dicDialog[DialogIndex.SkillInfoDialog].Node.Find("WeaponPlayer").Position;
        Assert.Equal(0, Vector2.Distance(dummy, shot), 0.01);
        // The shot hits the dummy in both cases, but healing appears on the hero who cast it and a
        // hit on the dummy.
        Assert.Equal(0, Vector2.Distance(onDummy ? dummy : hero, shown.Position), 0.01);
    }

    [Fact]
    public void Bunnies_blocks_are_broken_on_the_stage_in_silence()
    {
        using var game = Driver.Veteran();
        game.OpenHeroSelection();
        game.BrowseTo(7);
        game.Heard.Clear();
        game.Click("btn_Skill");

        game.Wait(2);
        // The blocks stand at two seconds, and by eight only their shattered pieces remain.
        Assert.True(game.Sees("skill_type_2/Skill") && game.Sees("skill_type_2/P2"));
        game.Wait(6);
        Assert.True(game.Sees("skill_type_2/Shatter_Rocks_2"));
        Assert.False(game.Sees("skill_type_2/P2") || game.Sees("skill_type_2/Skill"));
        Assert.DoesNotContain(game.Heard, sound => sound.StartsWith("Bunnie", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(9, 2, "skill_type_1")]
    [InlineData(1, 3, "skill_type_2")]
    public void A_skill_placed_neither_on_a_hero_nor_on_the_blocks_is_not_cast_on_the_stage(
        int heroId, int posAppear, string stage)
    {
        using var game = Driver.Veteran();
        // The placement is changed before the dialog opens, because the demonstration is set up
        // from it.
        ConfigManager.configSkill.GetConfigByHeroID(heroId)!.posAppear = posAppear;
        game.OpenHeroSelection();
        game.BrowseTo(heroId);
        game.Heard.Clear();
        game.Click("btn_Skill");

        game.Wait(3);
        Assert.True(game.Sees($"SkillInfoDialog/{stage}"));
        // The stage still appears, but three seconds pass without a skill's sound.
        Assert.DoesNotContain(game.Heard, sound => sound.Contains("Skill"));
    }

    [Fact]
    public void A_player_one_coin_short_exchanges_a_gem_and_buys_the_hero_once()
    {
        using var game = Driver.Veteran(player => player.playerInventory.coin = 3999);
        game.ClickThrough("tab_settings", "avatar/btn_edit", "btnNext", "btnUnlockNow");
        Assert.Equal("4,000 Unlock Hero", game.Text("BuyCharacterDialog"));
        game.ClickThrough("btn_buy");
        // 3,999 coins do not cover the price of 4,000, so btn_buy leads to the exchange and the
        // hero stays locked.
        Assert.Equal(0, Player.GetLevelHero(2));
        game.ClickThrough("btnExchange");

        game.DoubleClick("btn_buy");
        game.Wait(1);
        game.Escape();
        Assert.Equal("Castuky", game.Text("UnlockHeroDialog/title"));
        game.ClickThrough("btnClaim");

        // The 300 coins are the achievement for owning a third hero.
        Assert.Equal((1, 19 + 300), (Player.GetLevelHero(2), Player.GetCoin()));
        Assert.False(game.Sees("BuyCharacterDialog") || game.Sees("btnUnlockNow"));
    }

    [Theory]
    [InlineData(GameMode.Ranked, "Ranked Match", "Ranked Match is now open!", false)]
    [InlineData(GameMode.Boss, "BossFighting", "Boss Fight is now open!", true)]
    public void A_new_mode_is_announced_after_its_lock_springs(int mode, string rowName, string text, bool asksForRating)
    {
        using var game = Driver.Veteran();
        // Has to be on before the dialog is shown, because the line checked at the end is logged
        // on the way.
        Log.Verbose = true;
        var row = ConfigManager.configMode[mode];
        DialogManager.Instance.ShowDialog(DialogIndex.UnlockFeatureDialog, new UnlockFeatureParam { data = row });

        game.Wait(0.9);
        // The confirm button is held back while the lock springs: absent at 0.9 seconds, usable by
        // 1.5.
        Assert.False(game.Sees("btnConfirm"));
        game.Wait(0.6);
        Assert.Equal(text, game.Text("lblUnlockContent"));
        game.ClickThrough("btnConfirm");

        Assert.Equal((asksForRating, false, rowName), (game.Sees("RatingDialog"), game.Sees("UnlockFeatureDialog"), row.name));
        // The log holds the name without spaces, as in RankedMatch, while the row itself must keep
        // its spaces.
        Assert.Contains($"Info: name: {rowName.Replace(" ", "")}\n", game.LogText());
    }
}
