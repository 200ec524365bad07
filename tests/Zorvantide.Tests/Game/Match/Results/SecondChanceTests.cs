/*
 * Checks the offer to revive after a defeat, which can be taken by the free button or for 5 gems.
 * Start sets the gems and enters a match, Lose forces a defeat and waits for SecondChanceDialog,
 * and the tests then press a button or let the timer run out. The match is read through
 * TurnManager's current view, so Match follows whichever match was started last.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Matches;

public sealed class SecondChanceTests
{
    private const string Ticking = nameof(SoundDefines.SOUND_EVENT.EffectsUI_RebornCounter);

    private static IngameView Match => TurnManager.Instance.ingameView;

    [Fact]
    public void Each_way_revives_once_a_match()
    {
        using var game = Start(gems: 5);
        Lose(game);
        game.Click("chance_1/btn_get_it");
        game.Until(() => Match.IsUnderway);

        // The free way is used up, so only the gem offer remains; taking it spends all 5 gems.
        Lose(game);
        Assert.False(game.Sees("btn_get_it"));
        game.Click("chance_2_gem/btn_buy");
        Assert.True(Match.IsUnderway);
        Assert.Equal(0, DataAPIManager.Instance.GetGem());

        game.Wait(1);
        // Calls the defeat directly instead of using Lose, which would wait for a
        // SecondChanceDialog that must not come now that both ways are spent.
        Match.StuckGameHandle(isPlayerWin: false);
        game.Until(() => game.Sees(nameof(SecondChanceDialog)) || game.Sees(nameof(DefeatDialog)));
        Assert.IsType<DefeatDialog>(Assert.Single(DialogManager.Instance.ListShow));

        game.Wait(1);
        game.Click(game.Sees("DefeatDialog/btnBack") ? "DefeatDialog/btnBack" : "DefeatDialog/btnClaim");
        // A new match brings both offers back.
        Play(game);
        Lose(game);
        Assert.True(game.Sees("chance_1"));
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_the_offer_runs_out()
    {
        using var game = Start(gems: 4);
        Lose(game);
        game.Click("chance_1/btn_buy");

        game.Until(nameof(DefeatDialog), seconds: 10);
        Assert.Equal(4, DataAPIManager.Instance.GetGem());
    }

    [Fact]
    public void Too_few_gems_leave_the_gem_button_looking_as_ever_and_a_press_only_stops_the_ticking()
    {
        string usual;
        // The first game is disposed before the second starts, since both work through the same
        // static instances.
        using (var enough = Start(gems: 5))
            usual = GemButtonAfterLosing(enough);
        using var game = Start(gems: 4);
        Assert.Equal(usual, GemButtonAfterLosing(game));
        Assert.Contains(Ticking, Mixer.Current.Audible());

        var timer = game.Find("heart/progressTime").Get<Image>();
        game.Heard.Clear();
        game.Click("chance_1/btn_buy");
        float fill = timer.FillAmount;
        game.Wait(0.5);

        Assert.DoesNotContain(Ticking, Mixer.Current.Audible());
        Assert.Equal(["Click"], game.Heard);
        Assert.True(game.Sees("chance_1/btn_buy"));
        // The press must not stop the timer: within half a second it loses at least 0.05 of its
        // fill, without having run out yet.
        Assert.InRange(timer.FillAmount, 0.01f, fill - 0.05f);
        Assert.Equal(4, DataAPIManager.Instance.GetGem());
    }

    [Fact]
    public void A_revive_at_the_last_moment_stands_and_is_paid_once()
    {
        using var game = Start(gems: 20);
        Lose(game);
        var timer = game.Find("heart/progressTime").Get<Image>();
        var buy = Driver.CentreOf(game.Find("chance_1/btn_buy"));
        // Waits until about one percent of the time is left, so the purchase competes with the
        // expiry. The second tap must not charge again: 20 - 5 = 15.
        game.Until(() => timer.FillAmount < 0.012f);
        game.Tap(buy);
        game.Tap(buy);
        // Long enough for a late expiry to show itself by ending the revived match.
        game.Wait(4);

        Assert.True(Match.IsUnderway);
        Assert.Empty(DialogManager.Instance.ListShow);
        Assert.Equal(15, DataAPIManager.Instance.GetGem());
    }

    // The first offer's gem button, pixel by pixel, as drawn once the dialog has settled.
    private static string GemButtonAfterLosing(Driver game)
    {
        Lose(game);
        var area = game.Find("chance_1/btn_buy").Bounds;
        using var shot = SKBitmap.Decode(Renderer.Snapshot(game.Stage.Root));
        // Pixel rows count downwards while bounds grow upwards, so the top left pixel comes from
        // Min.X with Max.Y, and the bottom right from Max.X with Min.Y.
        var (from, to) = (Canvas.ToPixel(new Vector2(area.Min.X, area.Max.Y) / Canvas.PixelsPerUnit),
            Canvas.ToPixel(new Vector2(area.Max.X, area.Min.Y) / Canvas.PixelsPerUnit));
        return string.Concat(Enumerable.Range((int)from.Y, (int)(to.Y - from.Y))
            .SelectMany(y => Enumerable.Range((int)from.X, (int)(to.X - from.X)).Select(x => shot.GetPixel(x, y).ToString())));
    }

    private static Driver Start(int gems) => Driver.Veteran().Prepare(game =>
    {
        DataAPIManager.Instance.SetGem(gems);
        Play(game);
    });

    private static void Play(Driver game) => game.JumpTo(
        ViewIndex.IngameView, new GamePlayParam { idModeGame = GameMode.Single, idHero = 1, idEnemy = 2 });

    /// <summary>
    /// Needs a running match that still has an offer left, otherwise the wait for the dialog fails.
    /// The last half second lets the dialog settle before buttons are pressed or drawn.
    /// </summary>
    private static void Lose(Driver game)
    {
        game.Wait(1);
        Match.StuckGameHandle(isPlayerWin: false);
        game.Until(nameof(SecondChanceDialog));
        game.Wait(0.5);
    }
}
