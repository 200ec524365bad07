/*
 * Takes a burst from a pool and tints its two particle systems by the name of the cube's sprite;
 * whoever spawned it must hand it back through Despawn.
 */
namespace Zorvantide.Game.Board;

/// <summary>The burst of a removed block, in the block's colour.</summary>
public sealed class CubeExplosion : Component
{
    private ParticleSystem m_spark = null!, m_light = null!;

    public static Node Spawn(Vector2 position, Sprite? sprite)
    {
        var effect = BoardPools.Spawn(BoardPools.CubeBurst, position);
        // A pooled node still has the colour of its last use, so each spawn sets it again.
        effect.Get<CubeExplosion>().SetColorSprite(sprite);
        return effect;
    }

    public static void Despawn(Node effect) => BoardPools.Despawn(BoardPools.CubeBurst, effect);

    /// <summary>
    /// A null sprite or a name outside "1" to "7", such as "8", gets the last colour.
    /// </summary>
    public static Color GetColorFromSprite(Sprite? sprite) => Color.Parse(sprite?.Name switch
    {
        "1" => "#0083E0",
        "2" => "#DF7710",
        "3" => "#00CCFB",
        "4" => "#6FBABF",
        "5" => "#72D800",
        "6" => "#FF00B1",
        "7" => "#C61000",
        _ => "#8200A1",
    }).WithAlpha(0.5f);

    public void SetColorSprite(Sprite? sprite) => m_spark.StartColor = m_light.StartColor = GetColorFromSprite(sprite);

    protected override void OnCreate() =>
        (m_spark, m_light) = (Node.Find<ParticleSystem>("spark"), Node.Find<ParticleSystem>("light"));
}
