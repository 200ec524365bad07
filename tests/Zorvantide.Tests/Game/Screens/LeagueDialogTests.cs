/*
 * Checks the three league dialogs, for joining, promotion and relegation: their wording, their
 * cups and the way back to the lobby. Show opens a dialog with the leagues before and after, and
 * the tests read what is visible under it.
 */
namespace Zorvantide.Tests.Screens;

public sealed class LeagueDialogTests
{
    [Theory]
    [InlineData(DialogIndex.RankedJoinDialog, 0, 1, "WELCOME!")]
    [InlineData(DialogIndex.RankedPromotionDialog, 1, 2, "PROMOTED!")]
    [InlineData(DialogIndex.RankedRelegatedDialog, 3, 2, "RELEGATED")]
    public void A_league_dialog_says_only_what_happened_and_leads_back_to_the_lobby(
        DialogIndex index, int preRank, int curRank, string title)
    {
        using var game = Driver.Veteran();
        Show(game, index, preRank, curRank);

        var texts = Sight.Visible(game.Find($"{index}")).Select(Sight.TextOf).OfType<string>();
        // Ordinal order puts Continue before each of the capitalised titles, so the expected pair
        // is sorted too.
        Assert.Equal(["Continue", title], texts.Order(StringComparer.Ordinal));
        game.Click($"{index}/btnClaim");
        game.Wait(1);
        Assert.Empty(DialogManager.Instance.ListShow);
        Assert.True(game.Sees(nameof(BattleView)));
    }

    /// <summary>
    /// Ranks map to cups of the same number, but rank 0 has none of its own: a fall from 1 to 0
    /// shows rank_1.
    /// </summary>
    [Theory]
    [InlineData(DialogIndex.RankedPromotionDialog, 1, 2, "icon_cup", "rank_2")]
    [InlineData(DialogIndex.RankedRelegatedDialog, 3, 2, "icon_CurCup", "rank_2")]
    [InlineData(DialogIndex.RankedRelegatedDialog, 3, 2, "icon_PreCup", "rank_3")]
    [InlineData(DialogIndex.RankedRelegatedDialog, 1, 0, "icon_CurCup", "rank_1")]
    public void The_cups_are_those_of_the_leagues_left_and_reached(
        DialogIndex index, int preRank, int curRank, string image, string cup)
    {
        using var game = Driver.Veteran();
        Show(game, index, preRank, curRank);

        Assert.Equal(cup, game.Find($"{index}/cup/{image}").Get<Image>().Sprite!.Name);
    }

    private static void Show(Driver game, DialogIndex index, int preRank, int curRank)
    {
        // Leaves the lobby first, so that seeing BattleView after the claim proves that the button
        // led there.
        game.OpenTab("tab_settings");
        game.JumpTo(index, new RankedParam { preRank = preRank, curRank = curRank });
        game.Wait(1);
    }
}
