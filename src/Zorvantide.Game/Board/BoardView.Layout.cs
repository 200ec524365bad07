namespace Zorvantide.Game.Board;

public sealed partial class BoardView
{
    /// <summary>The board with everyone who takes turns on it. Its frame belongs to the screen that shows it.</summary>
    public static Node Layout() => new Node("Board",
            new Node("TurnManager").With<TurnManager>(),
            new Node("Computer").With<AIScoreControl>(),
            new Node("RemotePlayer").With<EnemyControl>(),
            AISupportMapControl.Layout(),
            LineFlash.Layout())
        .With<BoardModel>().With<BoardControl>().With<BoardView>();
}
