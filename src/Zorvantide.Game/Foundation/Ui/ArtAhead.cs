namespace Zorvantide.Game.Foundation;

/// <summary>
/// Reads the art of screens about to be shown on another thread, while the one in front plays, so that their first
/// frame is left only to rasterise it.
/// </summary>
public static class ArtAhead
{
    public static void Read(IEnumerable<Node> screens, IEnumerable<Sprite>? others = null)
    {
        Sprite[] sprites = [.. screens.SelectMany(screen => screen.GetAllInChildren<Image>()).Select(image => image.Sprite)
            .OfType<Sprite>().Concat(others ?? []).Distinct()];

        // A sprite that fails to read fails again where it is drawn, which reports it.
        _ = Task.Run(() =>
        {
            foreach (var sprite in sprites)
                Log.Guard(static one => one.Read(), sprite);
        });
    }
}
