/*
 * Dresses a weapon node that WeaponBaseControl, on the same node, then flies. InitWeapon loads the
 * figure, trail colour and particles for a hero, and SetToFireAnim fits the skin and trail width
 * to each shot. InitWeapon has to come first, because the skin's name is built from currentId.
 */
using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Combatants;

/// <summary>A hero's thrown weapon, with a skin for each strength of attack and a trail behind it.</summary>
public sealed class WeaponView : Component
{
    /// <summary>
    /// COUNT is no hero, so the first InitWeapon for a real one gets past its early return.
    /// </summary>
    public HeroID currentId = HeroID.COUNT;

    private ParticleSystem? wake;

    public SkeletonView SkelGraphicComp => Node.Get<SkeletonView>();

    public static Node Layout(string name) => new Node(name).Sorted(SortingLayer.Dialog).Hidden()
        .With(new TrailRenderer(0.3f)).With<SkeletonView>().With<WeaponView>().With<WeaponBaseControl>();

    /// <summary>Asking for the weapon that is already loaded changes nothing, not even its skin.</summary>
    public void InitWeapon(HeroID heroID, int level)
    {
        if (heroID == currentId) return;
        currentId = heroID;
        // The figures must be in the cache by now. Alpha_x must not come here: the cache holds no
        // weapon for him and the lookup throws.
        SkelGraphicComp.Data = SkeletonDataCache.Instance.GetWeaponData(heroID);
        Wear(level);

        var (color, shed) = TrailOf(heroID);
        Node.Get<TrailRenderer>().Color = color;
        // Without this a change of hero would leave the old particles running beside the new.
        wake?.Destroy();
        // These settings are common to all weapons and override whatever TrailOf put in the same
        // fields.
        wake = Node.Add(new ParticleSystem(shed with
        {
            Rate = 110,
            InWorld = true,
            Area = new(64, 64),
            Speed = (20, 110),
            Life = (0.2f, 0.36f),
            Size = (0.4f, 0.8f),
            Rotation = Spread.AnyAngle,
            Grow = Curve.Swell,
        }));
    }

    public void SetToFireAnim(int dame)
    {
        Wear(dame);
        SkelGraphicComp.Animator.Play("Idle", loop: true);
    }

    /// <summary>
    /// Skin names count heroes from 1, so hero number 0 at strength 2 wears Weapons_Character1_LV2.
    /// </summary>
    public static string SkinOf(HeroID hero, int strength) => $"Weapons_Character{(int)hero + 1}_LV{strength}";

    private void Wear(int strength)
    {
        SkelGraphicComp.Skin = SkinOf(currentId, strength);
        // Strength 1 gives a width of 21, strength 3 gives 35.
        Node.Get<TrailRenderer>().Width = 14 + 7 * strength;
    }

    /// <summary>
    /// Bunnie has no arm of her own and takes the default, so a new hero gets the rose trail too
    /// instead of an exception.
    /// </summary>
    private static (Color Trail, Emitter Shed) TrailOf(HeroID hero) => hero switch
    {
        HeroID.AutoBot => (Hues.Electric, Fx.Of("bolt")),
        HeroID.Castuky => (Hues.Gold, Fx.Of("puff").In(Hues.Dust)),
        HeroID.Chicky => (Hues.Fire, Fx.Of("feather")),
        HeroID.BigBoar => (Hues.Fire, Fx.Of("rock")),
        HeroID.Croco => (Hues.Mint, Fx.Of("leaf").In(Hues.Cactus, Hues.Venom)),
        HeroID.SpartanBoy => (Hues.Blood, Fx.Of("twinkle")),
        HeroID.Shaker => (Hues.Water, Fx.Of("bubble")),
        HeroID.Smush => (Hues.Venom, Fx.Of("drop").In(Hues.Venom, Hues.Violet)),
        _ => (Hues.Rose, Fx.Of("star")),
    };
}
