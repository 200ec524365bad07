namespace Zorvantide.Game.Board;

/// <summary>A screen on which the turn keeper draws the time that is left.</summary>
public interface ITurnClocks
{
    TurnClock HeroClock { get; }

    TurnClock EnemyClock { get; }
}
