/*
 * Plays a hero's level-up without any input from the player. OnSetup writes the texts for the
 * present level and starts Counter, which drains the fragments, swaps their bar for the hit point
 * panel, counts the points up, and only then books the level and charges the price. Levels count
 * from 1 in the player's data and from 0 in the upgrade config, so OnSetup subtracts one.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Raises a hero by one level. Whoever opens it has checked the fragments and the price.</summary>
public sealed partial class HeroUpgradeDialog : LevelUpDialog
{
    private ConfigHeroUpgradeData cfHeroUpgrade = null!;
    private BattleView battleView = null!;
    private BaseDataBinding dataBinding = null!;
    private Node charUITrans = null!, attributeGO = null!, m_upgradeFx = null!;
    private Label levelLbl = null!, curHPLbl = null!, upgradeHPlbl = null!, nameLbl = null!;

    public override void Init()
    {
        charUITrans = Node.Find("anim_chars");
        attributeGO = Node.Find("attribute");
        m_upgradeFx = Node.Find("Upgrade_Fx").Hidden();
        levelLbl = Node.Find<Label>("level/lblLevel");
        nameLbl = Node.Find<Label>("name/lblName");
        curHPLbl = attributeGO.Find<Label>("lblCurrent");
        upgradeHPlbl = attributeGO.Find<Label>("lblUpgrade");
        base.Init();
    }

    /// <summary>With the figure and the fragments of the hero on the lobby's carousel, whom it raises.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        int hero = BattleView.Lobby.ShownHeroId;
        HeroView.ReadyArt(art, hero, charUITrans);
        // Fragment ids follow the hero ids, which start at 1: hero 3 uses FirstHeroFragment + 2.
        ReadyFragments(art, ItemId.FirstHeroFragment + hero - 1);
    }

    public override void OnSetup(DialogParam? param)
    {
        var heroUpgradeParam = (HeroUpgradeParam)param!;
        (cfHeroUpgrade, battleView) = (heroUpgradeParam.cfHeroUpgrade, heroUpgradeParam.battleView);
        // Celebrate turns on both the effects and the attribute panel, so each setup has to put
        // them away again.
        m_upgradeFx.Hidden().SortAbove(Node, steps: 2);
        attributeGO.SetActive(false);

        var texts = LocalizeManager.Instance;
        string name = ConfigManager.configHero[cfHeroUpgrade.heroId].name;
        Player.AddDataTracking(TrackingIndex.UPGRADE_HERO, 1, texts.GetTextByIdAndLang(name, "en"));
        nameLbl.Text = texts.GetTextById(name).ToUpperInvariant();
        ShowLevel();

        // Written now, while the panel is hidden, so that it shows filled in.
        int level = Player.GetLevelHero(cfHeroUpgrade.id) - 1, curHP = cfHeroUpgrade.GetHPLevel(level);
        curHPLbl.Text = FormattableString.Invariant($"{curHP}");
        // Shows the gain, not the new total: 120 points now and 150 at the next level give +30.
        upgradeHPlbl.Text = FormattableString.Invariant($"+{cfHeroUpgrade.GetHPLevel(level + 1) - curHP}");

        // Kept for Celebrate, which switches this same figure to its win animation, so it must be
        // set before Counter starts.
        dataBinding = HeroManager.Instance.ActiveHeroEnemy(cfHeroUpgrade.id, charUITrans).Get<BaseDataBinding>();
        dataBinding.PlayAnim(AnimIndex.Idle1, loop: true);
        RestartRoutine(nameof(Counter), Counter(level));
    }

    /// <param name="level">The index of the level that is left behind.</param>
    private IEnumerator<Wait> Counter(int level)
    {
        int fragments = cfHeroUpgrade.GetFragmentLevel(level);
        yield return Wait.For(DrainFragments(ItemId.FirstHeroFragment + cfHeroUpgrade.id - 1, fragments));
        yield return Wait.Seconds(0.2f);

        Play(SoundDefines.SOUND_EVENT.EffectsUI_UpgradeFinish);
        Celebrate();
        yield return Wait.For(CountHitPoints(cfHeroUpgrade.GetHPLevel(level), cfHeroUpgrade.GetHPLevel(level + 1)));

        // Nothing is spent until here, so a routine stopped earlier leaves the level, fragments
        // and price untouched. The index still names the old level, whose price is the one to pay.
        Player.AddLevelHero(cfHeroUpgrade.id, fragments);
        Wallet.Charge(cfHeroUpgrade.itemUpgradeId, cfHeroUpgrade.GetPriceLevel(level));
        ShowLevel();
        levelLbl.Node.Parent!.Reactivate();
        battleView.OnChooseUpgrade();
        battleView.OnChooseHero(playSound: false);
        yield return Wait.Seconds(timer);

        Close();
    }

    private void Celebrate()
    {
        m_upgradeFx.Replay();
        attributeGO.SetActive(true);
        FragmentBar.SetActive(false);
        dataBinding.PlayAnim(AnimIndex.Win, loop: true);
    }

    /// <summary>
    /// Adds one point a frame, so a gain of 30 takes 30 frames and lasts longer at a low frame
    /// rate. With no gain it ends at once and leaves the label alone.
    /// </summary>
    private IEnumerator<Wait> CountHitPoints(int curHP, int nextHP)
    {
        while (curHP < nextHP)
        {
            yield return Wait.EndOfFrame;
            curHPLbl.Text = FormattableString.Invariant($"{++curHP}");
        }
    }

    /// <summary>
    /// Reads the level from the player's data, so it shows the new one only after AddLevelHero.
    /// </summary>
    private void ShowLevel() =>
        levelLbl.Text = LocalizeManager.Instance.Format("str_HeroUpgradeDialog_Level", Player.GetLevelHero(cfHeroUpgrade.id));
}
