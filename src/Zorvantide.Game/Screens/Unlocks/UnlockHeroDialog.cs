/*
 * Presents the hero named by the UnlockHeroParam: OnSetup plays the sound, writes the name on the
 * banner and has HeroManager put a figure at the marker, looping its win animation. Init must run
 * first, as it finds the marker and the label that ReadyArt and OnSetup use. The one button closes
 * the dialog through Click and OnConfirm.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Cheers a hero who has just joined the player.</summary>
public sealed class UnlockHeroDialog : BaseDialog
{
    private Node m_animMarker = null!;
    private Label m_lblName = null!;

    public enum ButtonIndex { btnConfirm }

    public static Node Layout() => Kit.Overlay<UnlockHeroDialog>(
        Kit.Spotlight().At(0, 40),
        Effects.Fireworks("fireworks", 600, 500).At(0, 220),
        Effects.Sparkle("sparkle", 600, 560, rate: 12).At(0, 40),
        Kit.Pedestal().At(0, -226).Scaled(1.2f),
        new Node("anim_marker").At(0, -180).Scaled(2.1f),
        Kit.Text("str_UnlockHeroDialog_Title", 52, 620).Gold().At(0, -366).PoppingIn(0.2f),
        Kit.Banner("title", "lblName", Tone.Danger).At(0, 420),
        Kit.Button("btnClaim", "str_ResultDialog_Claim", Tone.Go, 360, 104).At(0, -490).PoppingIn(0.3f),
        Effects.ConfettiRain("rain"));

    public override void Init()
    {
        m_animMarker = Node.Find("anim_marker");
        m_lblName = Node.Find<Label>("title/lblName");
        // The path must match the layout, which calls the button "btnClaim", whatever the enum
        // calls it.
        Node.Find<Button>("btnClaim").Route(Click, ButtonIndex.btnConfirm);
        base.Init();
    }

    /// <summary>With the hero that a purchase would bring.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        // No param reaches this method, so the hero comes from HeroPurchase.Candidate, while
        // OnSetup shows the one in its param.
        HeroView.ReadyArt(art, HeroPurchase.Candidate, m_animMarker);
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_HeroUnlocked);
        var hero = ((UnlockHeroParam)param!).configHero;
        // The name goes in as a text id, not as words to show.
        m_lblName.TextId = hero.name;

        var figure = HeroManager.Instance.ActiveHeroEnemy(hero.id, m_animMarker);
        figure.Get<Canvas>().Layer = SortingLayer.DialogAbove;
        figure.Get<BaseDataBinding>().PlayAnim(AnimIndex.Win, loop: true);
    }

    public void Click(ButtonIndex index)
    {
        if (index == ButtonIndex.btnConfirm)
            OnConfirm();
    }

    public void OnConfirm() => Close();
}
