/*
 * Checks the life of the player's save: its creation, when it is written, and how a damaged or
 * older one is read back. DataRig plays the device, and SavedText shows what was last written,
 * while game.Data is the state in memory. Restart quits and starts again, and its tamper step
 * changes the stored values in between. A test that compares written text must therefore force a
 * write first, which pausing the stage does.
 */
using System.Text.Json.Nodes;

namespace Zorvantide.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    private readonly DataRig game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first checks read the raw text, since the order and spelling of the JSON names are part
    /// of the format; the rest read the parsed save.
    /// </summary>
    [Fact]
    public void First_run_writes_a_player_with_two_heroes()
    {
        Assert.Matches("""^\{"uuid":"[0-9a-f-]{36}","playerInfo":\{"name":"Player\d{6}",""", game.SavedText);
        Assert.Matches("""\"heroes":\[\{"uuid":"[^"]+","id":1,"name":"Autobot",""", game.SavedText);
        Assert.Contains("\"achivements\":[{\"count\":0,\"id\":1,", game.SavedText);

        var save = SaveFormat.Read(game.SavedText)!;
        // Position is id - 1, so the two heroes owned from the start are 1 and 8; the others are
        // listed at level 0.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 1, 0, 0], save.playerDeck.heroes.Select(hero => hero.level));
        Assert.All(save.playerDeck.heroes, hero => Assert.Equal((hero.id, 1), (hero.skill.id, hero.skill.level)));
        // Indexes 27 to 30, which are ids 28 to 31, start with a progress of 2, and their
        // neighbours on both sides with 0.
        Assert.Equal([0, 2, 2, 2, 2, 0], save.playerAchievement.achivements[26..32].Select(record => record.progress));
        Assert.Equal(new int[42], save.dataTracking.lsTracking);
        Assert.Equal(ConfigManager.configRewardBattle.records.Count, save.playerSave.lsRewardBattle.Count);
        Assert.Equal(5, save.playerSave.curFreeGemValue);
    }

    [Fact]
    public void Second_run_goes_on_with_the_same_player()
    {
        // Quotes, angle brackets and letters outside ASCII are what a JSON writer may escape, so
        // the name shows whether it comes back unchanged.
        game.Data.SetNameInfo("Zoë \"<b>\" 星");
        game.Data.AddChest("heroicChest", 2);
        game.Data.AddLevelSkill(8, 0);
        game.Stage.SetPaused(true);
        var before = game.SavedText;

        game.Restart();
        Assert.Equal("Zoë \"<b>\" 星", game.Data.GetNameInfo());
        // Pausing writes the loaded player out again, so the comparison covers the whole save and
        // not just the name.
        game.Stage.SetPaused(true);
        Assert.Equal(before, game.SavedText);
        Assert.False(Prefs.TryTakeNotice(out _));
    }

    /// <summary>
    /// The write falls due after 120 seconds: 119 leave the disk at 0 coins, and 2 more bring the
    /// first coin there. The third coin is added during the pause, and resuming does not write it.
    /// A result is written at once, giving 3 + 10 = 13.
    /// </summary>
    [Fact]
    public void Changes_reach_the_disk_every_two_minutes_on_pause_and_with_a_result()
    {
        game.Data.AddCoin(1);
        game.Wait(119);
        Assert.Equal(0, game.SavedCoins);
        game.Wait(2);
        Assert.Equal(1, game.SavedCoins);

        game.Data.AddCoin(1);
        game.Stage.SetPaused(true);
        game.Data.AddCoin(1);
        game.Stage.SetPaused(false);
        Assert.Equal(2, game.SavedCoins);

        game.Data.AddDataResult(new GamePlayDialogParam { idModeGame = GameMode.Single, curCoin = 10 }, isWin: true);
        Assert.Equal(13, game.SavedCoins);
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_leaves_it_alone()
    {
        game.Data.AddCoin(70);
        // The first restart puts the 70 coins on disk and then stops short of loading them.
        // Quitting from that state must not write the empty player over them.
        game.Restart(loadSave: false);
        game.Restart();
        Assert.Equal(70, game.Data.GetCoin());
    }

    /// <summary>
    /// The rows cover text cut short, members of the wrong type, a coin count beyond 32 bits, a
    /// null hero, and text that holds no JSON object. The parameter is an object because the last
    /// row stores a number where a string belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"uuid":"a","playerInfo":{"name":"Trunc""")]
    [InlineData("""{"playerInventory":{"coin":"many"}}""")]
    [InlineData("""{"playerDeck":[]}""")]
    [InlineData("""{"playerSetting":{"isOnBGM":1}}""")]
    [InlineData("""{"playerInfo":{"name":7}}""")]
    [InlineData("""{"dataTracking":{"lsTracking":{"placed":1}}}""")]
    [InlineData("""{"playerInventory":{"coin":99999999999}}""")]
    [InlineData("""{"playerDeck":{"heroes":[null]}}""")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("\0\0\0")]
    [InlineData(12)]
    public void Damaged_save_is_set_aside_and_the_previous_one_is_used(object damaged)
    {
        game.Data.SetCoin(100);
        game.Stage.SetPaused(true);
        // The 200 is written by the quit inside Restart, which leaves the 100 from the pause as
        // the previous copy. Only the newer one is then damaged, so 100 has to come back.
        game.Data.SetCoin(200);
        game.Restart(tamper: prefs => prefs["Data"] = JsonValue.Create(damaged));

        Assert.Equal(100, game.Data.GetCoin());
        Assert.True(Prefs.TryTakeNotice(out var notice) && notice.Trouble == SaveTrouble.Restored);
        // The damaged value must survive word for word in the one file set aside.
        Assert.Equal(damaged.ToString(), JsonNode.Parse(game.FilesSetAside.Single())!["Data"]!.ToString());
    }

    [Fact]
    public void Damaged_save_without_a_previous_one_is_set_aside_and_a_new_player_starts()
    {
        var oldId = game.Data.GetUserID();
        game.Restart(tamper: prefs =>
        {
            // The uuid stands at the very start of the text, so the first 500 characters are
            // broken JSON that still names the old player.
            prefs["Data"] = game.SavedText[..500];
            game.LosePreviousCopy();
        });

        Assert.True(Prefs.TryTakeNotice(out var notice) && notice.Trouble == SaveTrouble.StartedAnew);
        Assert.Contains(oldId, game.FilesSetAside.Single());
        Assert.NotEqual(oldId, SaveFormat.Read(game.SavedText)!.uuid);
    }

    [Fact]
    public void Older_save_gains_what_it_lacks_and_keeps_the_rest()
    {
        game.Data.SetCoin(321);
        game.Data.AddLevelHero(4, 0);
        game.Data.SetAchievement(69, 1);
        // Ids 11 to 30 vanish from the achievements and the reward track shrinks to one claimed
        // step. One member is null, and playerPets is a name that the checks expect to do no harm.
        game.RestartWithSave(save =>
        {
            var heroes = save["playerDeck"]!["heroes"]!.AsArray();
            heroes.RemoveAll(hero => (int)hero!["id"]! is 2 or 8);
            heroes[0]!.AsObject().Remove("skill");
            save["playerAchievement"]!["achivements"]!.AsArray().RemoveRange(10, 20);
            save["playerSave"]!["lsRewardBattle"] = JsonNode.Parse("""[{"isClaim":true,"curWin":3}]""");
            save["dataTracking"]!["lsTracking"] = new JsonArray(7);
            save["playerSetting"] = null;
            save["playerPets"] = new JsonArray();
        });

        var data = game.Data;
        Assert.Equal(Enumerable.Range(1, 10), data.GetListHeroData().Select(hero => hero.id));
        // Hero 8 comes back at its starting level of 1 and hero 2 at 0, while hero 4 keeps the
        // level it had gained.
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 1, 0, 0], data.GetListHeroData().Select(hero => hero.level));
        Assert.Equal(1, data.GetLevelSkill(1));
        Assert.Equal(Enumerable.Range(1, 69), data.GetListAchievement().Select(record => record.id));
        Assert.Equal((321, 1, true), (data.GetCoin(), data.GetAchievement(69)!.progress, data.GetBGM()));
        // The single stored step is claimed, so counting moves on to a step that was filled in,
        // with no wins yet.
        Assert.Equal((1, 0), data.GetWinCount());
        Assert.Equal(7, data.GetDataMission(TrackingIndex.PLACED_BLOCK));
        Assert.Equal(0, data.GetDataMission(TrackingIndex.OPEN_GOLD_MEMBER_CHEST));
        Assert.Empty(game.FilesSetAside);
    }

    [Fact]
    public void Device_profile_survives_a_restart_and_an_unreadable_number_counts_as_missing()
    {
        var profile = LocalPlayerProfile.Instance;
        (profile.PlayCount, profile.AdShowBanner, profile.AdInterLastShow, profile.NextRate) = (5, false, 1L << 40, 5);
        // Setting the property does not yet store the key; the restart below has to carry it over.
        Assert.False(Prefs.HasKey("NextRate"));

        game.Restart();
        profile = LocalPlayerProfile.Instance;
        Assert.Equal((true, false, 1L << 40), (profile.CheckCanShowRating(), profile.AdShowBanner, profile.AdInterLastShow));

        // Neither value may stop the start: the text reads as 0, and -1 no longer brings up the
        // rating.
        game.Restart(tamper: prefs => (prefs["AdInterLastShow"], prefs["NextRate"]) = ("soon", -1));
        Assert.Equal((0, false), (LocalPlayerProfile.Instance.AdInterLastShow, LocalPlayerProfile.Instance.CheckCanShowRating()));
    }
}
