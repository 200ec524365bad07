/*
 * Plays a skill's level-up without any input from the player. OnSetup writes the texts of the
 * present and the next level while their panels are hidden, then starts Counter, which drains the
 * fragments, lights the new star and brings the panels in a beat apart. The level is bought as the
 * last panel appears, and the skill's card and the lobby are refreshed after that. Levels count
 * from 1 in the player's data but from 0 in the config and the stars.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Raises a skill by one level. Whoever opens it has checked the fragments, the price and the level.</summary>
public sealed partial class SkillUpgradeDialog : LevelUpDialog
{
    private const float Beat = 0.2f;

    private HeroData data = null!;
    private ConfigSkillUpgradeData cfSkill = null!;
    private SkillUpgradeParam skillUpgradeParam = null!;
    private IReadOnlyList<Node> levelSkills = [];
    private Image iconSkillImg = null!;
    private Label curDescriptionSkilllbl = null!, nextDescriptionSkilllbl = null!, nameLbl = null!;
    private Node currentGO = null!, upgradeGO = null!, arrowGO = null!, m_upgradeFx = null!;

    public override void Init()
    {
        // One star for each level in rising order, so index 0 stands for level 1.
        levelSkills = Node.Find("star/star_unlock").Children;
        iconSkillImg = Node.Find<Image>("icon/icon_skill");
        m_upgradeFx = Node.Find("icon/Upgrade_fx").Hidden();
        nameLbl = Node.Find<Label>("name/lblName");
        currentGO = Node.Find("attributes/Current");
        upgradeGO = Node.Find("attributes/Upgrade");
        arrowGO = Node.Find("attributes/arrow");
        curDescriptionSkilllbl = currentGO.Find<Label>("lblContent");
        nextDescriptionSkilllbl = upgradeGO.Find<Label>("lblContent");
        base.Init();
    }

    /// <summary>With the icon and the fragments of the skill of the hero on the lobby's carousel, which it raises.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        int hero = BattleView.Lobby.ShownHeroId;
        art.Ready(ItemIcon.OfSkill(hero), iconSkillImg);
        ReadyFragments(art, ItemId.FirstSkillFragment + hero - 1);
    }

    public override void OnSetup(DialogParam? param)
    {
        skillUpgradeParam = (SkillUpgradeParam)param!;
        cfSkill = skillUpgradeParam.cfSkillUpgrade;
        Player.AddDataTracking(TrackingIndex.UPGRADE_SKILL, 1, cfSkill.name);
        // The upgrade row's id doubles as the hero's id here.
        data = Player.GetHeroDataByID(cfSkill.id)!;
        int level = data.skill.level - 1;

        // At level 2 the index is 1, so stars 0 and 1 are lit. The rest are put out, because
        // Counter may have lit one on an earlier run.
        for (int star = 0; star < levelSkills.Count; star++)
            levelSkills[star].SetActive(star <= level);
        foreach (var later in (Node[])[arrowGO, currentGO, upgradeGO, m_upgradeFx])
            later.SetActive(false);

        var texts = LocalizeManager.Instance;
        iconSkillImg.Sprite = ItemIcon.OfSkill(data.id);
        nameLbl.Text = texts.GetTextById(cfSkill.nameID).ToUpperInvariant();
        curDescriptionSkilllbl.Text = texts.Format(cfSkill.descriptionID, cfSkill.GetDameLevel(level));
        // Reads one level ahead, as Counter does with its star, so the skill must be below its top
        // level when the dialog opens.
        nextDescriptionSkilllbl.Text = texts.Format(cfSkill.descriptionID, cfSkill.GetDameLevel(level + 1));
        RestartRoutine(nameof(Counter), Counter(level));
    }

    /// <param name="level">The index of the level that is left behind.</param>
    private IEnumerator<Wait> Counter(int level)
    {
        int fragments = cfSkill.GetFragmentLevel(level);
        yield return Wait.For(DrainFragments(ItemId.FirstSkillFragment + data.id - 1, fragments));

        levelSkills[level + 1].SetActive(true);
        m_upgradeFx.Replay();
        Play(SoundDefines.SOUND_EVENT.EffectsUI_UpgradeFinish);
        yield return Wait.Seconds(Beat);

        Play(SoundDefines.SOUND_EVENT.EffectsUI_UpgradeText);
        currentGO.SetActive(true);
        // Hidden only now because the current level's panel takes over its place.
        FragmentBar.SetActive(false);
        yield return Wait.Seconds(Beat);

        arrowGO.SetActive(true);
        yield return Wait.Seconds(Beat);

        upgradeGO.SetActive(true);
        // Nothing is spent before this step. The purchase comes ahead of SetupSkill and
        // OnChooseHero, so that both run with the new level in the player's data.
        Player.AddLevelSkill(cfSkill.id, fragments);
        Wallet.Charge(cfSkill.itemUpgradeId, cfSkill.GetPriceLevel(level));
        skillUpgradeParam.skillItem.SetupSkill(data, skillUpgradeParam.battleView);
        skillUpgradeParam.battleView.OnChooseHero(playSound: false);
        yield return Wait.Seconds(timer);

        Close();
    }
}
