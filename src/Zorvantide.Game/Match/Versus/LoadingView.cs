namespace Zorvantide.Game.Match;

/// <summary>The versus screen: it settles who the opponent is and presents the two sides before every match.</summary>
public sealed partial class LoadingView : BaseView
{
    private const float timeDelayLoading = 3;

    private GamePlayParam gameParam = null!;

    private bool IsBoss => gameParam.idModeGame == GameMode.Boss;

    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.BGM_VS);
        gameParam = (GamePlayParam)viewParam!;
        if (GameMode.IsTournament(gameParam.idModeGame))
            gameParam.idEnemy = Bracket.Load().NextOpponentHero;
        gameParam.nameEnemy = OpponentName();

        ShowSide(Node.Find("player"), DataAPIManager.Instance.GetNameInfo(), gameParam.idHero);
        ShowSide(Node.Find("enemy"), gameParam.nameEnemy, IsBoss ? null : gameParam.idEnemy);
        Node.Find("enemy/boss").SetActive(IsBoss);
        RestartRoutine(nameof(TimeWaitLoading), TimeWaitLoading(timeDelayLoading));
        ((IngameView)ViewManager.Instance.dicView[ViewIndex.IngameView]).ReadArtAhead(gameParam);
    }

    /// <summary>With the coming match, the two sides as they will be presented.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);

        // The emblem slams down from three and a half times its size, through each step of zoom that is rasterised for.
        for (var step = 1; step <= 4; step++)
            art.Ready(Node.Find<Image>("vs/art").Sprite, MathF.Pow(2, step / 2f));
        if (viewParam is not GamePlayParam coming)
            return;

        ReadySides(art, coming.idHero, [coming.idModeGame == GameMode.Boss ? null : coming.idEnemy]);

        // A new player's first match is the tutorial's, which stands in for the match screen.
        if (DataAPIManager.Instance.GetTutorialStep() <= 0)
            FirstMatch.ReadyArt(art, coming);
    }

    /// <summary>The player's side with a hero, and the opponent's with each of some heroes, or with the boss for none.</summary>
    public void ReadySides(ArtStore art, int idHero, IEnumerable<int?> opponents)
    {
        ReadySide(art, Node.Find("player"), idHero);
        foreach (int? opponent in opponents)
            ReadySide(art, Node.Find("enemy"), opponent);
    }

    private static TutorialIngameItem FirstMatch =>
        DialogManager.Instance.dicDialog[DialogIndex.TutorialIngameDialog].Node.Find<TutorialIngameItem>("TutorialIngame");

    private static void ReadySide(ArtStore art, Node side, int? idHero)
    {
        art.Ready(AvatarOf(idHero), side.Find<Image>("Image"));
        if (idHero is { } hero)
            HeroView.ReadyArt(art, hero, side.Find("hero"));
    }

    private static Sprite AvatarOf(int? idHero) =>
        idHero is { } id ? GameUtils.GetAvatar(id) : SpriteManager.Instance.GetItemIcon("mode_boss");

    /// <param name="idHero">Null for the boss.</param>
    private static void ShowSide(Node side, string name, int? idHero)
    {
        side.Find<Label>("lblName").Text = name;
        side.Find<Image>("Image").Sprite = AvatarOf(idHero);
        side.Find("hero").SetActive(idHero is not null);
        if (idHero is { } hero)
            side.Find<HeroView>("hero").Act(hero, AnimIndex.Idle2);
    }

    private string OpponentName() => gameParam.idModeGame switch
    {
        GameMode.Boss => "BOSS",
        GameMode.Ranked when gameParam.nameEnemy.Length > 0 => gameParam.nameEnemy,
        GameMode.Ranked => ConfigManager.configName.GetRandomConfig()!.name,
        _ => LocalizeManager.Instance.GetTextById(ConfigManager.configHero[gameParam.idEnemy].name),
    };

    private IEnumerator<Wait> TimeWaitLoading(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bool isFirstMatch = DataAPIManager.Instance.GetTutorialStep() <= 0;
        ViewManager.Instance.SwithView(isFirstMatch ? ViewIndex.EmptyView : ViewIndex.IngameView, gameParam);
    }
}
