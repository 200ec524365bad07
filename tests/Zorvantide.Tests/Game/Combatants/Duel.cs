using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Tests.Combatants;

/// <summary>A real match in which the test makes both sides' moves, told from the side of the hero under test.</summary>
internal sealed class Duel : IDisposable
{
    private const int SkillLevel = 3;

    private readonly bool isPlayer;

    /// <summary>Starts at the hero's turn, with both skills ready.</summary>
    public Duel(HeroID hero, bool asPlayer = true, HeroID rival = HeroID.AutoBot, int mode = GameMode.Single)
    {
        isPlayer = asPlayer;
        Game = Driver.Veteran();
        var (player, enemy) = asPlayer ? (hero, rival) : (rival, hero);
        var saved = DataAPIManager.Instance.GetHeroDataByID((int)player + 1)!;
        (saved.level, saved.skill.level) = (10, SkillLevel);
        new MatchBot(Game).Start(mode, (int)player + 1, (int)enemy + 1);
        BoardView.Instance.Halt();
        while (Turn < 10 || TurnManager.IsPlayerTurn(Turn) != asPlayer) Pass();
        var skill = ConfigManager.configSkill.GetConfigByHeroID((int)hero + 1)!;
        Ticks = skill.countTurn;
        Value = ConfigManager.configSkillUpgrade.GetConfigBySkillID(skill.id)!.GetDameLevel(SkillLevel - 1);
    }

    public static IngameView Match => MatchBot.Match;

    public static int Turn => TurnManager.Instance.curTurn;

    public Driver Game { get; }

    public int Value { get; }

    public int Ticks { get; }

    public HeroBaseControl Hero => isPlayer ? Match.heroBaseControl : Match.enemyBaseControl;

    /// <summary>The hit points that the hero and its rival are short of.</summary>
    public (int Hero, int Rival) Lost => isPlayer ? (PlayerLost, EnemyLost) : (EnemyLost, PlayerLost);

    private static int PlayerLost => Match.maxHPHero - Match.CurHPHero;

    private static int EnemyLost => Match.maxHPEnemy - Match.CurHPEnemy;

    /// <summary>Fills the first cells of the board as in "##..#", and empties the rest.</summary>
    public static void Lay(string cells) =>
        BoardView.Instance.control.CreateBoardByTutorialStep(cells.PadRight(64, '.').Replace('.', '2').Replace('#', '1'));

    public static void Pass(int turns = 1)
    {
        while (turns-- > 0) TurnManager.Instance.EndTurn();
    }

    /// <summary>The side whose turn it is casts.</summary>
    public static void Cast()
    {
        if (TurnManager.IsPlayerTurn(Turn)) Match.OnSkill();
        else Match.OnSkillEnemy();
    }

    /// <summary>The side whose turn it is clears so many lines.</summary>
    public static void Score(int lines)
    {
        if (TurnManager.IsPlayerTurn(Turn)) Match.heroBaseControl.OnAnimationAttack(lines, false);
        else Match.enemyBaseControl.OnAnimationAttackDown(lines, false);
    }

    /// <summary>Scores, and waits for the hit to end the turn.</summary>
    public void Attack(int lines)
    {
        Score(lines);
        UntilNextTurn();
    }

    public void UntilNextTurn()
    {
        var turn = Turn;
        Game.Until(() => Turn != turn, seconds: 5, what: "the hit to end the turn");
    }

    /// <summary>Leaves the screen and enters it again for another match.</summary>
    public void Rematch(int hero)
    {
        var next = Match.gameParam;
        Match.OnHide(null, null);
        Game.Wait(0.5);
        next.idHero = hero;
        Match.OnSetup(next, null);
        Game.Until(() => Match.IsRunning);
        BoardView.Instance.Halt();
        Game.Step();
    }

    public bool Shows(SkillIndex effect) =>
        (isPlayer ? FXManager.instance.dictPlayerSkill : FXManager.instance.dictEnemySkill)[effect] is { ActiveSelf: true } node
        && node.TryGetInChildren<ParticleSystem>(includeInactive: false) is not null;

    public void Dispose() => Game.Dispose();
}
