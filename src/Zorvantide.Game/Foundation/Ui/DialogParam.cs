namespace Zorvantide.Game.Foundation;

/// <summary>What a dialog is told when it is shown.</summary>
public class DialogParam;
