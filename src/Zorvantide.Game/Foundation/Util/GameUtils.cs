using System.Globalization;

namespace Zorvantide.Game.Foundation;

// PENDING: the rest of the shared utilities.
public static partial class GameUtils
{
    public static string FormatNumber(double number) => number.ToString("N0", CultureInfo.CurrentCulture);

    public static Sprite? GetAvatar(int id) => SpriteManager.Instance.GetHeroIcon($"icon_avatar_{Math.Max(id, 1) - 1}");

    public static Sprite? GetCurrentAvatar() => GetAvatar(DataAPIManager.Instance.GetIdAvatar());

    public static void UpdateAvatar(Image image) =>
        image.Sprite = SpriteManager.Instance.GetHeroIcon($"icon_avatar_{Math.Max(DataAPIManager.Instance.GetIdAvatar(), 1) - 1}");
}
