/*
 * Poses the match screen by playing real turns. MidMatch starts a match and makes three moves,
 * UntilLineInHand plays on until a line can be completed, and HoldOverLine picks up the tile for
 * it; the shots start from whichever of these they need. Many Settle values are short, to catch an
 * effect in passing, so a wait added to a helper can spoil the picture.
 */
namespace Zorvantide.Dev;

internal sealed class MatchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(IngameView), game => MidMatch(game).UntilMyTurn()),
        new($"{nameof(IngameView)}-drag", game => HoldOverLine(game)) { Settle = 0.3f },
        new($"{nameof(IngameView)}-clear", game => HoldOverLine(game).Drop()) { Settle = 0.15f },
        new($"{nameof(IngameView)}-hit", ScoreAHit) { Settle = 0.25f },
        new($"{nameof(IngameView)}-hint", game => UntilLineInHand(MidMatch(game))) { Settle = 15.6f },
        new($"{nameof(IngameView)}-skip", game => Press(game, "btn_skip")) { Settle = 0.8f },
        new($"{nameof(IngameView)}-boss", BossStomps) { Settle = 1.4f },
        new($"{nameof(IngameView)}-emotes", game => Press(game, "btn_chat")),
        new($"{nameof(IngameView)}-emote", game => Press(game, "btn_chat", "btn_emo_0")) { Settle = 0.7f },
        new($"{nameof(IngameView)}-phrase", game => Press(game, "btn_chat", "btn_text_2")) { Settle = 0.7f },
        new(nameof(PauseDialog), game => Press(game, "btn_pause")),
    ];

    private static MatchBot MidMatch(Driver game, int mode = GameMode.Single, int hero = 1, int enemy = 10)
    {
        var bot = new MatchBot(game).Start(mode, hero, enemy);
        for (var turn = 0; turn < 3; turn++)
            bot.PlaceBest();
        return bot;
    }

    /// <summary>
    /// Plays the best move of each turn until the hand offers one that scores, and returns that one
    /// unplayed. Board and hand are read only after waiting for the player's turn. The loop has no
    /// limit of its own and ends only by the return.
    /// </summary>
    private static Move UntilLineInHand(MatchBot bot)
    {
        for (; ; bot.PlaceBest())
        {
            bot.UntilMyTurn();
            if (MoveSearch.Best(MatchBot.Occupied, PickTile.ShapesOf(MatchBot.Hand)) is { Scores: true } move)
                return move;
        }
    }

    private static MatchBot HoldOverLine(Driver game)
    {
        var bot = MidMatch(game, hero: 4, enemy: 7);
        var move = UntilLineInHand(bot);
        // Held and not dropped: the drag shot needs the tile in the air, and callers that want the
        // line cleared call Drop on the returned bot.
        bot.Hold(MatchBot.Hand[move.Slot], move.Anchor);
        return bot;
    }

    private static void ScoreAHit(Driver game)
    {
        HoldOverLine(game).Drop();
        // Settle counts from the moment HpEnemy is there, not from the drop.
        game.Until("HpEnemy");
    }

    private static void BossStomps(Driver game)
    {
        var bot = MidMatch(game, GameMode.Boss, hero: 8);
        UntilLineInHand(bot);
        // Plays the scoring move that UntilLineInHand found and left in the hand.
        bot.PlaceBest();
        bot.PlaceBest();
    }

    private static void Press(Driver game, params string[] buttons)
    {
        MidMatch(game, GameMode.Ranked, hero: 3, enemy: 9).UntilMyTurn();
        foreach (var button in buttons)
        {
            game.Click(button);
            // Half a second lets what one button opens come up before the next is clicked; after
            // the last, Settle takes over. Buttons are compared by name, so an earlier one with
            // the last one's name would get no wait either.
            game.Wait(button == buttons[^1] ? 0 : 0.5);
        }
    }
}
