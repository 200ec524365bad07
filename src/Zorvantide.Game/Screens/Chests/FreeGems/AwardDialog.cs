/*
 * Carries a reward from setup to payout. Init finds the nodes and hooks the button, OnSetup keeps
 * the AwardParam and draws from it, and OnConfirm reads the same object again to credit the
 * wallet. Showing the dialog pays nothing, so a caller that credits the amount as well pays it
 * twice.
 */
namespace Zorvantide.Game.Screens;

public sealed class AwardParam : DialogParam
{
    /// <summary>Coins or gems.</summary>
    public int idItem;
    public int number;
}

/// <summary>Shows coins or gems that the player has earned, and pays them when they are confirmed.</summary>
public sealed class AwardDialog : BaseDialog
{
    private Label numLbl = null!;
    private Image iconRewardImg = null!;
    private AwardParam awardParam = null!;

    public static Node Layout() => Kit.Celebration<AwardDialog>("str_AwardDialog_Title", Tone.Danger, 660,
        Kit.Showcase("slot_reward", Tone.Royal, 500, 390,
            Kit.Icon("icon_reward", null, 0).At(0, 50).Scaled(2.2f).PoppingIn(0.15f),
            Kit.Text("lblNum", 92, 420).Gold().At(0, -116).PoppingIn(0.3f),
            Effects.Sparkle("sparkle", 420, 300)).At(0, 56),
        Kit.Button("btnConfirm", "str_ResultDialog_Claim", Tone.Go, 340).At(0, -214),
        Effects.Confetti("confetti").At(0, 120));

    public override void Init()
    {
        numLbl = Node.Find<Label>("slot_reward/lblNum");
        iconRewardImg = Node.Find<Image>("slot_reward/icon_reward");
        Node.Find<Button>("btnConfirm").Clicked += OnConfirm;
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        // Kept by reference, so the confirm button credits what the object holds at that moment. A
        // null gets through the cast and fails on the next line.
        awardParam = (AwardParam)param!;
        numLbl.Text = GameUtils.FormatNumber(awardParam.number);
        iconRewardImg.ShowAtNativeSize(ItemIcon.OfAmount(awardParam.idItem, awardParam.number));
        Node.Find("confetti").Reactivate();
    }

    private void OnConfirm()
    {
        // Only a currency is credited here; with any other item the button just closes the dialog.
        if (ItemId.IsCurrency(awardParam.idItem))
            Wallet.Credit(awardParam.idItem, awardParam.number);
        Close();
    }
}
