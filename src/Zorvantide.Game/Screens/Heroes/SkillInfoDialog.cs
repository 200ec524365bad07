using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Screens;

/// <summary>Tells what a hero's skill does, and has the hero show it once on a small stage.</summary>
public sealed partial class SkillInfoDialog : BaseDialog
{
    private const int OnOpponent = 0, OnCaster = 1, OnBoard = 2, DummyId = 10;

    // The stages: the hero alone, with an opponent, and with a row of blocks.
    private Node skillType1 = null!, skillType2 = null!, skillType3 = null!;
    private Node heroGO = null!, enemyGO = null!;
    private HeroBaseControl heroControl = null!;
    private WeaponView weaponViewPlayer = null!;
    private WeaponBaseControl weaponPlayerControl = null!;
    private BattleView battleView = null!;
    private ConfigSkillData cfSkill = null!;
    private HeroID idHero;

    private bool EndsWithShot => ShowsInShot(idHero);

    private int Kind => KindOf(idHero, cfSkill);

    public override void Init()
    {
        skillType1 = Node.Find("content/skill_type_0").Hidden();
        skillType2 = Node.Find("content/skill_type_1").Hidden();
        skillType3 = Node.Find("content/skill_type_2").Hidden();
        weaponViewPlayer = Node.Find<WeaponView>("WeaponPlayer");
        weaponPlayerControl = Node.Find<WeaponBaseControl>("WeaponPlayer");
        Node.Find<Button>("btn_cancel").Clicked += OnCancel;
        base.Init();
    }

    /// <summary>
    /// With the stage of the skill of the hero on the lobby's carousel: its icon, the hero, the dummy and a shot's weapon.
    /// </summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        int heroId = BattleView.Lobby.ShownHeroId;
        var hero = (HeroID)(heroId - 1);
        var stage = StageOf(KindOf(hero, SkillOf(heroId)));
        art.Ready(ItemIcon.OfSkill(heroId), stage.Find<Image>("info/icon/icon_skill"));
        HeroView.ReadyArt(art, heroId, stage.Find("P1/CharUI"));
        if (stage == skillType2)
            HeroView.ReadyArt(art, DummyId, stage.Find("P2/CharUI"));
        if (ShowsInShot(hero))
            art.Ready(SkeletonDataCache.Instance.GetWeaponData(hero), weaponViewPlayer.Node, WeaponView.SkinOf(hero, strength: 1));
    }

    public override void OnSetup(DialogParam? param)
    {
        var skillInfoParam = (SkillInfoParam)param!;
        (idHero, battleView) = ((HeroID)skillInfoParam.idHero, skillInfoParam.battleView);
        var skillData = DataAPIManager.Instance.GetHeroDataByID(skillInfoParam.idHero + 1)!;
        cfSkill = SkillOf(skillData.id);

        var stage = StageOf(Kind);
        foreach (var layout in (Node[])[skillType1, skillType2, skillType3])
            layout.SetActive(layout == stage);
        Describe(stage.Find("info/icon"), skillData);
        ShowHero(skillData.id, stage.Find("P1/CharUI"));
        if (stage == skillType2)
            ShowDummy();

        // The skill's effects and the weapon's wake are made only now, and are first seen once the hero casts.
        ArtStore.Current.Ready(Node);
        StartRoutine(Kind == OnBoard ? DemonstrateOnBlocks() : Demonstrate());
    }

    public void OnCancel()
    {
        // The hero lives on in the lobby, so what its cast has yet to do must not outlast the effects.
        StopAllRoutines();
        heroControl.StopAllRoutines();
        weaponPlayerControl.Node.Hidden().KillTweens();
        battleView.OnChooseHero(playSound: false);
        FXManager.instance.ReleaseSkill();
        Close();
    }

    /// <summary>The skill only shows in the hero's next attack.</summary>
    private static bool ShowsInShot(HeroID hero) => hero is HeroID.SpartanBoy or HeroID.Shaker;

    /// <summary>What the stage shows: Bunnie's skill is shown on the board, and a shot always needs the dummy.</summary>
    private static int KindOf(HeroID hero, ConfigSkillData skill) =>
        hero == HeroID.Bunnie ? OnBoard : ShowsInShot(hero) ? OnOpponent : skill.posAppear;

    private static ConfigSkillData SkillOf(int heroId) =>
        ConfigManager.configSkill.GetConfigByHeroID(DataAPIManager.Instance.GetHeroDataByID(heroId)!.skill.id)!;

    private Node StageOf(int kind) => kind switch
    {
        OnOpponent => skillType2,
        OnCaster => skillType1,
        _ => skillType3,
    };

    private void Describe(Node card, HeroData hero)
    {
        var levels = ConfigManager.configSkillUpgrade.GetConfigBySkillID(hero.skill.id)!;
        card.Find<Image>("icon_skill").Sprite = ItemIcon.OfSkill(hero.id);
        card.Find<Label>("lblName").TextId = cfSkill.nameID;
        card.Find<Label>("lblDescription").Text = LocalizeManager.Instance.Format(levels.descriptionID, levels.GetDameLevel(0));
    }

    private void ShowHero(int heroId, Node marker)
    {
        FXManager.instance.GetSkillPlayer(idHero, cfSkill.prefabCount, marker.Find("Skill_Pos"));
        heroGO = HeroManager.Instance.ActiveHeroPlayer(heroId, marker);
        heroControl = heroGO.Get<HeroBaseControl>();
        heroControl.isPlayer = true;
        heroControl.OnSetSkillInfo();
        heroControl.OnSetupSkill();
        heroControl.OnIdle();
        if (!EndsWithShot)
            return;

        weaponViewPlayer.InitWeapon(idHero, level: 1);
        weaponViewPlayer.Node.SortAbove(Node, steps: 2);
    }

    private void ShowDummy()
    {
        enemyGO = HeroManager.Instance.ActiveHeroEnemy(DummyId, skillType2.Find("P2/CharUI"));
        enemyGO.Get<HeroBaseControl>().OnScare();
        heroControl.topPos = enemyGO;
    }
}
