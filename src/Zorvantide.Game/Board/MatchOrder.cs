namespace Zorvantide.Game.Board;

/// <summary>What is drawn over what in a match. The screen itself, with the board's frame and the trays, is at 0.</summary>
public static class MatchOrder
{
    public const int Backdrop = -2;
    public const int Weather = -1;
    public const int Cell = 2;
    public const int Block = 3;
    public const int Preview = 4;
    public const int Tile = 5;
    public const int NoTouch = 6;
    public const int Hero = 7;
    public const int Flash = 8;
    public const int Effect = 9;
    public const int HeldTile = 20;
    public const int Panel = 30;
}
