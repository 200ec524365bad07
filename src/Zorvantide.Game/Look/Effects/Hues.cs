/*
 * Holds the palette that effects tint their sprites with, parsed once, and a mixed list for
 * confetti and fireworks.
 */
namespace Zorvantide.Game.Look;

/// <summary>The colours of light, smoke and spray.</summary>
public static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Parse("#FFF3A0");
    public static readonly Color Gold = Color.Parse("#FFD84A");
    public static readonly Color Fire = Color.Parse("#FF9326");
    public static readonly Color Blood = Color.Parse("#FF4450");
    public static readonly Color Rose = Color.Parse("#FF9BDD");
    public static readonly Color Plasma = Color.Parse("#FF3DAE");
    public static readonly Color Violet = Color.Parse("#B95CFF");
    public static readonly Color Water = Color.Parse("#4FC3FF");
    public static readonly Color Electric = Color.Parse("#7FF3FF");
    public static readonly Color Mint = Color.Parse("#4DF59B");
    public static readonly Color Venom = Color.Parse("#A6F22E");
    public static readonly Color Cactus = Color.Parse("#5CD04F");
    public static readonly Color Dust = Color.Parse("#EBD3B0");
    public static readonly Color Smoke = Color.Parse("#7D76A3");

    /// <summary>
    /// Static fields are set in the order they are written, so this list has to stay below the
    /// colours it holds; above them it would pick up their default values. Changing a colour here
    /// changes both the falling paper and the rockets' bursts.
    /// </summary>
    public static readonly IReadOnlyList<Color> Party = [Gold, Blood, Water, Venom, Plasma, White, Violet];
}
