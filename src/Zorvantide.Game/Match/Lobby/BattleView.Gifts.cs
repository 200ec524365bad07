/*
 * Wires the two gift buttons and opens either dialog with this view as its parameter; InitGifts
 * must run before UpdateStatusGift or the first StepAside, since both reach into the buttons.
 */
namespace Zorvantide.Game.Match;

// The daily gift, and the super gifts that take its place once it is claimed.
public sealed partial class BattleView
{
    private Button dailyGiftBtn = null!, superGiftBtn = null!;

    public void UpdateStatusGift()
    {
        bool isDailyTaken = Player.GetDailyGift();
        dailyGiftBtn.Node.SetActive(!isDailyTaken);
        // Neither button shows when the daily gift is taken and the super gift count has reached
        // maxGift.
        superGiftBtn.Node.SetActive(isDailyTaken && Player.GetCurrentSuperGift() < SuperGiftDialog.maxGift);
    }

    public void OnDailyGift() => OpenGift(DialogIndex.DailyGiftDialog);

    public void OnSuperGift() => OpenGift(DialogIndex.SuperGiftDialog);

    private void InitGifts()
    {
        dailyGiftBtn = Wire(Node.Find("Container/btnDailyGifts"), ButtonIndex.dailyGiftBtn);
        superGiftBtn = Wire(Node.Find("Container/btnSuperGift"), ButtonIndex.superGiftBtn);
    }

    private void OpenGift(DialogIndex dialog) => DialogManager.Instance.ShowDialog(dialog, new BattleParam { battleView = this });
}
