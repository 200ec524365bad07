/*
 * Sets up the scripted match and holds what its other parts share: both sides, the skill button,
 * the tile places and the clocks. OnCreate finds the nodes once; SetupTutorial then readies the
 * board, the heroes, the damage events and the HUD, and starts the script last, since its steps
 * use all of these. The board and the turns are reached through their singletons, and the dialog
 * is kept so that the ending can close it.
 */
namespace Zorvantide.Game.Match;

/// <summary>The scripted first match. It stands in for the match screen, and is made of the same pieces.</summary>
public sealed partial class TutorialIngameItem : BaseItemDialog, ITurnClocks, IScriptedMatch
{
    private const int MeadowTheme = 0, EnemyLevelIndex = 3, SkipsShown = 3;

    private TutorialIngameDialog tutorialDialog = null!;
    private GamePlayParam gameParam = null!;
    private MatchSide player = null!, enemy = null!;
    private SkillButton skill = null!;
    private Node tileTop = null!, tileBot = null!, highlightTurn = null!;

    /// <summary>
    /// Set in OnCreate, well before step 2 passes this object to the turn manager.
    /// </summary>
    public TurnClock HeroClock { get; private set; } = null!;

    public TurnClock EnemyClock { get; private set; } = null!;

    private static BoardView Board => BoardView.Instance;

    private static TurnManager Turns => TurnManager.Instance;

    /// <summary>
    /// Read from the stand on each use, so it follows whatever Logic the stand has at that moment.
    /// </summary>
    private HeroBaseControl heroControl => player.Stand.Logic;

    private HeroBaseControl enemyControl => enemy.Stand.Logic;

    public void SetupTutorial(TutorialIngameDialog dialog, GamePlayParam param)
    {
        AchievementManager.Instance.isIngame = true;
        (tutorialDialog, gameParam) = (dialog, param);
        MatchKit.ShowTheme(MeadowTheme, dialog.bgGO.Get<Image>(), Node.Find("Theme"));
        Board.OnSetupTutorial(tileBot);
        SetupHeroes();
        // Needs SetupHeroes first, because the handlers are bound to the two hero controls.
        AddEventDameTutorialMode();
        SetupHud();
        StartScript();
    }

    protected override void OnCreate()
    {
        // The name is the key under which SetupHud registers the HP bar, and under which
        // OnGameOver removes it.
        player = new MatchSide(HeroStand.OfPlayer(Node), nameof(CurHPHero));
        enemy = new MatchSide(HeroStand.OfEnemy(Node), nameof(CurHPEnemy));
        tileTop = Node.Find("Enemy/enemy_play_next/TileTop");
        tileBot = Node.Find("player_play_field/panel/TilePlace");
        highlightTurn = Node.Find("player_play_field/highlight_turn");
        skill = Node.Find<SkillButton>("player_play_field/skill");
        HeroClock = Node.Find<TurnClock>("player_avatar");
        EnemyClock = Node.Find<TurnClock>("Enemy/enemy_avatar");
        FindSteps();
    }

    /// <summary>
    /// Each stand gets the fire method of its own side as a callback. Aiming waits until both are
    /// set up, because each needs the other's figure.
    /// </summary>
    private void SetupHeroes()
    {
        player.Stand.Setup(gameParam.idHero, OnPlayerFire);
        heroControl.OnSetupSkill();
        enemy.Stand.Setup(gameParam.idEnemy, OnEnemyFire);
        enemyControl.OnScare();
        player.Stand.AimAt(enemy.Stand.Figure);
        enemy.Stand.AimAt(player.Stand.Figure);
    }

    private void SetupHud()
    {
        var heroBar = Node.Find<HpBar>("player_play_field/hp_bar");
        var enemyBar = Node.Find<HpBar>("Enemy/enemy_play_field/hp_bar");
        // Registered before the sides enter, so that the bars are listening when the HP is first
        // set. The maximum is read when the callback runs, not now.
        DataTrigger.RegisterValueChange(nameof(CurHPHero), hp => heroBar.Show(hp, maxHPHero));
        DataTrigger.RegisterValueChange(nameof(CurHPEnemy), hp => enemyBar.Show(hp, maxHPEnemy));
        var levels = ConfigManager.configHeroUpgrade;
        player.Enter(gameParam.idHero, levels[gameParam.idHero].GetHPLevel(0), skillLevel: 1);
        // The sides take their HP from different levels of the hero table, the player from index 0
        // and the enemy from index 3.
        enemy.Enter(gameParam.idEnemy, levels[gameParam.idEnemy].GetHPLevel(EnemyLevelIndex), skillLevel: 1);

        MatchHud.ShowAvatars(Node, gameParam);
        highlightTurn.SetActive(false);
        // Shows a count of 3 as a caption; the button itself is disabled in Layout.
        Node.Find<Label>("btn_skip/lblSkip").Text = MatchHud.SkipCaption(SkipsShown);
        skill.ShowSkillOf(gameParam.idHero);
    }
}
