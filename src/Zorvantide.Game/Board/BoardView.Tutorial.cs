namespace Zorvantide.Game.Board;

// The scripted first match: fixed boards, one tile at a time, and nothing is counted.
public sealed partial class BoardView
{
    public void OnSetupTutorial(Node tileBot) => control.SetupTutorial(tileBot);

    /// <summary>Lays out a board and deals its one tile: to the opponent's tray when that is given, else to the player.</summary>
    public PickTile CreateBoardByTutorialStep(string data, int tileIndex, Node? tileTop)
    {
        control.CreateBoardByTutorialStep(data);
        return control.CreateTileByData(tileIndex, tileTop);
    }

    public void OnPlaceTileTutorial(PickTile tile)
    {
        if (Accept(tile, mayMove: true))
            PlacePlayersTile(tile);
    }

    /// <summary>Plays the step's tile as the opponent's move.</summary>
    public void DoTurnTutorial(Cell posTile)
    {
        var tile = control.GetTileTutorial();
        tile.SlideTo(posTile, () => OnPlaceTileAI(tile, posTile));
    }

    public void ResetColorBoardGame() => control.ResetColorBoardGame();
}
