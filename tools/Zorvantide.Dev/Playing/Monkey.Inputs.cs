using System.Globalization;

namespace Zorvantide.Dev;

// The kinds of input, each of which says what it did in a few words; the first of them names its kind.
public sealed partial class Monkey
{
    private const double NewcomerBonus = 5;

    private static readonly Key[] OtherKeys =
        [Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.SelectAll];

    private static readonly string[] Texts =
    [
        "Zed", "Ōkami Ünal", "名前はまだない", "مرحبا بالعالم", "👾🐗👾", "  ", "a\tb\nc", new('W', 60), "0", "<b>bold</b>",
        "{0}%s",
    ];

    // Weights out of a match and in one.
    private (int, int, Func<string>)[] Inputs() =>
    [
        (450, 20, ClickButton),
        (60, 0, StartMatch),
        (100, 80, TapAnywhere),
        (60, 30, DoubleClick),
        (70, 40, DragAnywhere),
        (100, 120, DragTile),
        (70, 8, PressKey),
        (20, 5, TypeText),
        (20, 10, TurnWheel),
        (90, 60, Wait),
        (20, 10, Minimise),
        (20, 10, JumpClock),
        (5, 1, Restart),
    ];

    /// <summary>
    /// A visible button, mostly one that nothing covers, and rather one that has just come into view or has seldom been
    /// pressed: thus a way through several screens is taken now and then.
    /// </summary>
    private string ClickButton()
    {
        var buttons = Sight.Visible(game.Stage.Root, node => node.TryGet<Button>() != null);
        var free = buttons.FindAll(node => game.CoverOf(node) == null);
        var choice = free.Count > 0 && random.Next(8) > 0 ? free : buttons;
        if (choice.Count == 0)
            return TapAnywhere();

        var button = Likeliest(choice);
        lastSeen = [.. buttons.Select(node => node.Path)];
        pressed[button.Path] = pressed.GetValueOrDefault(button.Path) + 1;
        game.Tap(Driver.CentreOf(button));
        return $"click {NameOf(button)}";
    }

    private Node Likeliest(List<Node> buttons)
    {
        var weights = buttons.ConvertAll(button =>
            (lastSeen.Contains(button.Path) ? 1.0 : NewcomerBonus) / (1 + pressed.GetValueOrDefault(button.Path)));
        var roll = random.NextDouble() * weights.Sum();
        for (var i = 0; i < buttons.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
                return buttons[i];
        }

        return buttons[^1];
    }

    /// <summary>From the lobby, a mode card and the play buttons after it, in one go; elsewhere a button.</summary>
    private string StartMatch()
    {
        if (game.Stage.Find<ViewManager>()?.currentView is not BattleView || Screen != nameof(BattleView))
            return ClickButton();

        var cards = game.FindAll("Features")
            .SelectMany(features => Sight.Visible(features, node => node.Name.StartsWith("mode_", StringComparison.Ordinal)))
            .ToList();
        if (cards.Count > 0)
            TapAndWait(cards[random.Next(cards.Count)]);
        foreach (var button in (string[])["Tournament/btn_play", "Selection/unlocked/btn_play"])
        {
            if (game.FindAll(button) is { Count: > 0 } found)
                TapAndWait(found[random.Next(found.Count)]);
        }

        return "play";
    }

    private void TapAndWait(Node button)
    {
        game.Tap(Driver.CentreOf(button));
        game.Wait(0.8);
    }

    private string TapAnywhere()
    {
        var spot = AnySpot();
        game.Tap(spot);
        return $"tap {Describe(spot)}";
    }

    private string DoubleClick()
    {
        var buttons = Sight.Visible(game.Stage.Root, node => node.TryGet<Button>() != null);
        var spot = buttons.Count > 0 && random.Next(3) > 0 ? Driver.CentreOf(buttons[random.Next(buttons.Count)]) : AnySpot();
        game.Tap(spot);
        game.Step(random.Next(8));
        game.Tap(spot);
        return $"double-click {Describe(spot)}";
    }

    private string DragAnywhere()
    {
        var (from, to) = (AnySpot(), AnySpot());
        return $"drag {Drag(from, to)}";
    }

    /// <summary>In a match, from a tile of either hand or the board to a cell or anywhere; elsewhere as anywhere.</summary>
    private string DragTile()
    {
        if (game.Stage.Find<ViewManager>()?.currentView is not IngameView || game.Stage.Find<BoardView>() is not { } board)
            return DragAnywhere();

        var tiles = board.GetListTilePlayer().Concat(board.ai.lsTile).Where(tile => tile.IsShown).ToList();
        var from = tiles.Count > 0 && random.Next(4) > 0
            ? Driver.CentreOf(tiles[random.Next(tiles.Count)].Node.Find("touch"))
            : AnyCell();
        var to = random.Next(4) > 0 ? AnyCell() + new Vector2(0, random.NextSingle() * 1.5f) : AnySpot();
        return $"drag-tile {Drag(from, to)}";
    }

