/*
 * Holds what the hero and skill level-ups share: the fragment bar and the routine that empties it.
 * Init finds the bar, so a derived dialog must call base.Init before anything uses FragmentBar.
 * DrainFragments only changes the display; the derived dialogs wait for it and then buy the level
 * themselves.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A level-up that plays by itself: the fragments drain, the level is bought, and the dialog closes.</summary>
public abstract class LevelUpDialog : BaseDialog
{
    /// <summary>Seconds that the fragments take to drain, and for which the result then stays.</summary>
    protected const float timer = 2;

    private const float ShortestSoundGap = 0.066f;

    private Image progressFragmentImg = null!;
    private Label progressFragmentlbl = null!;

    protected Node FragmentBar { get; private set; } = null!;

    protected static DataAPIManager Player => DataAPIManager.Instance;

    public override void Init()
    {
        FragmentBar = Node.Find("fragment");
        progressFragmentImg = FragmentBar.Find<Image>("progress");
        progressFragmentlbl = FragmentBar.Find<Label>("lblFragment");
        base.Init();
    }

    protected static Node FragmentBarLayout(Node icon) =>
        LevelUpOffer.FragmentBar(340, icon.With(new Pulse(0.08f, period: 0.25f))).Scaled(1.3f);

    protected static void Play(SoundDefines.SOUND_EVENT sound) => SoundManager.Instance.PlaySoundFx(sound);

    protected void ReadyFragments(ArtStore art, int itemId) => art.Ready(ItemIcon.Of(itemId), FragmentBar.Find<Image>("icon"));

    protected IEnumerator<Wait> DrainFragments(int itemId, int cost)
    {
        FragmentBar.SetActive(true);
        FragmentBar.Find<Image>("icon").Sprite = ItemIcon.Of(itemId);
        ShowFragments(cost, cost);
        Play(SoundDefines.SOUND_EVENT.EffectsUI_UpgradeProgress);

        // Spreads the drain over the same two seconds whatever the cost: 40 fragments step every
        // 0.05 seconds. Max prevents a division by zero at cost 0, when the loop is skipped.
        float countTime = timer / Math.Max(cost, 1);
        float countTimePlaySound = Math.Max(countTime, ShortestSoundGap), timerPlaySound = 0;
        for (int fragmentValue = cost - 1; fragmentValue >= 0; fragmentValue--)
        {
            yield return Wait.Seconds(countTime);
            timerPlaySound += countTime;
            // The comparison is strict, so one step is never enough: with 10 fragments 0.2 is not
            // above 0.2, and the sound plays on every second step.
            if (timerPlaySound > countTimePlaySound)
            {
                timerPlaySound = 0;
                Play(SoundDefines.SOUND_EVENT.EffectsUI_UpgradeProgress);
            }

            ShowFragments(fragmentValue, cost);
        }
    }

    private void ShowFragments(int left, int cost)
    {
        progressFragmentlbl.Text = FormattableString.Invariant($"{left}/{cost}");
        // A cost of 0 shows a full bar, since 0/0 would give NaN.
        progressFragmentImg.FillAmount = cost == 0 ? 1 : (float)left / cost;
    }
}
