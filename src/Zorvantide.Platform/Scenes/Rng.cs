namespace Zorvantide.Platform.Scenes;

/// <summary>The running game's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A stream of its own for looks, so that a new sparkle never changes how a seeded game plays out.</summary>
    public static Random Cosmetic => Stage.Current.Looks;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives the bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Rules.Next(min, max);

    public static float Range(float min, float max) => Stage.Current.Rules.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
