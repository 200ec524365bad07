using Zorvantide.Platform.Particles;
using Zorvantide.Platform.Skeletons;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    /// <summary>All that a screen shows under its node, shown or hidden: its images, figures and particles.</summary>
    public void Ready(Node screen)
    {
        if (!IsLive)
            return;

        foreach (var graphic in screen.GetAllInChildren<Graphic>())
        {
            var zoom = ZoomOn(graphic.Node);
            switch (graphic)
            {
                case Image { Sprite: { } sprite } image:
                    ReadyImage(sprite, image, zoom);
                    break;
                case SkeletonView view:
                    Ready(view.Data, view.Skin, everySkin: false, zoom);
                    break;
                case ParticleSystem particles:
                    foreach (var sprite in particles.Sprites)
                        Ready(sprite, zoom);
                    break;
            }
        }
    }

    public void Ready(IEnumerable<Node> screens)
    {
        if (!IsLive)
            return;
        foreach (var screen in screens)
            Ready(screen);
    }

    /// <summary>A sprite that is to be shown in an image, in place of the one that the image shows now.</summary>
    public void Ready(Sprite? sprite, Image shownIn)
    {
        if (IsLive && sprite is not null)
            ReadyImage(sprite, shownIn, ZoomOn(shownIn.Node));
    }

    /// <summary>A sprite at its own size on a node, which an animation may zoom further.</summary>
    public void Ready(Sprite? sprite, Node shownOn, float zoom = 1)
    {
        if (IsLive)
            Ready(sprite, ZoomOn(shownOn, zoom));
    }

    /// <summary>A sprite stretched to a size in canvas pixels, as an image of that size shows it.</summary>
    public void Ready(Sprite? sprite, Vector2 size)
    {
        if (IsLive && sprite is not null)
            Add(new(sprite, 1, size, scale => sprite.Prepare(scale * Image.StretchOf(sprite, size, false))));
    }

    // The coarse step of zoom that drawing rasterises a node's art for.
    private float ZoomOn(Node node, float zoom = 1) => Painter.ZoomStep(Painter.ZoomOf(node.ToCanvas) * zoom * opening);

    // Its size is read on the worker, since that may read the file.
    private void ReadyImage(Sprite sprite, Image image, float zoom)
    {
        var (size, fits) = (image.Node.Rect.Size, image.PreserveAspect);
        Add(new(sprite, zoom, size, scale => sprite.Prepare(scale * zoom * Image.StretchOf(sprite, size, fits))));
    }
}
