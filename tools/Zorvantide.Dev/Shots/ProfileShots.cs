/*
 * Walks from the lobby through tabs and buttons, as a player would; only the rating dialog is
 * jumped to. Seasoned gives the views that show a player's record one with figures in it, while
 * the other shots keep the default veteran. Leaderboards are filled before their tab is opened,
 * and the "-alone" shots leave the filling out.
 */
namespace Zorvantide.Dev;

/// <summary>The settings with their dialogs, and the leaderboards.</summary>
internal sealed class ProfileShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Seasoned("SettingView", game => game.ClickThrough("tab_settings")),
        new("SettingView-social", game => game.ClickThrough("tab_settings", "SOCIAL/btn")),
        new("SettingView-language", game => game.ClickThrough("tab_settings", "btn_change")),
        new("ChangeNameDialog", game => game.ClickThrough("tab_settings", "name/btn_edit")),
        new("ChangeAvatarDialog", game => game.ClickThrough("tab_settings", "avatar/btn_edit")),
        new("ChangeAvatarDialog-locked", game => game.ClickThrough("tab_settings", "avatar/btn_edit", "btnNext")),
        new("ChangeAvatarDialog-social", game => game.ClickThrough("tab_settings", "avatar/btn_edit", "btnPrevious")),
        new("RatingDialog", game =>
        {
            game.JumpTo(DialogIndex.RatingDialog);
            // Lets the dialog come in before a star is clicked.
            game.Wait(0.5);
            game.Click("star_3");
        }),
        Seasoned("LeaderBoardView", game =>
        {
            game.FillLeaderboards(rivals: 100);
            game.ClickThrough("tab_leaderboard");
        }),
        Seasoned("LeaderBoardView-boss", game =>
        {
            game.FillLeaderboards(rivals: 100);
            game.ClickThrough("tab_leaderboard", "tab_boss");
            // Scrolls by 900 - 700 = 200 units straight along the list, slowly enough to be a drag
            // and not a flick.
            game.Drag(360, 900, 360, 700, seconds: 2);
        }),
        Seasoned("LeaderBoardView-alone", game => game.ClickThrough("tab_leaderboard")),
        new("LeaderBoardView-boss-alone", game => game.ClickThrough("tab_leaderboard", "tab_boss")),
    ];

    /// <summary>
    /// Replaces the whole PlayerInfo, so a field not listed here has its class default and not the
    /// veteran's value. That is why the name is set again from VeteranSave.
    /// </summary>
    private static Shot Seasoned(string name, Action<Driver> open) => new(name, open)
    {
        Start = options => Driver.Veteran(player => player.playerInfo = new PlayerInfo
        {
            name = VeteranSave.Name,
            singleMatchWin = 48,
            singleMatchTotal = 71,
            rankMatchWin = 63,
            rankMatchTotal = 104,
            trophies = 1240,
            bestBossDamage = 8620,
            easyTournamentWin = 12,
            normalTournamentWin = 4,
            hardTournamentWin = 1,
        }, options),
    };
}
