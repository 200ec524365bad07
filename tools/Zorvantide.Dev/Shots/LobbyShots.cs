/*
 * Poses the lobby and its hero pages in different states of the save. Each shot pairs a function
 * that edits the player data, applied as the game starts, with an action that works on the running
 * game. What a player owns therefore belongs in the first, and browsing, clicks and restarts in
 * the second.
 */
namespace Zorvantide.Dev;

internal sealed class LobbyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Lobby("BattleView", player => player.playerSave.isWinMatch = true, game => game.Wait(2)),
        Lobby("BattleView-newcomer", Newcomer, game =>
        {
            // Saved before the restart, so that the lobby comes up again with this time already in
            // place.
            RealTimeManager.Instance.SaveLastReceiveBattleReward(600);
            game.Restart();
        }),
        Lobby("BattleView-selection", Collector, game => game.OpenHeroSelection()),
        Lobby("BattleView-locked", Collector, game =>
        {
            game.OpenHeroSelection();
            game.BrowseTo(heroId: 4);
        }),
        Lobby("BattleView-upgrade", Collector, game => game.OpenUpgrades()),
        Lobby("BattleView-max", Master, game =>
        {
            game.OpenHeroSelection();
            game.BrowseTo(heroId: 8);
            game.Click("Selection/btn_upgrade");
        }),
        Lobby("BattleView-tournament", _ => { }, game => game.Click("mode_tournament")),
    ];

    private static Shot Lobby(string name, Action<PlayerData> save, Action<Driver> open) =>
        new(name, open) { Start = options => Driver.Veteran(save, options) };

    private static void Newcomer(PlayerData player)
    {
        player.playerInfo.singleMatchWin = 2;
        player.playerSave.isGetDailyGift = false;
    }

    private static void Collector(PlayerData player)
    {
        var hero = player.playerDeck.heroes[0];
        (hero.fragment, hero.skill.fragment) = (3, 4);
    }

    private static void Master(PlayerData player)
    {
        // The list counts from 0 and hero ids from 1, so index 7 is hero 8, the one
        // "BattleView-max" browses to. Change the two together, or that shot shows a hero who is
        // not at the top level.
        var hero = player.playerDeck.heroes[7];
        (hero.level, hero.skill.level) = (10, GameDefines.MaxSkillLevel);
    }
}
