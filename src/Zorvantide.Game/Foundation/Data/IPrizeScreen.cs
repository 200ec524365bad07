namespace Zorvantide.Game.Foundation;

/// <summary>A screen that pays a prize on its claim, when the chest, the ad or the match that earned it is already spent.</summary>
public interface IPrizeScreen
{
    /// <summary>The game is quitting: pay what is still on show, and go nowhere.</summary>
    void PayUnclaimed();
}
