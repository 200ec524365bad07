/*
 * Prepares a match and starts its first life. ReadArtAhead and ReadyArt can run beforehand to
 * settle the theme and make the art ready; OnEnter then resets the values, brings in both sides
 * and connects the board and the turn manager. OnEnter needs the gameParam that OnSetup stores,
 * and its own steps depend on their order: listeners before values, sides before events, and the
 * turn manager last. StartPlay is shared with Revive, so whatever it resets is reset for each
 * life.
 */
namespace Zorvantide.Game.Match;

// From entering the screen to the first turn.
public sealed partial class IngameView
{
    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        CountMatch();
        // Must precede the values set below, since entering a side publishes its hit points and
        // the bars would miss them.
        ListenToValues();
        (eloValue, reviveCount, BossDame, isOnBoard) = (0, 0, gameParam.curDame, true);

        var data = DataAPIManager.Instance;
        // The stored level counts from 1 and the upgrade table from 0, so level 1 becomes index 0.
        var levelHero = data.GetLevelHero(gameParam.idHero) - 1;
        var levelSkill = data.GetLevelSkill(gameParam.idHero);
        Bring(player, gameParam.idHero, OnPlayerFire);
        player.Enter(gameParam.idHero, IsBossMode ? BossModeHP : HitPoints(gameParam.idHero, levelHero), levelSkill);
        hud.Skill.ShowSkillOf(gameParam.idHero);
        if (IsBossMode)
            SetupBoss();
        else
            SetupEnemy(levelHero, levelSkill);
        // Has to wait for the opponent's setup, which settles enemyGO.
        player.Stand.AimAt(enemyGO);

        // The boss stands further right than a hero, to leave room for its rack.
        var ground = container.Find("Theme/EnemyGround");
        ground.Position = ground.Position with { X = enemyGO.Position.X };

