/*
 * Shows a hero with its price and hands the purchase to HeroPurchase. OnSetup keeps the param,
 * which carries both the hero and the avatar picker that opened the dialog, and the later steps
 * read it from there. On success the picker is told first and then the dialog closes; cancelling
 * just closes it.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Offers a locked hero for coins, from the avatar picker.</summary>
public sealed class BuyCharacterDialog : BaseDialog
{
    /// <summary>
    /// The empty node under which the hero is placed; its scale of 1.55 in Layout sets the hero's
    /// size in the scene.
    /// </summary>
    private Node m_animMarker = null!;
    private Label m_lblPrice = null!;
    private BuyCharacterParam m_param = null!;

    public enum ButtonIndex { btnBuy = 1, btnCancel }

    public static Node Layout() => Kit.Dialog<BuyCharacterDialog>(title: "str_BuyCharacterDialog_Title", height: 782,
        Kit.Group("content",
            Kit.Showcase("scene", Tone.Utility, 500, 510,
                Effects.Sparkle("sparkle", 460, 420),
                Kit.Pedestal().At(0, -164).Scaled(0.85f)).At(0, 66),
            new Node("anim_marker").At(0, -66).Scaled(1.55f),
            Kit.Button("btn_buy", Tone.Go, 360, 104,
                Kit.Icon("icon", Icons.Coin, 62).At(-112, Kit.Face),
                Kit.Text("lblPrice", 46, 220).At(34, Kit.Face),
                Effects.Glimmer("shine", 350, 84).At(0, Kit.Face)).At(0, -264))).Closable();

    public override void Init()
    {
        m_animMarker = Node.Find("content/anim_marker");
        m_lblPrice = Node.Find<Label>("content/btn_buy/lblPrice");
        Node.Find<Button>("content/btn_buy").Route(Click, ButtonIndex.btnBuy);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.btnCancel);
        base.Init();
    }

    /// <summary>With the hero that it would sell.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        // Takes the hero from HeroPurchase.Candidate, because m_param is filled only by OnSetup.
        HeroView.ReadyArt(art, HeroPurchase.Candidate, m_animMarker);
    }

    public override void OnSetup(DialogParam? param)
    {
        // The dialog can't open without a BuyCharacterParam: a null passes the cast but fails on
        // the next line.
        m_param = (BuyCharacterParam)param!;
        var hero = m_param.configHero;
        // Puts the hero under the marker and loops its idle animation, so it keeps moving while
        // the dialog is open.
        HeroManager.Instance.ActiveHeroPlayer(hero.id, m_animMarker).Get<BaseDataBinding>().PlayAnim(AnimIndex.Idle1, loop: true);
        m_lblPrice.Text = GameUtils.FormatNumber(hero.price);
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.btnBuy: OnBuy(); break;
            case ButtonIndex.btnCancel: OnCancel(); break;
        }
    }

    /// <summary>
    /// Nothing is charged in this class. The dialog stays open unless Buy calls OnUnlockSuccess, so
    /// the player can still cancel.
    /// </summary>
    public void OnBuy() => HeroPurchase.Buy(m_param.configHero, OnUnlockSuccess);

    public void OnUnlockSuccess()
    {
        // Lets the avatar picker act on the newly unlocked hero before this dialog goes away.
        m_param.changeAvatarDialog.OnChooseIcon();
        Close();
    }

    public void OnCancel() => Close();

    public override void OnBackButton() => OnCancel();
}
