/*
 * Runs one hero page of the lobby's carousel. Each page owns its icon and selection mark, but the
 * HP, skill and level widgets and the unlocked and need_buy panels belong to the screen and are
 * written by the page in use. OnCreate finds the nodes, SetScrollSnap ties the page to its place
 * in the carousel, SetupHero selects it and fills the shared widgets, and Deselect puts it back to
 * rest.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A page of the lobby's carousel. The item that was set up last fills the widgets that all of them share.</summary>
public sealed class HeroItem : BaseItemView
{
    public const string PageTemplate = "View/ViewItem/Page_01";

    /// <summary>
    /// Size of the icon on a page that is not selected; SetupHero brings it back to 1.
    /// </summary>
    private const float RestingScale = 0.8f;

    /// <summary>
    /// The first two are the page's own nodes, the last two panels shared with the other pages.
    /// </summary>
    private Node selectCircle = null!, icon = null!, unlock = null!, needBuy = null!;
    private Label m_hpLbl = null!, m_lblSkillName = null!, m_lblLevel = null!;
    private Image m_iconSkill = null!;
    /// <summary>
    /// Null until SetupHero has run, and also when the player's data has no record for the hero.
    /// </summary>
    private HeroData? m_data;
    private SnapScroller scrollSnap = null!;
    private int scrollIndex;

    public static Node Layout() => new("Page_01",
        new Node("hero",
            Kit.Box("select", Palette.Reward, 146, 146, cornerRadius: 34).With(new Pulse(0.02f)).Hidden(),
            new Node("icon",
                Frame("shade", Palette.Dimmer.WithAlpha(0.28f)).Holding(Kit.Icon("lock", Icons.Lock, 54).At(38, -34)),
                Frame("edge", Color.Clear)).Sized(128, 128).With(new Image { CornerRadius = 26 }))
            .Sized(136, 150).Pressable().With<HeroItem>());

    public void SetScrollSnap(SnapScroller carousel, int page) => (scrollSnap, scrollIndex) = (carousel, page);

    /// <summary>The hero's picture on its page, and what it costs to buy, as <see cref="SetupHero"/> shows them.</summary>
    public void ReadyArt(ArtStore art, ConfigHeroData hero)
    {
        art.Ready(SpriteManager.Instance.GetHeroIcon(hero.prefabName), icon.Get<Image>());
        if (DataAPIManager.Instance.GetHeroDataByID(hero.id) is { level: 0 } locked)
            art.Ready(ItemIcon.Of(locked.unlockBy), needBuy.Find<Image>("btn_buy/icon"));
    }

    public void SetupHero(ConfigHeroData hero, Label hpLbl, Image iconSkill, Label lblSkillName, Label lblLevel)
    {
        (m_hpLbl, m_iconSkill, m_lblSkillName, m_lblLevel) = (hpLbl, iconSkill, lblSkillName, lblLevel);
        m_data = DataAPIManager.Instance.GetHeroDataByID(hero.id);
        // Must come before UpdateHeroInfo, because OnUpdateText takes the visible circle as the
        // sign that this page is selected.
        selectCircle.SetActive(true);
        icon.Scaled(1).Get<Image>().Sprite = SpriteManager.Instance.GetHeroIcon(hero.prefabName);
        UpdateHeroInfo();
    }

    public void Deselect()
    {
        selectCircle.SetActive(false);
        icon.SetScale(RestingScale);
    }

    /// <summary>
    /// Writes the shared HP and skill widgets without checking the selection, so it is meant for
    /// the selected page.
    /// </summary>
    public void UpdateHeroInfo()
    {
        // Level 0 is a hero still to be bought and shows need_buy; a higher level shows unlocked;
        // with no data both are hidden.
        unlock.SetActive(m_data is { level: > 0 });
        needBuy.SetActive(m_data is { level: 0 });
        if (m_data is null)
            return;

        icon.Find("shade").SetActive(m_data.level == 0);
        if (m_data.level == 0)
        {
            needBuy.Find<Image>("btn_buy/icon").Sprite = ItemIcon.Of(m_data.unlockBy);
            needBuy.Find<Label>("btn_buy/lblPrice").Text = GameUtils.FormatNumber(m_data.price);
        }

        // HP steps count from 0 while levels count from 1: level 3 reads step 2. A locked hero at
        // level 0 is raised to 1 and so previews step 0 instead of asking for step -1.
        int hp = ConfigManager.configHeroUpgrade[m_data.id].GetHPLevel(Math.Max(m_data.level, 1) - 1);
        m_hpLbl.Text = FormattableString.Invariant($"{hp}");
        m_iconSkill.Sprite = ItemIcon.OfSkill(m_data.id);
        OnUpdateText();
    }

    public override void OnUpdateText()
    {
        // The labels are shared, so a page that is not selected must leave them alone or it would
        // overwrite the selected hero's texts.
        if (m_data is null || !selectCircle.ActiveSelf)
            return;

        m_lblSkillName.TextId = ConfigManager.configSkill.GetConfigByHeroID(m_data.id)!.nameID;
        m_lblLevel.Text = LocalizeManager.Instance.Format("str_HeroUpgradeDialog_Level", m_data.level);
    }

    public void OnClick()
    {
        // A tap on the page already in the middle does nothing; on another page it scrolls there.
        if (scrollSnap.CurrentPage != scrollIndex)
            scrollSnap.GoToPage(scrollIndex);
    }

    protected override void OnCreate()
    {
        icon = Node.Find("icon");
        selectCircle = Node.Find("select");
        // The page has to sit under a BattleView when it is created, since the shared panels are
        // reached through it.
        var selection = Node.TryGetInParent<BattleView>()!.selection;
        unlock = selection.Find("unlocked");
        needBuy = selection.Find("need_buy");
        Node.Get<Button>().Clicked += OnClick;
    }

    private static Node Frame(string name, Color fill) => new Node(name).Sized(132, 132)
        .With(new Box { Color = fill, CornerRadius = 27, BorderWidth = 4, BorderColor = Palette.Outline });
}
