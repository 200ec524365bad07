using System.Globalization;

namespace Zorvantide.Game.Screens;

/// <summary>Turns as many gems as the player chooses into coins, at one fixed rate.</summary>
public sealed partial class ExchangeGoldDialog : BaseDialog
{
    private const float FirstRepeat = 1, NextRepeat = 0.1f;

    private Button exchangeBtn = null!;
    private Label gemLbl = null!, coinLbl = null!, ownedLbl = null!;
    private InputField numLbl = null!;
    private int curNum = 1, exchangeRate;

    private static int Gems => DataAPIManager.Instance.GetGem();

    public override void Init()
    {
        gemLbl = Node.Find<Label>("exchange_rate/lblGem");
        coinLbl = Node.Find<Label>("exchange_rate/lblCoin");
        ownedLbl = Node.Find<Label>("lblOwned");
        numLbl = Node.Find<InputField>("price/lblNum");
        numLbl.EndEdit += _ => OnNumberEdit();
        RepeatWhileHeld(Node.Find<HoldButton>("price/btn_add"), OnPlus);
        RepeatWhileHeld(Node.Find<HoldButton>("price/btn_minus"), OnMinus);
        exchangeBtn = Node.Find<Button>("btnExchange");
        exchangeBtn.Clicked += OnExchange;
        Node.Find<Button>("btn_cancel").Clicked += OnCancel;
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        MenuControl.Instance.ShowAddCoin(false);
        exchangeRate = ConfigManager.configExchange[1].exchangeRate;
        ownedLbl.Text = LocalizeManager.Instance.Format("str_ExchangeGoldDialog_Owned", GameUtils.FormatNumber(Gems));
        EndRepeat();
        Choose(1);
    }

    public override void OnHide() => MenuControl.Instance.ShowAddCoin(true);

    public void OnPlus() => Step(+1, isPossible: curNum < Gems);

    public void OnMinus() => Step(-1, isPossible: curNum > 1);

    public void OnNumberEdit()
    {
        bool isNumber = int.TryParse(numLbl.Text, CultureInfo.InvariantCulture, out int typed);
        Choose(!isNumber ? curNum : typed < 1 ? 1 : Math.Min(typed, Gems));
    }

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

    private static IEnumerator<Wait> Repeat(Action step)
    {
        for (float pause = FirstRepeat; ; pause = NextRepeat)
        {
            step();
            yield return Wait.Seconds(pause);
        }
    }

    private void RepeatWhileHeld(HoldButton button, Action step)
    {
        button.onDownEvent = () => RestartRoutine(nameof(Repeat), Repeat(step));
        button.onUpEvent = EndRepeat;
    }

    private void EndRepeat()
    {
        StopAllRoutines();
        numLbl.Label.Color = Color.White;
    }

    private void Step(int change, bool isPossible)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        if (isPossible)
            Choose(curNum + change);
        else
            numLbl.Label.Color = Palette.Alert;
    }

    private void Choose(int gems)
    {
        curNum = gems;
        numLbl.Text = gemLbl.Text = GameUtils.FormatNumber(gems);
        coinLbl.Text = GameUtils.FormatNumber((double)gems * exchangeRate);
        exchangeBtn.Interactable = gems > 0 && Gems >= gems;
    }
}
