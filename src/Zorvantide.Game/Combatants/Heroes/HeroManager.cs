/*
 * Keeps three reusable figures and moves them between screens instead of creating new ones. Layout
 * builds a holder for each, and OnCreate registers the component with the stage, which is where
 * Instance finds it. InitHero must run before a figure is requested, since it fills the fields
 * that the other methods use. A request then dresses the hero if need be and puts the figure under
 * the caller's marker.
 */
namespace Zorvantide.Game.Combatants;

/// <summary>Lends the screens one figure for the player, one for an opponent, and the boss. The last to ask has it.</summary>
public sealed class HeroManager : Component
{
    public const string BossTemplate = "Boss/Boss";

    private static readonly Vector2 BossOffset = new(0.2f, 0);

    public Node bossGO = null!;
    public HeroView heroView = null!, enemyView = null!;
    public ConfigHero configHero = null!;

    /// <summary>The figures last shown.</summary>
    public Node? curHero, curEnemy;

    private Node bossTrans = null!;

    public static HeroManager Instance => Stage.Current.Get<HeroManager>();

    public static Node Layout() => new Node("HeroManager",
        new Node("Player", HeroView.Layout("Hero").With<Canvas>().Hidden()),
        new Node("Enemy", HeroView.Layout("Hero").With<Canvas>().Hidden()),
        new Node("Boss")).With<HeroManager>();

    public void InitHero(Action? callback)
    {
        heroView = Node.Find("Player").GetInChildren<HeroView>();
        enemyView = Node.Find("Enemy").GetInChildren<HeroView>();
        configHero = ConfigManager.configHero;
        bossTrans = Node.Find("Boss");
        bossGO = Content.Instantiate(BossTemplate, bossTrans).Hidden();
        callback?.Invoke();
    }

    /// <param name="index">The hero's id, from 1.</param>
    public Node ActiveHeroPlayer(int index, Node parent) => curHero = Show(heroView, index, parent);

    /// <inheritdoc cref="ActiveHeroPlayer"/>
    public Node ActiveHeroEnemy(int index, Node parent) => curEnemy = Show(enemyView, index, parent);

    public Node ActiveBoss(Node parent)
    {
        // Place centres the boss on the marker, so the offset has to be applied afterwards.
        Place(bossGO, parent).Position = parent.Position + BossOffset;
        return bossGO;
    }

    /// <summary>
    /// Takes the boss back under its own holder, so that it no longer hangs on a screen's marker,
    /// and clears the offset that ActiveBoss gave it.
    /// </summary>
    public void InactiveBoss()
    {
        bossGO.SetActive(false);
        bossGO.SetParent(bossTrans);
        bossGO.LocalPosition = default;
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    private static Node Show(HeroView view, int heroId, Node parent)
    {
        // Ids count from 1 and the enum from 0, so id 1 becomes value 0.
        view.InitHero((GameDefines.HeroID)(heroId - 1));
        return Place(view.Node, parent);
    }

    /// <summary>
    /// The position is cleared after the change of parent because it is relative to the new one.
    /// </summary>
    private static Node Place(Node figure, Node marker)
    {
        figure.SetParent(marker);
        figure.LocalPosition = default;
        figure.SetActive(true);
        figure.SortAbove(marker);
        return figure;
    }
}