        // The screen hears of a turn first, in every life: hints and opponents rely on what it has done by then.
        var board = BoardView.Instance;
        // StartTurnHandle ignores turns unless the phase is Running, so play must be open before
        // the turn manager is set up. It also needs both sides in place, because it hooks up their
        // handlers.
        StartPlay();
        TurnManager.Instance.Subscribe(StartTurnHandle);
        // Taking the handler off first keeps it single if the screen is entered again.
        board.OnStuckGameHandle -= StuckGameHandle;
        board.OnStuckGameHandle += StuckGameHandle;
        if (gameParam.idModeGame is GameMode.Single or GameMode.Boss)
            AISupportMapControl.Instance.Setup(null);
        board.OnSetup(
            tileTop: container.Find(IsBossMode ? "boss_play_field/TileTop" : "Enemy/enemy_play_next/TileTop"),
            tileBot: container.Find("player_play_field/panel/TilePlace"));
        // Comes last, so that a turn finds the sides, the board and the handlers ready.
        TurnManager.Instance.Setup(this);
    }

    /// <summary>Settles the coming match's theme, and has its art made ready while the versus screen presents the sides.</summary>
    public void ReadArtAhead(GamePlayParam coming)
    {
        // A theme already drawn is kept, so the art made ready belongs to the theme that OnSetup
        // will show and then clear.
        comingTheme ??= Rng.Range(0, SpriteManager.maxThemeCount);
        ViewManager.Instance.ReadyArt(ViewIndex.IngameView, coming);
    }

    /// <summary>The screen, the board and, for a coming match, its theme, the two sides and all that they wear in it.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        art.Ready(BoardView.Instance.Node);
        art.Ready([.. Content.Sheet("Icon/tile"), Content.Sprite(BoardPools.ShadowArt), Content.Sprite(Board.Block.StoneArt)]);
        // Tiles are readied at their largest size on the board, the block scale times the swell on
        // landing.
        foreach (var tile in Content.Sheet("Icon/tile"))
            art.Ready(tile, BoardView.Instance.Node, zoom: BoardModel.SCALE_BLOCK * Board.Block.LandSwell);
        art.Ready(Content.Sprite(BoardPools.CellArt), BoardPools.CellSize);
        art.Ready(Content.Sprite(LineFlash.Art), BoardView.Instance.Node, zoom: LineFlash.Flare);

        // The hints' glowing cubes are made only when the first match sets them up, after this.
        art.Ready(Content.Sprite(AISupportMapControl.GlowArt), AISupportMapControl.Instance.Node);
        // Without a coming match only the art that does not depend on its theme or heroes is
        // readied.
        if (viewParam is not GamePlayParam coming)
            return;

        if (comingTheme is { } theme)
            ReadyTheme(art, theme);
        art.Ready(GameUtils.GetCurrentAvatar(), container.Find<Image>("player_avatar/icon_avatar/iconAvatar"));
        art.Ready(GameUtils.GetAvatar(coming.idEnemy), container.Find<Image>("Enemy/enemy_avatar/icon_avatar/iconAvatar"));
        art.Ready([SkillButton.IconOf(coming.idHero), .. chat.EmotesOf(coming.idHero)]);
        ReadyFigures(art, player.Stand, coming.idHero);
        // The boss is no hero with a stand, so there are no enemy figures to ready.
        if (coming.idModeGame != GameMode.Boss)
            ReadyFigures(art, enemy.Stand, coming.idEnemy);
    }

    private void ReadyTheme(ArtStore art, int theme)
    {
        var sprites = SpriteManager.Instance;
        art.Ready(sprites.GetBG(theme), Node.Find<Image>("BG"));
        art.Ready(sprites.GetGroundPlayer(theme), container.Find<Image>("Theme/PlayerGround"));
        art.Ready(sprites.GetGroundEnemy(theme), container.Find<Image>("Theme/EnemyGround"));
        art.Ready(BackgroundEffect.Instance.Node[theme]);
    }

    internal static void ReadyFigures(ArtStore art, HeroStand stand, int idHero)
    {
        // Hero ids count from 1 and the enum from 0: id 1 gives 0, while id 0 gives -1 and is
        // turned away below.
        var hero = (GameDefines.HeroID)(idHero - 1);
        if (hero is < 0 or >= GameDefines.HeroID.COUNT)
            return;
        var figures = SkeletonDataCache.Instance;
        art.Ready(figures.GetData(hero), stand.Figure, everySkin: true);
        if (hero != GameDefines.HeroID.Alpha_x)
            art.Ready(figures.GetWeaponData(hero), stand.Weapon.Node, everySkin: true);
    }

    /// <summary>
    /// The opponent's levels follow the player's; the harder tournaments put its hit points a level or two ahead.
    /// </summary>
    private void SetupEnemy(int levelHero, int levelSkill)
    {
        // At player level 5, index 4, a hard tournament reads the enemy's hit points at index 6
        // and a normal one at index 5. The skill level gets no lead.
        var lead = gameParam.idModeGame switch { GameMode.HardTournament => 2, GameMode.NormalTournament => 1, _ => 0 };
        var peersHero = OnlineControl.IsConnected ? OnlineControl.Instance.GetIDHeroProperty() : -1;
        // An online opponent's reported hero decides the skill and the Fighter's hero, if its id
        // is in range; the figure and hit points still follow idEnemy. Offline the -1 falls
        // through to idEnemy.
        var skillOwner = peersHero is >= 1 and <= GameDefines.HeroCount ? peersHero : gameParam.idEnemy;

        enemyGO = enemy.Stand.Figure;
        Bring(enemy, gameParam.idEnemy, OnEnemyFire);
        enemy.Enter(skillOwner, HitPoints(gameParam.idEnemy, levelHero + lead), levelSkill);
        enemy.Stand.AimAt(player.Stand.Figure);
        BoardView.Instance.SetAINormalMode();
        BoardView.Instance.OnSetupEnemyControl(enemyBaseControl);
    }

    private void Bring(MatchSide side, int idHero, Action<int> onFire)
    {
        side.Stand.Setup(idHero, onFire);
        // The logic gets its link to this view before OnSetupSkill runs.
        side.Stand.Logic.ingameView = this;
        side.Stand.Logic.OnSetupSkill();
    }

    /// <summary>Begins a life: the first, or one after a revive.</summary>
    private void StartPlay()
    {
        phase = Phase.Running;
        isStuckGameOver = false;
        AchievementManager.Instance.isIngame = true;
        hud.Pause.Interactable = true;
        // Each life has a full set of skips, also after a revive.
        RefillSkips();
        AddEventDame();
    }

    private void CountMatch()
    {
        var counter = gameParam.idModeGame switch
        {
            GameMode.Single => TrackingIndex.PLAYED_SINGLE_MATCH,
            GameMode.Ranked => TrackingIndex.PLAYED_RANKED_MATCH,
            GameMode.Boss => TrackingIndex.PLAYED_BOSS_MATCH,
            _ => TrackingIndex.PLAYED_TOURNAMENT,
        };
        // The name is taken in English, so the tracked opponent does not vary with the player's
        // language.
        var opponent = IsBossMode ? "" : LocalizeManager.Instance.GetTextByIdAndLang(
            ConfigManager.configHero.GetConfigByID(gameParam.idEnemy)!.name, Localization.English);
        DataAPIManager.Instance.AddDataTracking(counter, 1, opponent);
    }

    private void ListenToValues()
    {
        Listen(nameof(CurHPHero), hp => hud.HeroBar.Show(hp, maxHPHero, IsBossMode ? "%" : ""));
        Listen(nameof(CurHPEnemy), hp => hud.EnemyBar.Show(hp, maxHPEnemy));
        Listen(nameof(BossDame), dame => hud.BossDame.Text = GameUtils.FormatNumber(dame));
        Listen(nameof(BestBossDame), dame => hud.BestBossDame.Text = GameUtils.FormatNumber(dame));

        static void Listen(string key, Action<int> listener)
        {
            // Listeners are kept by key outside this view. Clearing the key first leaves just one,
            // but also drops any that others registered under it.
            DataTrigger.dicOnValueChange.Remove(key);
            DataTrigger.RegisterValueChange(key, listener);
        }
    }

    private static int HitPoints(int idHero, int levelIndex)
    {
        var levels = ConfigManager.configHeroUpgrade.GetConfigByID(idHero)!;
        // With 10 levels, index 11 is held at 9, so a tournament lead cannot run past the table. A
        // hero needs at least one level, or Clamp throws.
        return levels.GetHPLevel(Math.Clamp(levelIndex, 0, levels.GetMaxLevel() - 1));
    }
}
