namespace Zorvantide.Game.Services;

public sealed class RatingManager : Singleton_Template<RatingManager>
{
    /// <summary>Opens this game's own store page, whatever the id, and calls back at once, whether or not it opened.</summary>
    public void showRating(string? gameId, Action? rateCB)
    {
        Stage.Current.Get<IStorePage>().Open();
        rateCB?.Invoke();
    }
}
