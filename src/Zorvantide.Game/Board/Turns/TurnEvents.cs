namespace Zorvantide.Game.Board;

/// <summary>A turn has started: an odd one is the player's, an even one the opponent's.</summary>
public delegate void StartTurnHandle(int turn);

/// <summary>A side can no longer place a tile, which decides the match.</summary>
public delegate void StuckGameHandle(bool isPlayerWin);
