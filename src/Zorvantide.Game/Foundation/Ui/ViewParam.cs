namespace Zorvantide.Game.Foundation;

public class ViewParam;

/// <summary>A switch between two tabs; their order decides which way the views slide.</summary>
public sealed class MovingViewParam : ViewParam
{
    public ViewIndex curViewIndex;
    public ViewIndex nextViewIndex;
}
