namespace Zorvantide.Game.Combatants;

public static class Sorting
{
    /// <summary>Draws a node some steps above the nearest canvas of <paramref name="marker"/>.</summary>
    public static void SortAbove(this Node node, Node marker, int steps = 1)
    {
        var below = marker.TryGetInParent<Canvas>();
        var canvas = node.TryGet<Canvas>() ?? node.Add<Canvas>();
        (canvas.Layer, canvas.Order) = (below?.Layer ?? SortingLayer.Default, (below?.Order ?? 0) + steps);
    }
}
