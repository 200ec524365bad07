namespace Zorvantide.Game.Board;

/// <summary>The pictures of the board and of the match screen.</summary>
public static class MatchArt
{
    public static Sprite Sprite(string art) => Content.Sprite("Ui/Match/" + art);

    /// <summary>A node that shows the art at its own size.</summary>
    public static Node Picture(string name, string art)
    {
        var sprite = Sprite(art);
        return new Node(name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
    }
}
