/*
 * Choices that Lettering turns into offsets from the box's centre.
 */
namespace Zorvantide.Platform.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
