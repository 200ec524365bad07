namespace Zorvantide.Tests.Matches;

/// <summary>A match at the player's first turn, whose board, hands and hit points a test can arrange.</summary>
internal sealed class Bout : IDisposable
{
    public const int Autobot = 1, BigBoar = 4, AlphaX = 6, Bunnie = 7, Sharker = 9;
    public const int Cube = 0, Square = 2, BigSquare = 25;

    /// <summary>No line is full, and only a single cube fits.</summary>
    public static readonly string[] Sieve =
        [".###.###", "#.###.##", "##.###.#", "###.###.", ".###.###", "#.###.##", "##.###.#", "###.###."];

    public Bout(int mode = GameMode.Single, int hero = Autobot, int enemy = Autobot)
    {
        Game = Driver.Veteran();
        Bot = new MatchBot(Game);
        Game.Prepare(_ =>
        {
            var saved = Player.GetHeroDataByID(hero)!;
            saved.level = Math.Max(1, saved.level);
            Bot.Start(mode, hero, enemy).UntilMyTurn();
            Lay();
        });
    }

    public Driver Game { get; }

    public MatchBot Bot { get; }

    public IngameView Match => MatchBot.Match;

    public BoardView Board => BoardView.Instance;

    public TurnManager Turns => TurnManager.Instance;

    public DataAPIManager Player => DataAPIManager.Instance;

    public BitBoard Cells => MatchBot.Occupied;

    public static BitBoard Picture(params string[] rows) => BitBoard.Parse(
        string.Concat(rows.Select(row => row.PadRight(8, '.'))).PadRight(64, '.').Replace('.', '0'));

    /// <summary>Replaces what is on the board, from the top row down.</summary>
    public void Lay(params string[] rows)
    {
        Board.control.model.EmptyAll();
        foreach (var cell in Picture(rows))
            Board.control.model.Fill(cell, SpriteManager.Instance.GetTileSprite("1"));
    }

    /// <summary>Gives the player three tiles of one kind, and returns the first.</summary>
    public PickTile Give(int pool)
    {
        Deal(MatchBot.Hand, pool, Board.control.model.posTilePlayer.Position - 2 * Vector2.UnitX, 2 * Vector2.UnitX, 0.6f);
        MatchBot.Hand.ForEach(tile => tile.IsPlayers = true);
        Game.Wait(0.4);
        return MatchBot.Hand[0];
    }

    public void GiveOpponent(int pool) => Deal(Board.ai.lsTile, pool, Board.ai.posTileAI.Position, 0.6f * Vector2.UnitY, 0.2f);

    /// <summary>Clears the top row with a single cube.</summary>
    public void ScoreOneLine()
    {
        Lay("#######.");
        Bot.Place(Give(Cube), new Cell(0, 7));
    }

    /// <summary>Plays harmless rounds on an empty board until something holds at the player's turn.</summary>
    public void IdleUntil(Func<bool> condition)
    {
        for (var round = 0; !condition(); round++)
        {
            Assert.True(round < 20, "It never came to that.");
            Lay();
            Bot.Place(Give(Cube), default);
            Bot.UntilMyTurn();
        }

        Lay();
    }

    public void Cast()
    {
        IdleUntil(() => Game.Find("IngameView/skill").Get<Button>().Interactable);
        Game.Click("IngameView/skill");
    }

    public void Skip()
    {
        Bot.UntilMyTurn();
        Lay();
        Game.Click("btn_skip");
    }

    public void Revive()
    {
        Game.Until("SecondChanceDialog");
        Game.Wait(0.5);
        Game.Click("SecondChanceDialog/btn_buy");
        Game.Until(() => Match.IsUnderway, 5);
    }

    public void Dispose() => Game.Dispose();

    private static void Deal(List<PickTile> hand, int pool, Vector2 first, Vector2 step, float scale)
    {
        for (var i = 0; i < hand.Count; i++)
        {
            hand[i].Hide();
            hand[i] = BoardPools.SpawnTile(pool);
        }

        PickTile.DealRow(hand, first, step, scale);
    }
}
