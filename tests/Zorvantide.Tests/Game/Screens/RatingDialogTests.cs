/*
 * Checks the rating dialog: what each answer pays, whether the store page opens, and how little
 * text is shown. CountingStore takes the place of the real store page and only counts its visits.
 */
namespace Zorvantide.Tests.Screens;

public sealed class RatingDialogTests
{
    /// <summary>
    /// Confirming pays 25 gems whatever the stars. Without a choice the store opens just as for
    /// star_3, while star_2 keeps it shut and cancelling pays nothing even after star_4.
    /// </summary>
    [Theory]
    [InlineData(null, "btnConfirm", 25, 1)]
    [InlineData("star_3", "btnConfirm", 25, 1)]
    [InlineData("star_2", "btnConfirm", 25, 0)]
    [InlineData("star_4", "btn_cancel", 0, 0)]
    public void Any_answer_pays_once_and_only_a_good_one_opens_the_store(string? star, string button, int gems, int visits)
    {
        using var game = Driver.Veteran();
        var store = new CountingStore();
        game.Stage.Provide<IStorePage>(store);
        DialogManager.Instance.ShowDialog(DialogIndex.RatingDialog);
        game.Wait(0.5);
        if (star is not null)
            game.Click(star);

        // The spot is worked out once, so the second tap lands on the same point even when the
        // first has started to close the dialog. It must not pay or open the store again.
        var spot = Driver.CentreOf(game.Find(button));
        game.Tap(spot);
        game.Tap(spot);
        game.UntilGone("RatingDialog", seconds: 1);
        game.Restart();
        Assert.Equal((VeteranSave.Gems + gems, visits), (DataAPIManager.Instance.GetGem(), store.Visits));
    }

    [Fact]
    public void The_question_is_asked_with_the_stars_alone()
    {
        using var game = Driver.Veteran();
        DialogManager.Instance.ShowDialog(DialogIndex.RatingDialog);
        game.Wait(0.5);

        Assert.Equal("Rate Having fun?", game.Text("RatingDialog"));
    }

    private sealed class CountingStore : IStorePage
    {
        public int Visits { get; private set; }

        public void Open() => Visits++;
    }
}
