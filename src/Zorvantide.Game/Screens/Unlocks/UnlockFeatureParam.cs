namespace Zorvantide.Game.Screens;

public sealed class UnlockFeatureParam : DialogParam
{
    /// <summary>The mode that has just opened.</summary>
    public required ConfigModeData data;
}
