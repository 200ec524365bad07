/*
 * Holds the match's shared state and leads the screen through its stages. Init finds the nodes and
 * builds the two sides, OnSetup stores the match's parameters and dresses the screen, OnEnter
 * starts play, and OnHide takes the match off the board. Button presses come in through
 * ClickButton. Most other members reach through player and enemy, so the rest of the class can
 * treat both sides alike.
 */
namespace Zorvantide.Game.Match;

/// <summary>The match screen, which also drives the match: it owns the hit points, the skills' clocks and the endings.</summary>
public sealed partial class IngameView : BaseView, ITurnClocks, IBackKeyHandler
{
    public GamePlayParam gameParam = null!;

    /// <summary>The opponent's figure, or the boss.</summary>
    public Node enemyGO = null!;

    private MatchSide player = null!, enemy = null!;
    private MatchHud hud = null!;
    private ChatPanel chat = null!;
    private Node container = null!, noTouch = null!;
    /// <summary>
    /// Set by OnEnter and cleared by LeaveBoard, so the board is put away once for each time it was
    /// entered.
    /// </summary>
    private bool isOnBoard;

    // Drawn by the versus screen, so that its art is ready when the match shows.
    private int? comingTheme;

    /// <summary>The phrases and emotes of the chat panel answer by themselves, so their two values do nothing here.</summary>
    public enum ButtonIndex { pauseBtn, skillBtn, chatBtn, chatTextBtn, chatIconBtn, closeChatBtn, skipBtn }

    public TurnClock HeroClock { get; private set; } = null!;

    public TurnClock EnemyClock { get; private set; } = null!;

    public HeroBaseControl heroBaseControl => player.Stand.Logic;

    public HeroBaseControl enemyBaseControl => enemy.Stand.Logic;

    public WeaponBaseControl weaponPlayerControl => player.Stand.Weapon;

    public WeaponBaseControl weaponEnemyControl => enemy.Stand.Weapon;

    public Node hpPlayer => player.Stand.Popup;

    public Node hpEnemy => enemy.Stand.Popup;

    /// <summary>
    /// Null against the boss, which lets poses and idle animations skip a side that has no hero on
    /// the screen.
    /// </summary>
    private MatchSide? enemyOrNone => IsBossMode ? null : enemy;

    private bool IsRanked => gameParam.idModeGame == GameMode.Ranked;

    public override void Init()
    {
        // Everything below searches from this node, so it has to be found first.
        container = Node.Find("Container");
        hud = new MatchHud(container);
        chat = new ChatPanel(this, container);
        noTouch = container.Find("player_play_field/NoTouchPanel");
        HeroClock = container.Find<TurnClock>("player_avatar");
        EnemyClock = container.Find<TurnClock>("Enemy/enemy_avatar");
        // Hit points are published under these property names, and ListenToValues registers the
        // bars under the same ones. A key that differs would leave its bar unchanged.
        player = new MatchSide(HeroStand.OfPlayer(container), nameof(CurHPHero));
        enemy = new MatchSide(HeroStand.OfEnemy(container), nameof(CurHPEnemy));

        hud.Pause.Route(ClickButton, ButtonIndex.pauseBtn);
        hud.Skill.Button.Route(ClickButton, ButtonIndex.skillBtn);
        chat.Open.Route(ClickButton, ButtonIndex.chatBtn);
        chat.Close.Route(ClickButton, ButtonIndex.closeChatBtn);
        hud.Skip.Route(ClickButton, ButtonIndex.skipBtn);
        BackButtonManager.Instance.ingameView = this;
        base.Init();
    }

    public void ClickButton(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.pauseBtn: OnPause(); break;
            case ButtonIndex.skillBtn: OnSkill(); break;
            case ButtonIndex.chatBtn: chat.OnShowChatPanel(); break;
            case ButtonIndex.closeChatBtn: chat.OnHideChatPanel(); break;
            case ButtonIndex.skipBtn: OnSkipTurn(); break;
        }
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        // A parameter of another type throws here. IsBossMode, IsRanked and the handlers' removal
        // all read this field, so it must be set before they are used.
        gameParam = (GamePlayParam)viewParam!;
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Ingame);
        // Uses the theme whose art was readied, or draws one if none was. Clearing it afterwards
        // makes the next match draw anew.
        MatchKit.ShowTheme(comingTheme ?? Rng.Range(0, SpriteManager.maxThemeCount), Node.Find<Image>("BG"), container.Find("Theme"));
        comingTheme = null;
        hud.ShowSides(gameParam);
        // Chat is offered in ranked matches only.
        chat.Setup(gameParam.idHero, isOffered: IsRanked);
        base.OnSetup(viewParam, callback);
    }

    public void ShowHP(Node hp, int dame, Vector2 posShow) => hp.Get<HpPopUp>().Show(dame, posShow);

    public override void OnHide(Action? callback, ViewParam? viewParam)
    {
        // A screen hidden without having been entered has no handlers or board to release.
        if (isOnBoard)
            LeaveBoard();
        base.OnHide(callback, viewParam);
    }

    private void LeaveBoard()
    {
        isOnBoard = false;
        // Runs while gameParam still describes this match, because removing the damage handlers
        // depends on its mode. Closing the phase also makes late turns and blows return early.
        StopPlay(Phase.Closed);
        TurnManager.Instance.EndGame();
        // StopPlay leaves the turn and stuck handlers in place, since a revived match needs them;
        // they go only when the screen is left.
        TurnManager.Instance.OnStartTurnHandle -= StartTurnHandle;
        BoardView.Instance.OnStuckGameHandle -= StuckGameHandle;
        BoardView.Instance.PutAway();
    }
}
