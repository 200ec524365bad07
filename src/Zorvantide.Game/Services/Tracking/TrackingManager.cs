namespace Zorvantide.Game.Services;

// PENDING: the analytics service.
public sealed partial class TrackingManager
{
    public static TrackingManager Instance => Stage.Current.GetOrCreate<TrackingManager>();

    public void sendTracking(string name, int? value = null) { }

    public void sendTrackingAttribution(string name, int value) { }
}
