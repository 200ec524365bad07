using static Zorvantide.Game.Foundation.GameDefines;

namespace Zorvantide.Game.Combatants;

/// <summary>Shows a hero, feet on the pivot: its figure, the binding that animates it and its logic.</summary>
public sealed class HeroView : Component
{
    /// <summary>Pixels from a hero's feet to its chest.</summary>
    public const float ChestHeight = 90;

    public const string Target = "PosReceiveAttack";

    private const string GunUp = "Gun_Attack_Up_", GunDown = "Gun_Attack_Down_";

    public HeroID currentId = HeroID.COUNT;

    public SkeletonView SkelGraphicComp => field ??= Node.TryGet<SkeletonView>() ?? Node.Add<SkeletonView>();

    public BaseDataBinding AnimController { get; private set; } = null!;

    public HeroBaseControl LogicController { get; private set; } = null!;

    public BoneFollower? BoneFollowerGraphic { get; private set; }

    public static Node Layout(string name) =>
        new Node(name, new Node(Target).At(0, ChestHeight)).With<SkeletonView>().With<HeroView>();

    /// <summary>Has the pieces of a hero, by its id from 1, made ready as a hero view on the node would show them.</summary>
    public static void ReadyArt(ArtStore art, int idHero, Node shownOn)
    {
        if (idHero is >= 1 and <= HeroCount)
            art.Ready(SkeletonDataCache.Instance.GetData((HeroID)(idHero - 1)), shownOn);
    }

    /// <summary>Asking for the hero that is already shown changes nothing, not even its state.</summary>
    public void InitHero(HeroID heroID)
    {
        if (heroID == currentId) return;
        currentId = heroID;
        SkelGraphicComp.Data = SkeletonDataCache.Instance.GetData(heroID);
        SkelGraphicComp.Skin = null;
        Node.Find(Target).AnchoredPosition = SkelGraphicComp.LocalBonePosition(Target);
        AnimController?.Destroy();
        LogicController?.Destroy();
        AnimController = AddAnimController(heroID);
        LogicController = AddLogicController(heroID);
        LogicController.Init();
    }

    /// <summary>Shows a hero, by its id from 1, acting one thing out for as long as it is on screen.</summary>
    public void Act(int idHero, AnimIndex act)
    {
        InitHero((HeroID)(idHero - 1));
        AnimController.PlayAnim(act, loop: true);
    }

    /// <summary>Where a shot of this strength at the upper side starts, in the world.</summary>
    public Vector2 GetAttackUpPosition(int attackType) => AddOrUpdateBoneFollower($"{GunUp}{attackType}").Node.Position;

    /// <summary>Where a shot of this strength at the lower side starts, in the world.</summary>
    public Vector2 GetAttackDownPosition(int attackType) => AddOrUpdateBoneFollower($"{GunDown}{attackType}").Node.Position;

    public BoneFollower AddOrUpdateBoneFollower(string boneName)
    {
        if (BoneFollowerGraphic is null)
        {
            BoneFollowerGraphic = new(SkelGraphicComp, boneName);
            Node.Adopt(new Node("BoneFollower").With(BoneFollowerGraphic));
        }

        BoneFollowerGraphic.BoneName = boneName;
        BoneFollowerGraphic.Follow();
        return BoneFollowerGraphic;
    }

    private BaseDataBinding AddAnimController(HeroID hero) => Node.Add(PartsOf(hero).Binding());

    private HeroBaseControl AddLogicController(HeroID hero) => Node.Add(PartsOf(hero).Logic());

    private static (Func<BaseDataBinding> Binding, Func<HeroBaseControl> Logic) PartsOf(HeroID hero) => hero switch
    {
        HeroID.AutoBot => (() => new AutoBotDataBinding(), () => new HeroAutobotControl()),
        HeroID.Castuky => (() => new CastukyDataBinding(), () => new HeroCastukyControl()),
        HeroID.Chicky => (() => new ChickyDataBinding(), () => new HeroChickyControl()),
        HeroID.BigBoar => (() => new BigBoarDataBinding(), () => new HeroBigBoarControl()),
        HeroID.Croco => (() => new CrocoDataBinding(), () => new HeroCrocoControl()),
        HeroID.Alpha_x => (() => new AlphaXDataBinding(), () => new HeroAlphaXControl()),
        HeroID.Bunnie => (() => new BunnieDataBinding(), () => new HeroBunnieControl()),
        HeroID.SpartanBoy => (() => new SpartanBoyDataBinding(), () => new HeroSpartanBoyControl()),
        HeroID.Shaker => (() => new SharkerDataBinding(), () => new HeroSharkerControl()),
        HeroID.Smush => (() => new SmushDataBinding(), () => new HeroSmushControl()),
        _ => throw new ArgumentOutOfRangeException(nameof(hero), hero, "There is no such hero."),
    };
}
