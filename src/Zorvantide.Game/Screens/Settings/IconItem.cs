namespace Zorvantide.Game.Screens;

/// <summary>A page of the avatar picker: a hero, or the social picture. The one set up last writes the dialog's notice.</summary>
public sealed class IconItem : BaseItemDialog
{
    /// <summary>The avatar id of the social picture; every other is a hero id.</summary>
    public const int SocialPage = 0;

    private const float Diameter = 176, RestingScale = 0.62f, GrowSeconds = 0.15f;

    private Node slot = null!, selectCircle = null!, lockIcon = null!, avatarSocialBtn = null!;
    private Image iconImg = null!;
    private Label unlockLbl = null!;
    private HeroData? data;
    private ConfigHeroData? cf;
    private Tween? growth;

    public static Node Layout(int page) => new Node(FormattableString.Invariant($"avatar_{page}"),
        new Node("slot_avatar",
            Kit.Glow("select", 340, 340, Palette.Cream).With(new Pulse(0.06f)),
            new Node("avatarGame",
                Kit.Portrait("icon_avatar", Diameter),
                Kit.Box("lock", Palette.Dimmer.WithAlpha(0.45f), Diameter, Diameter, Diameter / 2)
                    .Holding(Kit.Icon("icon", Icons.Lock, 76).At(0, -34))),
            Kit.Box("avatarSocial", Palette.Utility, Diameter, Diameter, Diameter / 2).Pressable().Hidden()
                .Holding(Kit.Icon("icon", Icons.Person, 104)),
            Kit.Ring("frameGold", Diameter, gold: true))).Pressable().With<IconItem>();

    /// <param name="hero">Null for the social page.</param>
    public void ReadyArt(ArtStore art, ConfigHeroData? hero) => art.Ready(PictureOf(hero), iconImg);

    /// <inheritdoc cref="ReadyArt"/>
    public void SetupIcon(ConfigHeroData? hero)
    {
        cf = hero;
        data = hero is null ? null : DataAPIManager.Instance.GetHeroDataByID(hero.id);
        iconImg.Sprite = PictureOf(hero);
        ShowSelected(true);
        UpdateIconInfo();
    }

    public void UpdateIconInfo()
    {
        bool isLocked = data is { level: 0 }, mustConnect = cf is null && !SocialHelper.IsLogin;
        lockIcon.SetActive(isLocked);
        avatarSocialBtn.SetActive(mustConnect);

        // The hero goes by the name that the save gave it, in the language of its day.
        var texts = LocalizeManager.Instance;
        unlockLbl.Text = isLocked ? texts.Format("str_ChangeAvatarDialog_NeedUnlock", data!.name)
            : mustConnect ? texts.GetTextById("str_ChangeAvatarDialog_ConnectSocial")
            : "";
    }

    public void ShowSelected(bool isSelected)
    {
        selectCircle.SetActive(isSelected);

        // A click on a page at the side only brings it to the middle.
        avatarSocialBtn.InputMode = isSelected ? InputMode.Normal : InputMode.PassThrough;
        growth?.Kill();
        growth = slot.TweenScale(isSelected ? 1 : RestingScale, GrowSeconds);
    }

    public void OnConnectSocial() => SocialHelper.Login();

    private static Sprite PictureOf(ConfigHeroData? hero) => hero is null
        ? SpriteManager.Instance.GetAvatarSocial() ?? GameUtils.GetAvatar(1)
        : GameUtils.GetAvatar(hero.id);

    protected override void OnCreate()
    {
        slot = Node.Find("slot_avatar");
        selectCircle = slot.Find("select");
        lockIcon = slot.Find("avatarGame/lock");
        iconImg = slot.Find<Image>("avatarGame/icon_avatar");
        avatarSocialBtn = slot.Find("avatarSocial");
        avatarSocialBtn.Get<Button>().Clicked += OnConnectSocial;
        unlockLbl = Node.TryGetInParent<ChangeAvatarDialog>()!.Node.Find<Label>("name/lblNotice");
    }
}
