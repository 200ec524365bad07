using System.Globalization;

namespace Zorvantide.Game.Foundation;

// PENDING: the rest of the shared utilities.
public static partial class GameUtils
{
    public static string FormatNumber(double number) => number.ToString("N0", CultureInfo.CurrentCulture);

    public static void UpdateAvatar(Image image) =>
        image.Sprite = SpriteManager.Instance.GetHeroIcon($"icon_avatar_{Math.Max(DataAPIManager.Instance.GetIdAvatar(), 1) - 1}");
}
