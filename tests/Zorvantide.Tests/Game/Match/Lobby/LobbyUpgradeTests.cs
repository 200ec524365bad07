/*
 * Checks buying heroes, levelling up heroes and skills, and the texts and shortcuts that go with
 * them. The tests set fragments and levels in the save and money through Player, then press the
 * buttons and read which dialog the bench noted. Fragments decide whether a level is within reach
 * at all, and money matters only after that. At the highest level, surplus fragments no longer
 * count.
 */
namespace Zorvantide.Tests.Lobby;

public sealed class LobbyUpgradeTests : LobbyBench
{
    // The 300 coins are the achievement for owning a third hero.
    [Theory]
    [InlineData(4000, 300, 1, DialogIndex.UnlockHeroDialog)]
    [InlineData(3999, 3999, 0, DialogIndex.ExchangeGoldDialog)]
    public void A_hero_is_bought_for_its_exact_price_and_not_for_less(int coins, int left, int level, DialogIndex dialog)
    {
        // At 4000 coins the price leaves 0, and the achievement brings that to 300. One coin less
        // buys nothing, keeps the level at 0 and offers an exchange instead.
        Start();
        Player.SetCoin(coins);
        Game.OpenHeroSelection();
        Game.BrowseTo(heroId: 2);
        Game.Click("btn_buy");

        Assert.Equal((left, level, dialog), (Player.GetCoin(), Player.GetLevelHero(2), Assert.Single(Dialogs).Index));
        Assert.Equal(level > 0, Game.Sees("Selection/btn_play"));
    }

    /// <summary>
    /// A hero's level needs 2 fragments and 100 in money, a skill's needs 4 and 15. With too few
    /// fragments nothing opens. With too little money the hero's button offers an exchange, while
    /// the skill's does nothing.
    /// </summary>
    [Theory]
    [InlineData("card", 2, 100, DialogIndex.HeroUpgradeDialog)]
    [InlineData("card", 1, 100, null)]
    [InlineData("card", 2, 99, DialogIndex.ExchangeGoldDialog)]
    [InlineData("Skills", 4, 15, DialogIndex.SkillUpgradeDialog)]
    [InlineData("Skills", 3, 15, null)]
    [InlineData("Skills", 4, 14, null)]
    public void A_level_up_takes_all_its_fragments_and_its_price(string panel, int fragments, int money, DialogIndex? dialog)
    {
        Start(player => player.playerDeck.heroes[0].fragment = player.playerDeck.heroes[0].skill.fragment = fragments);
        // Coins and gems get the same amount, so each row holds whichever of the two the button
        // charges.
        Player.SetCoin(money);
        Player.SetGem(money);
        Game.OpenUpgrades();
        Game.Click($"{panel}/btn_upgrade");

        Assert.Equal(dialog is { } opened ? [opened] : [], Dialogs.Select(shown => shown.Index));
    }

    [Fact]
    public void Short_cuts_show_only_for_a_level_that_the_fragments_reach()
    {
        Start(player =>
        {
            // The first hero is one fragment short but its skill has enough. The eighth is at the
            // top in both, with fragments to spare, so it must show no shortcut.
            var (first, eighth) = (player.playerDeck.heroes[0], player.playerDeck.heroes[7]);
            (first.fragment, first.skill.fragment) = (1, 4);
            (eighth.level, eighth.fragment, eighth.skill.level, eighth.skill.fragment) = (10, 999, 5, 999);
        });
        // The skill's level is within reach already, yet its shortcut waits for the hero
        // selection.
        Assert.False(Game.Sees("upgrade_skill"));

        Game.OpenHeroSelection();
        Assert.False(Game.Sees("upgrade_hero"));
        Game.Click("upgrade_skill/btn_upgrade");
        Assert.Equal(1, Assert.IsType<SkillUpgradeParam>(Assert.Single(Dialogs).Param).cfSkillUpgrade.skillId);

        CloseDialogs();
        Game.BrowseTo(heroId: 8);
        Assert.False(Game.Sees("upgrade_hero") || Game.Sees("upgrade_skill"));
        Game.Click("Selection/btn_upgrade");
        Game.Wait(0.6);
        AssertAtMax();
        Assert.False(Game.Sees("btn_upgrade"));
        Assert.Equal("", Game.Text("card/maxed"));

        // The word reads the same in every language.
        using (ViewManager.Instance.OffRoute())
            LocalizeManager.Instance.ChangeLanguageCode("es", CloseDialogs);
        Game.Wait(1);
        AssertAtMax();

        // The next row has no level to compare with, so it repeats the cooldown of this one.
        void AssertAtMax()
        {
            Assert.Equal(("MAX", "MAX", "MAX"), (Game.Text("card/fragment"), Game.Text("Skills/fragment"), Game.Text("next/lblContent")));
            // Asks for a digit first, so that two empty texts cannot pass as equal below.
            Assert.Matches(@"\d", Game.Text("next/lblCooldown"));
            Assert.Equal(Game.Text("current/lblCooldown"), Game.Text("next/lblCooldown"));
        }
    }

    [Fact]
    public void The_skill_panel_compares_this_level_with_the_next()
    {
        Start();
        // Two added levels bring the skill to level 3, hence the three stars, and the next level
        // saves one turn of cooldown.
        Player.AddLevelSkill(heroId: 8, fragments: 0);
        Player.AddLevelSkill(heroId: 8, fragments: 0);
        Game.OpenHeroSelection();
        Game.BrowseTo(heroId: 8);
        Game.Click("Selection/btn_upgrade");
        Game.Wait(0.6);

        Assert.Equal(3, Game.FindAll("star_unlock/star").Count);
        Assert.Equal(("Cooldown: 12 turns", "Cooldown: 11 turns"),
            (Game.Text("current/lblCooldown"), Game.Text("next/lblCooldown")));
    }
}
