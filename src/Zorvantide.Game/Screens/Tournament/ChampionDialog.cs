namespace Zorvantide.Game.Screens;

/// <summary>Closes a won final with the difficulty's medal, its bonus chests and the coins of the whole run.</summary>
public sealed partial class ChampionDialog : ResultDialog
{
    private Image iconTourImg = null!, iconReward = null!;

    protected override bool OffersDoubling => true;

    public override void Init()
    {
        iconTourImg = Node.Find<Image>("medal/icon_tournament");
        iconReward = Node.Find<Image>("reward/icon_chest");
        base.Init();
    }

    /// <summary>With the medal, the chest and the hero of the final that it tells of.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        if (GamePlayParam.OnScreen is not { } final)
            return;
        art.Ready(MedalOf(final.idModeGame), iconTourImg);
        art.Ready(ItemIcon.Of(final.idItemBonus), iconReward);
        HeroView.ReadyArt(art, final.idHero, Node.Find("scene/hero"));
    }

    protected override void ShowResult()
    {
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Champion, loop: false);
        iconTourImg.Sprite = MedalOf(gameParam.idModeGame);
        iconReward.Sprite = ItemIcon.Of(gameParam.idItemBonus);
        Node.Find<HeroView>("scene/hero").Act(gameParam.idHero, AnimIndex.Win);
        Node.Find("confetti").SetActive(true);
        gameParam.curCoin += gameParam.bonusReward;
    }

    private static Sprite MedalOf(int mode) => SpriteManager.Instance.GetItemIcon(ConfigManager.configMode[mode].prefabName);

    protected override void DoubleReward()
    {
        base.DoubleReward();
        gameParam.bonusReward *= 2;
    }

    protected override void Claim()
    {
        var data = DataAPIManager.Instance;
        data.AddChest(ConfigManager.configItem[gameParam.idItemBonus].name, gameParam.bonusReward);

        // Recording the win adds the bonus by itself, on top of the coins shown, which hold it already.
        data.AddDataResultTournament(gameParam, isWin: true);
        if (gameParam.idModeGame == GameMode.EasyTournament)
            RealTimeManager.Instance.SaveLastPlayTournament();
        ViewManager.Instance.SwithView(ViewIndex.BattleView);
    }
}
