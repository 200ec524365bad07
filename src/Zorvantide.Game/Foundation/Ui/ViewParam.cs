namespace Zorvantide.Game.Foundation;

/// <summary>What a view is told when it is shown.</summary>
public class ViewParam;
