/*
 * Trades a watched ad for gems. OnSetup reads the offer and words the text, and the confirm button
 * goes through Click to the ad check, which calls back OnFreeGem_Reward. That method credits
 * nothing itself: it passes the number to AwardDialog, which pays on its own button, and then
 * clears the stored offer.
 */
namespace Zorvantide.Game.Screens;

public sealed class FreeGemParam : DialogParam
{
    public required ChestView chestView;
}

/// <summary>Offers a few gems for watching an ad.</summary>
public sealed class FreeGemDialog : BaseDialog
{
    private Label contentTxt = null!;
    private ChestView chestView = null!;
    private int gemValue;

    public enum ButtonIndex { claimBtn, cancelBtn }

    public static Node Layout() => Kit.Dialog<FreeGemDialog>(title: "str_FreeGemDialog_Title", height: 700,
        Kit.Showcase("scene", Tone.Utility, 500, 310,
            Kit.Icon("gems", "Icon/ui/gem_pack_3", 290).With(new Bob()),
            Effects.Sparkle("sparkle", 400, 240)).At(0, 120),
        new Node("content", Kit.Prose("lblFreegemContent", 32, 490, 120)).At(0, -108),
        Kit.AdButton("btnConfirm", "str_FreeGemDialog_Watch", 360).At(0, -234)).Closable();

    public override void Init()
    {
        contentTxt = Node.Find<Label>("content/lblFreegemContent");
        Node.Find<Button>("btnConfirm").Route(Click, ButtonIndex.claimBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        chestView = ((FreeGemParam)param!).chestView;
        // Read once per opening and kept, so the text and the award name the same number, and
        // clearing the stored value later leaves the award alone.
        gemValue = DataAPIManager.Instance.GetFreeGemValue();
        // A value of 1 takes the first text, 2 or more the second; 0 would take the first as well.
        contentTxt.Text = LocalizeManager.Instance.Format(
            gemValue < 2 ? "str_FreeGemDialog_FreeGemContent" : "str_FreeGemDialog_FreeGemContents", gemValue);
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.claimBtn: OnFreeGem(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
        }
    }

    private void OnFreeGem() => GameUtils.CheckInternetBeforeShowAds(OnFreeGem_Reward);

    private void OnFreeGem_Reward(bool isSuccess)
    {
        // The answer arrives later, perhaps after the player has closed the dialog. In that case
        // nothing is awarded and the stored offer is kept.
        if (!isSuccess || !IsOpen)
            return;

        chestView.OnFreeGem_Reward();
        DialogManager.Instance.ShowDialog(DialogIndex.AwardDialog, new AwardParam { idItem = ItemId.Gem, number = gemValue });
        DataAPIManager.Instance.SetGetFreeGemValue(0);
        Close();
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.ADS_FREE_GEM, 1);
    }

    private void OnCancel() => Close();
}
