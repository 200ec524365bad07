namespace Zorvantide.Game.Match;

/// <summary>One hero on a match screen, with its weapon, its hit effects and its hit-point pop-up.</summary>
public sealed class HeroStand(HeroView view, Node weapon, Node popup, bool isPlayer)
{
    /// <summary>How long a thrown weapon takes to cross the board.</summary>
    public const float FlightSeconds = 0.5f;

    private const int BigHit = 4;

    private static readonly SoundDefines.SOUND_EVENT?[] HitSounds =
    [
        SoundDefines.SOUND_EVENT.Autobot_Explosion, SoundDefines.SOUND_EVENT.Castuky_Explosion,
        SoundDefines.SOUND_EVENT.Chicky_Explosion, SoundDefines.SOUND_EVENT.BigBoar_Explosion,
        SoundDefines.SOUND_EVENT.Croco_Explosion, null,
        SoundDefines.SOUND_EVENT.Bunnie_Explosion, SoundDefines.SOUND_EVENT.SpartanBoy_Explosion,
        SoundDefines.SOUND_EVENT.Sharker_Explosion, SoundDefines.SOUND_EVENT.Smush_Explosion,
    ];

    private GameDefines.HeroID hero;

    public Node Figure => view.Node;

    public HeroBaseControl Logic => view.LogicController;

    public WeaponBaseControl Weapon { get; } = weapon.Get<WeaponBaseControl>();

    public Node Popup => popup;

    /// <summary>Where this hero's shots land.</summary>
    public Node Target { get; private set; } = null!;

    private bool HasLaser => hero == GameDefines.HeroID.Alpha_x;

    /// <param name="screen">The node that holds the field, the weapons and the pop-ups.</param>
    public static HeroStand OfPlayer(Node screen) => new(screen.Find<HeroView>("player_play_field/anim_char/charUI"),
        screen.Find("WeaponPlayer"), screen.Find("player_play_field/anim_char/HpPlayer"), isPlayer: true);

    /// <inheritdoc cref="OfPlayer"/>
    public static HeroStand OfEnemy(Node screen) => new(screen.Find<HeroView>("Enemy/enemy_play_field/anim_char"),
        screen.Find("WeaponEnemy"), screen.Find("HpEnemy"), isPlayer: false);

    /// <summary>Shows the hero idling, and loads its weapon and its effects.</summary>
    /// <param name="idHero">From 1.</param>
    /// <param name="onFire">Called with the attack's strength at the moment the hero lets go.</param>
    public void Setup(int idHero, Action<int> onFire)
    {
        hero = (GameDefines.HeroID)(idHero - 1);
        view.InitHero(hero);
        view.AnimController.StopAnim();
        view.AnimController.onFireEvent = onFire;
        Logic.isPlayer = isPlayer;
        Logic.OnSetup();
        Logic.OnIdle();
        popup.SetActive(false);

        var effects = FXManager.instance;
        var skillEffects = ConfigManager.configSkill.GetConfigByHeroID(idHero)!.prefabCount;
        if (isPlayer)
        {
            effects.GetFXHitPlayer(hero, Figure);
            effects.GetSkillPlayer(hero, skillEffects, Figure);
        }
        else
        {
            effects.GetFXHitEnemy(hero, Figure);
            effects.GetSkillEnemy(hero, skillEffects, Figure);
        }

        if (HasLaser)
            effects.GetLaserEffect();
        else
            weapon.Get<WeaponView>().InitWeapon(hero, 1);
    }

    /// <summary>Turns the hero's attacks on another hero's figure, or on the boss.</summary>
    public void AimAt(Node opponent)
    {
        Target = opponent.Find("PosReceiveAttack");
        var own = Figure.Find("PosReceiveAttack");
        (Logic.topPos, Logic.botPos) = isPlayer ? (Target, own) : (own, Target);
    }

    /// <summary>Sends a shot of that strength on its way. The board is told when it lands.</summary>
    public void Fire(int attackType, float seconds = FlightSeconds)
    {
        var gun = isPlayer ? view.GetAttackUpPosition(attackType) : view.GetAttackDownPosition(attackType);
        if (HasLaser)
        {
            FXManager.instance.SetWeaponLaserAlphaX(attackType, gun, Target.Position, isPlayer ? 1 : 2);
            return;
        }

        weapon.Get<WeaponView>().SetToFireAnim(attackType);
        Weapon.Fire(gun, Target.Position, () => Land(attackType), seconds);
    }

    /// <summary>Shows this hero's hit on its target.</summary>
    public void ShowHitEffect(int dame)
    {
        var hits = isPlayer ? FXManager.instance.lsPlayerHit : FXManager.instance.lsEnemyHit;
        var effect = dame >= BigHit ? hits[^1] : hits[0];
        effect.Position = Target.Position;
        effect[0].Reactivate();
    }

    /// <summary>Shows one of this hero's skill effects; a hero without it shows nothing.</summary>
    public void ShowSkillEffect(SkillIndex index, Vector2 position)
    {
        var skills = isPlayer ? FXManager.instance.dictPlayerSkill : FXManager.instance.dictEnemySkill;
        if (!skills.TryGetValue(index, out var effect))
            return;
        effect.SetActive(true);
        effect[0].Position = position;
        effect[0].Reactivate();
    }

    public void ShowSkillHurt(int dame)
    {
        Logic.isHurtBySkill = true;
        Logic.OnHurt(dame);
    }

    public void ShowHP(int change) => popup.Get<HpPopUp>().Show(change, Figure.Position);

    private static void PlaySoundHitEffect(GameDefines.HeroID idHero)
    {
        if (HitSounds[(int)idHero] is { } sound)
            SoundManager.Instance.PlaySoundFx(sound);
    }

    private void Land(int attackType)
    {
        PlaySoundHitEffect(hero);
        if (isPlayer)
            BoardView.Instance.OnEnemyReceiveDame(attackType);
        else
            BoardView.Instance.OnHeroReceiveDame(attackType);
    }
}
