using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

// AlphaX's laser, which stands in for a thrown weapon. Both sides fire the same one.
public sealed partial class FXManager
{
    public const string LaserTemplate = HitFolder + "Laser_Character6";

    private const int GrowthSteps = 20, FiredByPlayer = 1;

    // By strength, the weakest first.
    private readonly List<Node> lsLaser = [], lsStartEffect = [], lsImpactEffect = [];
    private Node? laser;

    /// <summary>From the shot to the hit: the beam grows a step a frame, then its impact lingers.</summary>
    public static float LaserSeconds(int level, bool byPlayer) =>
        (float)GrowthSteps / Stage.FrameRate + ImpactSeconds(level, byPlayer);

    public void GetLaserEffect()
    {
        if (laser is not null) return;
        laser = Content.Instantiate(LaserTemplate);
        for (var level = 1; level <= maxDame; level++)
        {
            lsStartEffect.Add(laser.Find($"Start_LV{level}").Hidden());
            lsImpactEffect.Add(laser.Find($"Impact_LV{level}").Hidden());
            lsLaser.Add(laser.Find($"LV{level}").Hidden());
        }

        Stage.Current.Add(laser);
    }

    /// <param name="indexHit">1 when the player's hero fires, 2 when the opponent's does.</param>
    public void SetWeaponLaserAlphaX(int lvl, Vector2 startFirePoint, Vector2 posAttack, int indexHit)
    {
        // An attack that was wound up as the match ended has nothing left to fire.
        if (laser is null) return;
        SoundManager.Instance.PlaySoundFx(AlphaX_AttackFire);
        StartRoutine(nameof(Shoot), Shoot(lvl, startFirePoint, posAttack, indexHit == FiredByPlayer));
    }

    public void ReleaseLaserEffect()
    {
        StopRoutine(nameof(Shoot));
        Release(lsStartEffect);
        Release(lsLaser);
        Release(lsImpactEffect);
        laser?.Destroy();
        laser = null;
    }

    private IEnumerator<Wait> Shoot(int level, Vector2 gun, Vector2 target, bool byPlayer)
    {
        var muzzle = Show(lsStartEffect[level - 1], gun);
        var beam = Show(lsLaser[level - 1], gun);
        var lineRender = beam.Get<LineRenderer>();
        lineRender.SetPoints(gun, gun);
        for (var step = 1; step <= GrowthSteps; step++)
        {
            yield return Wait.Seconds(0.01f);
            lineRender.SetPoints(gun, Vector2.Lerp(gun, target, (float)step / GrowthSteps));
        }

        var impact = Show(lsImpactEffect[level - 1], target);
        yield return Wait.Seconds(ImpactSeconds(level, byPlayer));

        impact.SetActive(false);
        muzzle.SetActive(false);
        beam.SetActive(false);
        SoundManager.Instance.PlaySoundFx(AlphaX_Explosion);
        if (byPlayer) BoardView.Instance.OnEnemyReceiveDame(level);
        else BoardView.Instance.OnHeroReceiveDame(level);
    }

    private static float ImpactSeconds(int level, bool byPlayer) => level == 1 && !byPlayer ? 2.3f : 0.9f;

    private static Node Show(Node part, Vector2 position)
    {
        part.Position = position;
        part.SetActive(true);
        return part;
    }
}
