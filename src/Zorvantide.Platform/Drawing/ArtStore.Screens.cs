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
            var zoom = Painter.ZoomStep(Painter.ZoomOf(graphic.Node.ToCanvas));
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

    // Its size is read on the worker, since that may read the file.
    private void ReadyImage(Sprite sprite, Image image, float zoom)
    {
        var (size, fits) = (image.Node.Rect.Size, image.PreserveAspect);
        Add(new(sprite, zoom, size, scale => sprite.Prepare(scale * zoom * Image.StretchOf(sprite, size, fits))));
    }
}
