/*
 * Builds the root nodes of the match scene: the board's pools, the board and its weather layer.
 */
namespace Zorvantide.Game.Scenes;

/// <summary>What only a match needs.</summary>
public static class InGameScene
{
    public static Node[] Build() =>
    [
        BoardPools.Layout(),
        BoardView.Layout(),
        BackgroundEffect.Layout().Sorted(SortingLayer.Default, MatchOrder.Weather),
    ];
}
