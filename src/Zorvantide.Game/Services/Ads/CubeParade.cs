/*
 * Works out each pose from the time alone and keeps nothing between calls, so AdInterlude can
 * restart the show just by passing 0 to Pose again.
 */
namespace Zorvantide.Game.Services;

/// <summary>What is on television: five cubes plop into a line one by one, then cheer the gift that it earns.</summary>
public sealed class CubeParade : Component
{
    /// <summary>
    /// The cubes land at 0.7, 1.32, 1.94, 2.56 and 3.18 seconds, so the last is down before the
    /// finale at 3.6.
    /// </summary>
    private const float FirstLanding = 0.7f, Beat = 0.62f, Finale = 3.6f;
    private const float FallSeconds = 0.45f, FallHeight = 420, HopHeight = 46;

    public void Pose(float time)
    {
        var cubes = Node.Find("cubes");
        for (int i = 0; i < cubes.ChildCount; i++)
            PoseCube(cubes[i], sinceLanding: time - FirstLanding - i * Beat, cheering: time - Finale - i * 0.07f);

        float popping = Math.Max(0, time - Finale);
        // Until the finale the wobble is 1 and the gift has scale 0; then it springs past full
        // size and settles at 1.
        Node.Find("prize").SetScale(1 - Wobble(popping, damping: 7, speed: 13));
    }

    private static void PoseCube(Node cube, float sinceLanding, float cheering)
    {
        float flight = Math.Max(0, -sinceLanding) / FallSeconds;
        // A cube waits at 420 until its fall begins. Halfway through, a flight of 0.5 gives 420 *
        // 0.75 = 315, so it speeds up towards the line.
        float height = flight > 0 ? FallHeight * (1 - MathF.Pow(1 - Math.Min(flight, 1), 2)) : 0;
        float squash = flight > 0 ? -0.1f : 0.3f * Wobble(sinceLanding, damping: 6, speed: 20);
        if (cheering > 0)
        {
            float hop = MathF.Abs(MathF.Sin(cheering * 7));
            (height, squash) = (HopHeight * hop, -0.08f * hop);
        }

        cube.VisualOffset = new Vector2(0, height);
        cube.Scale = new Vector2(1 + squash, 1 - squash);
    }

    /// <summary>Starts at 1 and swings to rest at 0.</summary>
    private static float Wobble(float time, float damping, float speed) => MathF.Exp(-damping * time) * MathF.Cos(speed * time);
}