    private bool CanPlayWell => game.Stage.Find<DialogManager>()?.ListShow.Count == 0 &&
        game.Stage.Find<ViewManager>()?.currentView?.viewIndex switch
        {
            ViewIndex.IngameView => MatchBot.IsMyTurn,
            ViewIndex.FinishView => game.Sees("FinishView/charCollider"),
            _ => false,
        };

    /// <summary>The move that the computer would make, or the swipe across a beaten opponent.</summary>
    private string PlayWell()
    {
        if (bot.Flick())
            return "swipe";

        if (MoveSearch.Best(MatchBot.Occupied, PickTile.ShapesOf(MatchBot.Hand)) is not { } move)
            return DragTile();
        bot.Place(MatchBot.Hand[move.Slot], move.Anchor);
        return $"move {move.Slot} to {move.Anchor}";
    }

    private string PressKey()
    {
        return Press(random.Next(3) > 0 ? Key.Escape : OtherKeys[random.Next(OtherKeys.Length)]);
    }

    private string TypeText()
    {
        var text = Texts[random.Next(Texts.Length)];
        game.Type(text);
        var shown = text.Replace("\n", "\\n", StringComparison.Ordinal).Replace("\t", "\\t", StringComparison.Ordinal);
        return $"type \"{shown}\"{(game.Stage.Input.Focus == null ? " into nothing" : "")}";
    }

    private string TurnWheel()
    {
        var (spot, notches) = (AnySpot(), random.Next(-4, 5));
        game.Move(spot);
        game.Wheel(notches);
        return $"wheel {notches} at {Describe(spot)}";
    }

    /// <summary>
    /// Mostly a moment; now and then long enough for a turn to time out, and out of a match at times long enough for the
    /// game to save by itself.
    /// </summary>
    private string Wait()
    {
        var seconds = random.Next(IsInMatch ? 19 : 20) switch
        {
            < 13 => 0.2 + random.NextDouble() * 3,
            < 19 => 3 + random.NextDouble() * 17,
            _ => 20 + random.NextDouble() * 130,
        };
        game.Wait(seconds);
        return FormattableString.Invariant($"wait {seconds:0.0} s");
    }

    private string Minimise()
    {
        var away = Span();
        game.Minimise(away);
        return $"minimise for {away}";
    }

    private string JumpClock()
    {
        var later = random.Next(2) == 0 ? TimeSpan.FromMinutes(random.Next(60, 30 * 60)) : TimeSpan.FromDays(1 + random.Next(8));
        game.JumpClock(later);
        return $"jump {later}";
    }

    private string Restart()
    {
        var later = Span();
        Restarts++;
        RestartAfter(later);
        return $"restart after {later}";
    }

    /// <summary>A few seconds, minutes, hours or days.</summary>
    private TimeSpan Span() => random.Next(4) switch
    {
        0 => TimeSpan.FromSeconds(random.Next(1, 60)),
        1 => TimeSpan.FromMinutes(random.Next(1, 60)),
        2 => TimeSpan.FromHours(random.Next(1, 24)),
        _ => TimeSpan.FromDays(random.Next(1, 4)),
    };

    /// <summary>A drag, at times broken off halfway by the back key, the window's minimising or a long hold.</summary>
    private string Drag(Vector2 from, Vector2 to)
    {
        var seconds = random.Next(3) == 0 ? 0.02 : 0.05 + random.NextDouble() * 0.8;
        var said = FormattableString.Invariant($"{Describe(from)} to {Describe(to)} in {seconds:0.00} s");
        if (random.Next(10) > 0)
        {
            game.Drag(from, to, seconds);
            return said;
        }

        var halfway = Vector2.Lerp(from, to, 0.5f);
        game.Drag(from, halfway, seconds / 2, release: false);
        var interruption = random.Next(3) switch
        {
            0 => Press(Key.Escape),
            1 => Minimise(),
            _ => Wait(),
        };
        game.Drag(halfway, to, seconds / 2, press: false);
        return $"{said}, with {interruption} halfway";
    }

    private string Press(Key key)
    {
        game.Key(key);
        return $"key {key}";
    }

    /// <summary>Anywhere on the canvas, and at times a little beside it, as in a window wider than the game.</summary>
    private Vector2 AnySpot()
    {
        var margin = random.Next(20) == 0 ? 80 : 0;
        var x = random.Next(-margin, (int)Canvas.Width + margin + 1);
        var y = random.Next(-margin, (int)Canvas.Height + margin + 1);
        return Canvas.ToWorld(new(x, y));
    }

    private Vector2 AnyCell() => BoardModel.GetWorldPositionFromGridPosition(
        new Cell(random.Next(BoardModel.BOARD_SIZE), random.Next(BoardModel.BOARD_SIZE)));

    private static string NameOf(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    private static string Describe(Vector2 world)
    {
        var (x, y) = (world.X * Canvas.PixelsPerUnit + Canvas.Width / 2, Canvas.Height / 2 - world.Y * Canvas.PixelsPerUnit);
        return string.Create(CultureInfo.InvariantCulture, $"{x:0},{y:0}");
    }
}
