/*
 * Plays a whole match through input. PlayOut loops until the match is over and, at each pass,
 * settles the second chance dialog, takes the player's turn or lets time go by in Watch. TakeTurn
 * rolls the style's chances to pick between a proper move and something odd, and Watch may meddle
 * too. State is read again after waits, since a turn can end or a dialog open in the meantime.
 */
namespace Zorvantide.Dev;

// A whole match, in the bot's style.
public sealed partial class MatchBot
{
    private const int StallSeconds = 60, GlanceFrames = 6;

    private static readonly string[] ReviveButtons = ["btn_buy", "btn_get_it"];

    /// <summary>The result dialog or the finishing swipe is on the screen.</summary>
    public static bool IsOver => IsWon || Top is DialogIndex.DefeatDialog or DialogIndex.BossResultDialog;

    public static bool IsWon => ViewManager.Instance.currentView?.viewIndex == ViewIndex.FinishView;

    public static DialogIndex? Top => DialogManager.Instance.ListShow is [.., var top] ? top.dialogIndex : null;

    /// <summary>
    /// Plays until <see cref="IsOver"/>, and tells whether the match was won. Fails when no turn starts for a
    /// minute.
    /// </summary>
    public bool PlayOut()
    {
        var (turn, since) = (TurnManager.Instance.curTurn, game.Frames);
        while (!IsOver)
        {
            if (turn != TurnManager.Instance.curTurn)
                (turn, since) = (TurnManager.Instance.curTurn, game.Frames);
            if (game.Frames - since > StallSeconds * Stage.FrameRate)
                throw new DriverException(
                    $"The match stands still in turn {turn}, with {Top?.ToString() ?? "no dialog"} on top.");

            if (Top == DialogIndex.SecondChanceDialog)
                AnswerSecondChance();
            else if (Top is null && IsMyTurn)
                TakeTurn();
            else
                Watch();
        }

        return IsWon;
    }

    private void TakeTurn()
    {
        // Remembered so that, after a wait, a later turn of the player's is not taken for this
        // one.
        var turn = Match.curTurn;
        bool StillMine() => Board.IsPlayerToMove && Match.curTurn == turn && Top is null;

        if (style.Thinks)
        {
            ThinkAndPlace(StillMine);
            return;
        }

        if (IsSkillReady && Chance(style.Casts))
            Tap("Container/player_play_field/skill");
        if (Chance(style.Dawdles))
        {
            for (var until = game.Frames + random.Next(6 * Stage.FrameRate); game.Frames < until && StillMine();)
                Watch();
        }

        // The move is chosen after the dawdling, from the board as it is now. With none to make,
        // Watch still lets frames pass; otherwise PlayOut would spin without the game moving on.
        if (!StillMine() || ChooseMove() is not { } move)
        {
            Watch();
        }
        else if (Chance(style.Skips))
        {
            Tap("Container/player_play_field/btn_skip");
        }
        else if (Chance(style.Fumbles))
        {
            // Rolled only when the skip was not: with Erratic's numbers a fumble comes in 0.96 x
            // 0.1, or 9.6%, of the cases.
            Fumble();
        }
        else if (Chance(style.TimeOuts))
        {
            Hold(Hand[move.Slot], move.Anchor);
            game.Until(() => !StillMine(), what: "the clock to run out");
            Drop();
        }
        else
        {
            Place(move);
        }
    }

    private Move? ChooseMove()
    {
        var hand = PickTile.ShapesOf(Hand);
        if (!Chance(style.Blunders))
            return MoveSearch.Best(Occupied, hand);

        var moves =
            hand.SelectMany((shape, slot) => (shape?.Anchors(Occupied).ToList() ?? []).Select(cell => new Move(slot, cell, 0)));
        // The cast makes an empty list give null; without it a default Move would come out and
        // pass for a real one.
        return moves.OrderBy(_ => random.Next()).Cast<Move?>().FirstOrDefault();
    }

    private void Watch()
    {
        game.Step(GlanceFrames);
        if (Top == DialogIndex.PauseDialog)
            LeavePause();
        else if (Top is null && !IsOver && Chance(style.Meddles * GlanceFrames / Stage.FrameRate))
            Meddle();
    }

    private void Meddle()
    {
        // A case whose condition fails falls to the default, so in the player's own turn 3 fumbles
        // as well as 4.
        switch (random.Next(5))
        {
            case 0: Tap("Container/btn_pause"); break;
            case 1 when Match.IsUnderway: game.Escape(); break;
            case 2: Tap("Container/player_play_field/skill"); break;
            case 3 when !Board.IsPlayerToMove: Tap("Container/player_play_field/btn_skip"); break;
            default: Fumble(); break;
        }
    }

    private void Fumble()
    {
        var tiles = Hand.Concat(Board.ai.lsTile).ToList();
        var anywhere = new Vector2(random.NextSingle() * 6 - 3, random.NextSingle() * 7 - 4);
        game.Drag(GripOf(tiles[random.Next(tiles.Count)]), anywhere, DragSeconds);
    }

    private void LeavePause()
    {
        game.Wait(0.3 + random.NextDouble() * 2);
        // The dialog may have closed, or another come on top, during the wait.
        if (Top == DialogIndex.PauseDialog)
            game.Tap(Driver.CentreOf(game.Find(Chance(style.GiveUps) ? "PauseDialog/btnGiveUp" : "PauseDialog/btnResume")));
    }

    private void AnswerSecondChance()
    {
        game.Wait(0.4 + random.NextDouble());
        var offers = ReviveButtons.SelectMany(name => game.FindAll($"SecondChanceDialog/{name}")).ToList();
        // With an offer and Revives at 0.7, about 70% take it, 15% press the back key and 15%
        // leave the dialog alone until it goes.
        if (offers.Count > 0 && Chance(style.Revives))
            game.Click(offers[random.Next(offers.Count)]);
        else if (Top == DialogIndex.SecondChanceDialog && Chance(0.5))
            game.Escape();
        game.Until(() => Top != DialogIndex.SecondChanceDialog, what: "the second chance to be settled");
    }

    private void Tap(string path) => game.Tap(Driver.CentreOf(Match.Node.Find(path)));
}
