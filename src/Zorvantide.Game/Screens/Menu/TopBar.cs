/*
 * Shows the saved gem and coin totals, either at once or by counting up with a sound and a burst.
 * The base class finds the nodes that both bars have in common and does the updating.
 * TopBarControl adds the avatar to that, and TopBarNonAvatarControl can slide out of view and
 * back. OnCreate must come before UpdateInfo, which uses the counters made there.
 */
using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Screens;

/// <summary>The gem and coin totals at the top of the screen, with the way to the gold exchange.</summary>
public abstract class TopBar : Component
{
    private ScoreCounter gemLbl = null!, coinLbl = null!;
    private Node gemFx = null!, coinFx = null!;
    private Button addCoinBtn = null!;

    public enum ButtonIndex { addCoinBtn }

    public virtual void UpdateInfo(bool isCounting)
    {
        // MenuControl updates both bars, though it never shows them together. Without this the
        // hidden one would count too and its sound would play a second time.
        isCounting &= Node.ActiveInHierarchy;
        ShowTotal(gemLbl, DataAPIManager.Instance.GetGem(), isCounting, gemFx, SOUND_EVENT.EffectsUI_ChestGemParticle);
        ShowTotal(coinLbl, DataAPIManager.Instance.GetCoin(), isCounting, coinFx, SOUND_EVENT.EffectsUI_ChestCoinParticle);
    }

    public void ShowAddCoin(bool isShow) => addCoinBtn.Node.SetActive(isShow);

    public static void Click(ButtonIndex index)
    {
        if (index == ButtonIndex.addCoinBtn)
            DialogManager.Instance.ShowDialog(DialogIndex.ExchangeGoldDialog);
    }

    protected override void OnCreate()
    {
        gemLbl = AddCounter("bar_gem/lblNum");
        coinLbl = AddCounter("bar_coin/lblNum");
        gemFx = Node.Find("bar_gem/Effect_gem");
        coinFx = Node.Find("bar_coin/Effect_coin");
        addCoinBtn = Node.Find<Button>("bar_coin/btn_add").Route(Click, ButtonIndex.addCoinBtn);
        SoundManager.Instance.InitDefaultSoundForUI(Node);
    }

    // An effect that was cut short would play again when the bar comes back.
    protected override void OnDisable()
    {
        gemFx.SetActive(false);
        coinFx.SetActive(false);
    }

    /// <summary>
    /// Sound and burst need a positive result from InscreaseTo. A total that is set directly brings
    /// neither.
    /// </summary>
    private static void ShowTotal(ScoreCounter counter, int total, bool isCounting, Node effect, SOUND_EVENT sound)
    {
        if (!isCounting)
        {
            counter.InitScore(total);
        }
        else if (counter.InscreaseTo(total) > 0)
        {
            SoundManager.Instance.PlaySoundFx(sound);
            effect.Reactivate();
        }
    }

    private ScoreCounter AddCounter(string path) =>
        Node.Find(path).Add(new ScoreCounter { formatNumber = GameUtils.FormatNumber });
}

/// <summary>The lobby's top bar. Its avatar is a short cut to the settings.</summary>
public sealed class TopBarControl : TopBar
{
    private Image avtImg = null!;

    /// <summary>
    /// The avatar is refreshed with the totals, so a newly chosen one appears at the next update.
    /// </summary>
    public override void UpdateInfo(bool isCounting)
    {
        GameUtils.UpdateAvatar(avtImg);
        base.UpdateInfo(isCounting);
    }

    protected override void OnCreate()
    {
        avtImg = Node.Find<Image>("avatar/iconAvatar");
        // Borrowing the tab's own Click sends the avatar down the same path as the tab. The tab is
        // looked up here, so it must already exist.
        Node.Find<Button>("avatar").Clicked += Node.Parent!.Find<Button>("uiMainTab/Main_Tab/tab/tab_settings").Click;
        base.OnCreate();
    }
}

public sealed class TopBarNonAvatarControl : TopBar
{
    /// <summary>
    /// At 200 the plate's lower edge is 196 above the top of the screen, so the bar is out of
    /// sight.
    /// </summary>
    public void OnMoveOut() => Node.TweenAnchorY(200, 1);

    public void OnMoveIn() => Node.TweenAnchorY(-100, 1);
}
