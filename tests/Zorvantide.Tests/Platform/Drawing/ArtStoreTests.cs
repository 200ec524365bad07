/*
 * Checks when an ArtStore makes rasters and painted letters ahead of a screen, when it hands them
 * to the graphics card and when it lets them go. Ready or ReadyLetters, called inside a
 * ShowingScreen scope, states what that screen needs, and art that only the screen before asked
 * for goes. Rasters are made by workers, so Settle has to come before counts are read. MoveToCard
 * and LetterAhead are then called once for each frame. Each test attaches the stage's store and
 * detaches it at the end, mostly through Live.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Drawing;

public sealed class ArtStoreTests : WidgetBench
{
    private static Sprite Square(string name) => Sprite.FromSvg(name,
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#0A0"/></svg>""");

    [Fact]
    public void Art_readied_for_a_screen_left_behind_goes_and_what_the_next_screen_asks_for_stays()
    {
        var store = ArtStore.Of(Stage);
        store.Attach();
        store.LetsGoBehind = true;
        store.DrawnAt(1);
        // Three separate sprites, so each count tells which screen's request kept its raster.
        var (lobbyOnly, both, matchOnly) = (Square("lobby"), Square("both"), Square("match"));

        using (store.ShowingScreen())
            store.Ready([lobbyOnly, both]);
        Settle(store);
        Assert.Equal((1, 1), (lobbyOnly.RasterCount, both.RasterCount));

        using (store.ShowingScreen())
            store.Ready([both, matchOnly]);
        Settle(store);
        // Only the first screen asked for the lobby's square, so that one goes. The shared one
        // stays, and the new one is made.
        Assert.Equal((0, 1, 1), (lobbyOnly.RasterCount, both.RasterCount, matchOnly.RasterCount));
        store.Detach();
    }

    [Fact]
    public void A_screen_left_behind_lets_go_of_its_rasters_as_the_next_shows_not_once_the_next_is_made()
    {
        var store = Live(onCard: true);
        var (selection, versus, match, waitingSelection) = (Square("selection"), Square("versus"), Square("match"), Square("waiting"));
        using (store.ShowingScreen())
            store.Ready([selection, versus]);
        Settle(store);

        // The next screen's art is still being made, and what the screen left behind had queued is not made at all.
        using (store.HoldWork())
        {
            // Asked for while work is held, so it is still only queued when the next screen shows.
            store.Ready(waitingSelection);
            using (store.ShowingScreen())
                store.Ready([versus, match]);
            // Read while work is still held: the old raster is already gone though the match's is
            // not made yet, so letting go does not wait for the new art.
            Assert.Equal((0, 1, 0), (selection.RasterCount, versus.RasterCount, match.RasterCount));
            Assert.False(store.IsAskedFor(waitingSelection));
        }

        Settle(store);
        // Once work goes on, the match's raster is made, and the dropped request still yields
        // nothing.
        Assert.Equal((0, 1, 1, 0), (selection.RasterCount, versus.RasterCount, match.RasterCount, waitingSelection.RasterCount));
        store.Detach();
    }

    [Fact]
    public void Leaving_a_screen_does_not_wait_for_a_worker_making_its_art_which_goes_once_made()
    {
        var store = Live(onCard: true);
        using var reading = new ManualResetEventSlim();
        using var carryOn = new ManualResetEventSlim();
        // The drawing comes from a function, so the worker that reads it can be stopped halfway
        // until carryOn is set. The time limit lets the worker go on even if the test fails first.
        var slow = Sprite.FromSvg("slow", () =>
        {
            reading.Set();
            carryOn.Wait(TimeSpan.FromSeconds(10));
            return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""";
        });
        using (store.ShowingScreen())
            store.Ready(slow);
        // The screen must change while the worker is inside the function, not before it has begun.
        Assert.True(reading.Wait(TimeSpan.FromSeconds(10)));

        using var left = new ManualResetEventSlim();
        // Leaving runs on a thread of its own, so that a store that waited for the worker would
        // fail the check after two seconds rather than block the test.
        var leaving = new Thread(() =>
        {
            using (store.ShowingScreen())
                store.Ready(Square("next"));
            left.Set();
        });
        leaving.Start();
        Assert.True(left.Wait(TimeSpan.FromSeconds(2)), "The new screen waited for the worker.");

        carryOn.Set();
        Settle(store);
        // The worker finished its raster after the screen had gone, and the raster was not kept.
        Assert.Equal(0, slow.RasterCount);
        store.Detach();
    }

    [Fact]
    public void A_picture_shown_at_many_sizes_keeps_the_rasters_of_the_sizes_last_shown()
    {
        var glow = Square("glow");
        List<string> made = [];
        void Note(string doing, string what, TimeSpan took) => made.Add($"{doing} {what}");
        // HeavyWork.Done is shared by everything in the process, so the handler is taken off again
        // in the finally block even if a step throws.
        HeavyWork.Done += Note;
        try
        {
            // The lobby's own size is shown between the sizes that the screens ahead of it are made ready at, one more than
            // a picture keeps.
            float[] ahead = [.. Enumerable.Range(-Sprite.RastersKept / 2, Sprite.RastersKept + 1)
                .Where(step => step != 0).Select(step => MathF.Pow(1.6f, step))];
            // The sizes ahead are as many as a picture keeps, and size 1 makes one more. Were four
            // kept, the steps would be -2, -1, 1 and 2. Size 1 is asked for before each of the
            // others, so it is never the one shown longest ago.
            foreach (float size in ahead)
            {
                glow.RasterAt(1);
                glow.RasterAt(size);
            }

            made.Clear();
            // Size 1 was the first to be made, so dropping rasters by age alone would have lost
            // it, and this call would make it again.
            glow.RasterAt(1);
            glow.RasterAt(ahead[^1]);
        }
        finally
        {
            HeavyWork.Done -= Note;
        }

        Assert.Empty(made);
    }

    /// <summary>
    /// With no time allowed, a frame still moves one raster, so three take three frames. With a
    /// second allowed, all three go in one. The first frame is empty because a sprite is busy, and
    /// the last because nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "", "moved", "moved", "moved", "" })]
    [InlineData(1000, new[] { "", "moved moved moved", "" })]
    public void Rasters_made_ahead_go_onto_the_card_a_few_in_a_frame_and_one_that_a_worker_holds_waits_a_frame(
        int allowanceMs, string[] frames)
    {
        var store = Live(onCard: true);
        store.Ready([Square("a"), Square("b"), Square("c")]);
        Settle(store);
        Assert.Equal(3, store.WaitingForCard);

        // The first sprite tried is busy once, which ends that frame with nothing moved.
        var busy = true;
        List<string> moved = [];
        // The answer null means the sprite is busy and true means it was moved. No card is
        // involved, and only the names are noted.
        bool? Move(Sprite sprite, float scale)
        {
            // Live set the drawing scale to 1, so the rasters were made at 1 and are offered at
            // it.
            Assert.Equal(1, scale);
            if (busy)
            {
                busy = false;
                return null;
            }

            moved.Add(sprite.Name);
            return true;
        }

        // Each pass is one frame. ToArray runs them all here, before the checks below read what
        // was moved.
        var perFrame = frames.Select(_ =>
        {
            var before = moved.Count;
            store.MoveToCard(Move, TimeSpan.FromMilliseconds(allowanceMs));
            return string.Join(" ", Enumerable.Repeat("moved", moved.Count - before));
        }).ToArray();

        Assert.Equal(frames, perFrame);
        // Sorted, because only the set of sprites matters here and not the order in which they
        // were moved.
        Assert.Equal(["a", "b", "c"], moved.Order());
        Assert.Equal(0, store.WaitingForCard);
        store.Detach();
    }

    /// <summary>
    /// Painting that took 2 ms leaves room to move all three. After 12 ms nothing moves, although
    /// the allowance itself is a whole second.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(12, 0)]
    public void A_frame_that_painting_has_already_made_long_moves_nothing_onto_the_card(int paintedMs, int moved)
    {
        var store = Live(onCard: true);
        store.Ready([Square("a"), Square("b"), Square("c")]);
        Settle(store);

        store.MoveToCard((_, _) => true, TimeSpan.FromSeconds(1), painted: TimeSpan.FromMilliseconds(paintedMs));

        Assert.Equal(3 - moved, store.WaitingForCard);
        store.Detach();
    }

    [Fact]
    public void A_texture_moved_ahead_is_kept_until_no_screen_asks_for_its_art_any_more()
    {
        var store = Live(onCard: true);
        var (versus, lobby) = (Square("versus"), Square("lobby"));
        using (store.ShowingScreen())
            store.Ready([versus, lobby]);
        Settle(store);
        // The function only answers true, which is enough for the store to count both textures as
        // on the card.
        store.MoveToCard((_, _) => true, TimeSpan.FromSeconds(1));
        Assert.Equal((true, true), (store.KeepsOnCard(versus), store.KeepsOnCard(lobby)));

        using (store.ShowingScreen())
            store.Ready([versus]);
        Settle(store);
        // The second screen asked only for versus, so the lobby's texture is no longer kept.
        Assert.Equal((true, false), (store.KeepsOnCard(versus), store.KeepsOnCard(lobby)));
        store.Detach();
    }

    [Fact]
    public void A_texture_moved_ahead_that_the_budget_lets_go_of_is_made_again_and_waits_in_memory_for_its_screen()
    {
        var store = Live(onCard: true);
        var versus = Square("versus");
        using (store.ShowingScreen())
            store.Ready(versus);
        Settle(store);
        store.MoveToCard((_, _) => true, TimeSpan.FromSeconds(1));

        // The budget lets go of what the card held.
        versus.ReleaseWaitingRasters();
        store.TexturesLetGo(versus);
        Settle(store);

        List<Sprite> moved = [];
        store.MoveToCard((sprite, _) =>
        {
            moved.Add(sprite);
            return true;
        }, TimeSpan.FromSeconds(1));
        // The raster is back in memory but not counted as kept on the card, and the second call to
        // MoveToCard is offered nothing. That keeps art the budget has just let go of from being
        // moved ahead again.
        Assert.Equal((1, false), (versus.RasterCount, store.KeepsOnCard(versus)));
        Assert.Empty(moved);
        store.Detach();
    }

    [Fact]
    public void A_texture_that_drawing_made_and_the_budget_lets_go_of_is_made_again_while_a_screen_ahead_asks_for_it()
    {
        var store = Live(onCard: true);
        // The second screen asks only for menu, so left belongs to no screen by the time the
        // budget acts.
        var (menu, left) = (Square("menu"), Square("left"));
        using (store.ShowingScreen())
            store.Ready([menu, left]);
        Settle(store);
        using (store.ShowingScreen())
            store.Ready(menu);
        Settle(store);

        // The menu went onto the card where it was drawn, not ahead; then the budget lets go of it, and of the one left behind.
        menu.ReleaseWaitingRasters();
        // The same notice has two outcomes: the sprite still asked for is made again, and the one
        // left behind stays without a raster.
        store.TexturesLetGo(menu);
        store.TexturesLetGo(left);
        Settle(store);

        Assert.Equal((1, 0), (menu.RasterCount, left.RasterCount));
        store.Detach();
    }

    [Fact]
    public void A_figures_piece_that_drawing_moved_onto_the_card_is_made_again_when_the_budget_lets_go_of_it()
    {
        // The figure is a single group with a pivot, so it has exactly one piece for Single to
        // find below.
        WriteContent("Figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><g id="body" data-pivot="20 20"><rect width="40" height="40" fill="#0A0"/></g></svg>
            """);
        WriteContent("Figure.json", "{}");
        var figure = SkeletonData.Load("Figure");
        var store = Live(onCard: true);
        using (store.ShowingScreen())
            store.Ready(figure, skin: null, everySkin: false, zoom: 1);
        Settle(store);
        var piece = figure.PiecesOf(null, everySkin: false).Single();
        // Asks for the piece at the scale that zoom 1 gives, the zoom it was readied at, to get
        // hold of the sprite behind it.
        var sprite = piece.Prepare(figure.RasterScale(1)).Sprite;

        sprite.ReleaseWaitingRasters();
        store.TexturesLetGo(sprite);
        Settle(store);

        Assert.True(piece.IsRasterised);
        store.Detach();
    }

    [Fact]
    public void The_letters_of_a_view_to_come_are_painted_ahead_and_again_as_its_text_changes_and_go_once_it_is_left_behind()
    {
        var store = Live(onCard: true);
        // Hidden, so drawing cannot paint the letters and any picture must come from LetterAhead.
        var view = Stage.Add(new Node("view").Sized(400, 200).Hidden());
        var (label, row) = (new Label { Text = "Your turn!", FontSize = 40, OutlineWidth = 6 }, new Label { Text = "Row", FontSize = 40 });
        view.Adopt(new Node("caption").Sized(300, 60).With(label));
        view.Adopt(new Node("row").Sized(300, 60).With(row));
        using (store.ShowingScreen())
            store.ReadyLetters(view);

        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.Zero);
        // Kept so that later checks can tell by identity whether the label was painted again.
        var first = label.Picture;
        Assert.NotNull(first);

        // A row that the view destroys before it shows lets go of what was painted for it.
        Assert.NotNull(row.Picture);
        row.Node.Destroy();
        // The step lets the destruction take effect before letters are painted again.
        Step();
        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.Zero);
        Assert.Null(row.Picture);

        // A long frame paints nothing ahead; the next paints the new text.
        label.Text = "Skip (3)";
        // 12 ms of painting already makes a frame too long, so the old picture stays even though
        // the text has changed.
        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.FromMilliseconds(12));
        Assert.True(ReferenceEquals(first, label.Picture), "a long frame painted letters ahead");
        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.Zero);
        Assert.True(label.Picture is { } again && !ReferenceEquals(first, again), "the new text was not painted ahead");

        // Shown, it is drawn from what was painted ahead.
        List<string> lettered = [];
        // Notes only the lettering, as drawing may report other work too.
        void Note(string doing, string what, TimeSpan _)
        {
            if (doing == "lettered")
                lettered.Add(what);
        }

        view.SetActive(true);
        HeavyWork.Done += Note;
        try
        {
            Draw();
        }
        finally
        {
            HeavyWork.Done -= Note;
        }

        Assert.Empty(lettered);

        // Hidden again and left behind, its letters go.
        view.SetActive(false);
        // Hiding the view is not enough to lose the letters. They go only when another screen is
        // shown that does not ask for them.
        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.Zero);
        Assert.NotNull(label.Picture);
        using (store.ShowingScreen())
            store.Ready(Square("elsewhere"));
        Assert.Null(label.Picture);
        store.Detach();
    }

    /// <summary>
    /// In the second case a window scale of 2 and a zoom of 1.5 have to come out as three times the
    /// size.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1.5f)]
    public void Letters_painted_ahead_are_drawn_as_they_were_painted_at_the_windows_scale_and_the_nodes_zoom(
        int pixelScale, float zoom)
    {
        var store = Live(onCard: false);
        // Replaces the scale of 1 set by Live, and must come before the letters are painted.
        store.DrawnAt(pixelScale);
        var view = Stage.Add(new Node("view").Sized(400, 200).Scaled(zoom).Hidden());
        var label = new Label { Text = "Castuky", FontSize = 30, OutlineWidth = 4 };
        view.Adopt(new Node("name").Sized(200, 50).With(label));
        using (store.ShowingScreen())
            store.ReadyLetters(view);
        store.LetterAhead(TimeSpan.FromSeconds(1), painted: TimeSpan.Zero);
        var painted = label.Picture;
        Assert.NotNull(painted);

        // Drawn in a window of that scale, by a renderer that paints letters ahead, in idle frames that allocate nothing.
        view.SetActive(true);
        using var renderer = new Renderer(store);
        // As many times the canvas size as pixelScale says, so the renderer draws at the scale the
        // store was told.
        using var pixels = new SKBitmap((int)Canvas.Width * pixelScale, (int)Canvas.Height * pixelScale);
        using var target = new SKCanvas(pixels);
        var allocated = IdleAllocation(() => renderer.Draw(Stage.Root, target, new Viewport(pixels.Width, pixels.Height)));

        // The same picture object shows that the size painted ahead was the size drawing needed.
        Assert.True(ReferenceEquals(painted, label.Picture), "the letters were painted again as they were drawn");
        Assert.Equal(0, allocated);
        store.Detach();
    }

    [Fact]
    public void Where_drawing_keeps_rasters_in_memory_nothing_waits_for_the_card()
    {
        var store = Live(onCard: false);
        store.Ready([Square("a"), Square("b")]);
        Settle(store);
        Assert.Equal(0, store.WaitingForCard);
        store.Detach();
    }

    /// <summary>
    /// With onCard true, rasters made ahead wait to be moved to the card, and art of a screen left
    /// behind is let go. With false, nothing waits. The caller has to detach the store.
    /// </summary>
    private ArtStore Live(bool onCard)
    {
        var store = ArtStore.Of(Stage);
        store.Attach();
        store.LetsGoBehind = onCard;
        store.DrawnAt(1);
        return store;
    }

    /// <summary>
    /// Waits up to ten seconds for the store to have no work pending, then gives it 50 ms more
    /// before the caller reads any counts.
    /// </summary>
    private static void Settle(ArtStore store)
    {
        Assert.True(SpinWait.SpinUntil(() => store.Pending == 0, TimeSpan.FromSeconds(10)));
        Thread.Sleep(50);
    }
}
