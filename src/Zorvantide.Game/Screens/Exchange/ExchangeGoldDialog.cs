/*
 * Lets the player pick a number of gems and pays coins for them at the configured rate. Plus,
 * minus and typing all end in Choose, which keeps curNum, the labels and the exchange button in
 * agreement. A held stepper runs the Repeat routine until EndRepeat stops it. OnExchange checks
 * the balance once more before anything is charged.
 */
using System.Globalization;

namespace Zorvantide.Game.Screens;

/// <summary>Turns as many gems as the player chooses into coins, at one fixed rate.</summary>
public sealed partial class ExchangeGoldDialog : BaseDialog
{
    /// <summary>
    /// Seconds between steps while a stepper is held: steps come at about 0, 1, 1.1 and 1.2
    /// seconds.
    /// </summary>
    private const float FirstRepeat = 1, NextRepeat = 0.1f;

    private Button exchangeBtn = null!;
    private Label gemLbl = null!, coinLbl = null!;
    private InputField numLbl = null!;
    private int curNum = 1, exchangeRate;

    public enum ButtonIndex { plusBtn, minusBtn, exchangeBtn, cancelBtn, numberInput }

    private static int Gems => DataAPIManager.Instance.GetGem();

    public override void Init()
    {
        gemLbl = Node.Find<Label>("exchange_rate/lblGem");
        coinLbl = Node.Find<Label>("exchange_rate/lblCoin");
        numLbl = Node.Find<InputField>("price/lblNum");
        // Typed text counts only when editing ends, so a half-typed number is not corrected under
        // the player's fingers.
        numLbl.EndEdit += _ => Click(ButtonIndex.numberInput);
        RepeatWhileHeld(Node.Find<HoldButton>("price/btn_add"), ButtonIndex.plusBtn);
        RepeatWhileHeld(Node.Find<HoldButton>("price/btn_minus"), ButtonIndex.minusBtn);
        exchangeBtn = Node.Find<Button>("btnExchange").Route(Click, ButtonIndex.exchangeBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        MenuControl.Instance.ShowAddCoin(false);
        exchangeRate = ConfigManager.configExchange[1].exchangeRate;
        // Clears what the last opening may have left: a running repeat or a number in the alert
        // colour.
        EndRepeat();
        Choose(1);
    }

    public override void OnHide() => MenuControl.Instance.ShowAddCoin(true);

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.plusBtn: OnPlus(); break;
            case ButtonIndex.minusBtn: OnMinus(); break;
            case ButtonIndex.exchangeBtn: OnExchange(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
            case ButtonIndex.numberInput: OnNumberEdit(); break;
        }
    }

    /// <summary>
    /// The upper bound is the gems owned, read again at each step; the lower bound in OnMinus is 1.
    /// </summary>
    public void OnPlus() => Step(+1, isPossible: curNum < Gems);

    public void OnMinus() => Step(-1, isPossible: curNum > 1);

    public void OnNumberEdit()
    {
        bool isNumber = int.TryParse(numLbl.Text, CultureInfo.InvariantCulture, out int typed);
        // Text that is no number restores the current choice. With 50 gems, "80" becomes 50 and
        // "0" becomes 1; with no gems, "5" becomes 0, and Choose then disables the exchange.
        Choose(!isNumber ? curNum : typed < 1 ? 1 : Math.Min(typed, Gems));
    }

    /// <summary>
    /// The button's state dates from the last Choose, so the balance is compared again at the
    /// click.
    /// </summary>
    public void OnExchange() => OnExchange_Reward(Gems >= curNum);

    public void OnExchange_Reward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        Wallet.Charge(ItemId.Gem, curNum);
        Wallet.Credit(ItemId.Coin, curNum * exchangeRate);
        Close();
    }

    public void OnCancel() => Close();

    public override void OnBackButton() => OnCancel();

    private IEnumerator<Wait> Repeat(ButtonIndex step)
    {
        // The loop has no end of its own. The step comes before the pause, so even a short tap
        // moves the number once.
        for (float pause = FirstRepeat; ; pause = NextRepeat)
        {
            Click(step);
            yield return Wait.Seconds(pause);
        }
    }

    private void RepeatWhileHeld(HoldButton button, ButtonIndex step)
    {
        button.onDownEvent = () => RestartRoutine(nameof(Repeat), Repeat(step));
        button.onUpEvent = EndRepeat;
    }

    /// <summary>
    /// Besides stopping the repeat, it takes back the alert colour that Step sets at a limit, so
    /// the number stays coloured only while the button is held.
    /// </summary>
    private void EndRepeat()
    {
        StopAllRoutines();
        numLbl.Label.Color = Color.White;
    }

    /// <summary>
    /// A step past a limit still clicks, but it colours the number instead of changing it.
    /// </summary>
    private void Step(int change, bool isPossible)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        if (isPossible)
            Choose(curNum + change);
        else
            numLbl.Label.Color = Palette.Alert;
    }

    /// <summary>
    /// Does not limit the number itself: callers keep it in range. A number above the balance, such
    /// as the 1 at opening with no gems, is shown but leaves the exchange disabled.
    /// </summary>
    private void Choose(int gems)
    {
        curNum = gems;
        numLbl.Text = gemLbl.Text = GameUtils.FormatNumber(gems);
        coinLbl.Text = GameUtils.FormatNumber((double)gems * exchangeRate);
        exchangeBtn.Interactable = gems > 0 && Gems >= gems;
    }
}
