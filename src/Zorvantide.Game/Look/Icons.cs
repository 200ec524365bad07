/*
 * Gives shared sprites one spelling each, as path constants that are handed to the Kit builders,
 * which load them through Content.Sprite. The Kit's own widgets draw on them too: Timer takes
 * Clock, AdButton takes Video, Closable takes Close and Tick takes Check, so changing one of those
 * paths changes the widget wherever it is built.
 */
namespace Zorvantide.Game.Look;

/// <summary>Paths of the sprites that many screens share.</summary>
public static class Icons
{
    public const string Coin = "Icon/ui/coin";
    public const string Coins = "Icon/ui/coin_pack_2";
    public const string Gem = "Icon/ui/gem";
    public const string Gems = "Icon/ui/gem_pack_2";
    public const string Trophy = "Icon/ui/trophy";
    /// <summary>
    /// Lies with the tournament art, not under the Icon folder like the others.
    /// </summary>
    public const string Cup = "Ui/Tournament/cup";
    public const string Heart = "Icon/ui/heart";
    public const string Star = "Icon/ui/star";
    public const string Lock = "Icon/ui/lock";
    public const string Clock = "Icon/ui/clock";
    public const string Swords = "Icon/ui/swords";
    public const string Hand = "Icon/ui/hand";

    public const string Back = "Icon/glyph/back";
    public const string Next = "Icon/glyph/next";
    public const string Close = "Icon/glyph/close";
    public const string Check = "Icon/glyph/check";
    public const string Plus = "Icon/glyph/plus";
    public const string Minus = "Icon/glyph/minus";
    public const string Info = "Icon/glyph/info";
    public const string Edit = "Icon/glyph/edit";
    public const string Globe = "Icon/glyph/globe";
    public const string Person = "Icon/glyph/person";
    public const string Music = "Icon/glyph/music";
    public const string Speaker = "Icon/glyph/speaker";
    public const string Video = "Icon/glyph/video";
}
