namespace Zorvantide.Platform.Particles;

/// <summary>One of the bands that make a stroke glow, from the faint halo to the white core.</summary>
internal readonly record struct GlowBand(float Width, float Whiteness, float Alpha)
{
    public static readonly GlowBand[] All = [new(2.1f, 0, 0.13f), new(1.5f, 0, 0.25f), new(1, 0.1f, 0.85f), new(0.42f, 0.92f, 1)];

    public Color Of(Color color) => Color.Lerp(color, Color.White, Whiteness).WithAlpha(color.A * Alpha);
}
