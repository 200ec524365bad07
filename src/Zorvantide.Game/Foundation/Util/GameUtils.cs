using System.Globalization;
using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Foundation;

/// <summary>Small things that many screens share.</summary>
public static partial class GameUtils
{
    private static readonly SOUND_EVENT[] WinSounds =
    [
        SOUND_EVENT.Autobot_Win, SOUND_EVENT.Castuky_Win, SOUND_EVENT.Chicky_Win, SOUND_EVENT.BigBoar_Win,
        SOUND_EVENT.Croco_Win, SOUND_EVENT.AlphaX_Win, SOUND_EVENT.Bunnie_Win, SOUND_EVENT.SpartanBoy_Win,
        SOUND_EVENT.Sharker_Win, SOUND_EVENT.Smush_Win,
    ];

    /// <summary>A whole number with the player's own group separators.</summary>
    public static string FormatNumber(double number) => number.ToString("N0", CultureInfo.CurrentCulture);

    public static void UpdateAvatar(Image image) => image.Sprite = GetCurrentAvatar();

    public static Sprite? GetCurrentAvatar() => DataAPIManager.Instance.GetIdAvatar() switch
    {
        < 0 => null,
        0 when !string.IsNullOrEmpty(DataAPIManager.Instance.GetIdSocial()) =>
            SpriteManager.Instance.GetAvatarSocial() ?? GetAvatar(1),
        int id => GetAvatar(id),
    };

    /// <summary>Every picture that the player may wear: each hero's, and the social one once it has arrived.</summary>
    public static IEnumerable<Sprite> Avatars() =>
    [
        .. SpriteManager.Instance.GetAvatarSocial() is { } social ? [social] : Array.Empty<Sprite>(),
        .. Enumerable.Range(1, GameDefines.HeroCount).Select(GetAvatar),
    ];

    public static Sprite GetAvatar(int id) =>
        SpriteManager.Instance.GetHeroIcon(FormattableString.Invariant($"icon_avatar_{Math.Max(id, 1) - 1}"));

    public static void PlaySoundWin(int heroID)
    {
        if (heroID >= 1 && heroID <= WinSounds.Length) SoundManager.Instance.PlaySoundFx(WinSounds[heroID - 1]);
    }

    /// <summary>The result dialogs' place for an ad between matches. The game shows none.</summary>
    public static void ShowInterstitialAds() { }

    /// <summary>Asks for a rewarded ad. The callback runs, with true, only when it has paid out.</summary>
    public static void CheckInternetBeforeShowAds(Action<bool> callback)
    {
        if (Web.IsReachable) CoreManager.Instance.showRewardedAds(callback);
        else ShowNoInternetDialog();
    }

    public static void ShowNoInternetDialog()
    {
        var texts = LocalizeManager.Instance;
        DialogManager.Instance.ShowCommonDialog(
            texts.GetTextById("str_CommonDialog_Title2"), texts.GetTextById("str_CommonDialog_Content2"), null, null, isOK: true);
    }

    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = i + Rng.Range(0, list.Count - i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
