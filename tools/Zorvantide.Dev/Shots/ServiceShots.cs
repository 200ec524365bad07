/*
 * Poses the ad interlude and the offline message. Both ad shots make the same call and differ only
 * in Settle, 2.5 s against 4.3 s.
 */
namespace Zorvantide.Dev;

internal sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(AdInterlude), WatchAd) { Settle = 2.5f },
        new($"{nameof(AdInterlude)}-finale", WatchAd) { Settle = 4.3f },
        new($"{nameof(CommonDialog)}-offline", _ => GameUtils.ShowNoInternetDialog()),
    ];

    private static void WatchAd(Driver game) => GameUtils.CheckInternetBeforeShowAds(_ => { });
}
