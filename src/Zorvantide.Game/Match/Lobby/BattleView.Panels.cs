/*
 * Moves between the lobby's panels and arranges the hero to suit them. OnChooseBtn pushes a panel
 * and OnBackBtn pops one; both then call ArrangeHeroInfo, which reads the stack to decide what
 * shows and where the hero stands. Back at the bottom panel, the chosen mode is dropped and the
 * carousel returns to the last unlocked hero. InitPanels finds the nodes that InitHeroes,
 * InitModes and InitUpgrades search further, so it must run before them.
 */
using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Match;

// The stack of panels, and what shows around the hero with each of them.
public sealed partial class BattleView
{
    private const float PlayDelay = 0.7f;

    public Node features = null!, selection = null!, tournament = null!, skill = null!;
    public Button playbtn = null!;

    private PanelStack panels = null!;
    private Node chars = null!, levelTrans = null!, hpBar = null!, m_skillObj = null!;

    public void OnChooseBtn(Node panel)
    {
        if (!panels.Push(panel))
            return;

        ArrangeHeroInfo();
        if (panel != selection)
            return;

        // The play button stays off for PlayDelay after the panel opens; restarting under the same
        // name keeps an earlier wait from turning it on too soon.
        RestartRoutine(nameof(DelayEnableButtonPlay), DelayEnableButtonPlay());
        ReadyVersus(withOpponents: true);
        AdvanceTutorial(tutorialSingleMatchStep, 1);
        AdvanceTutorial(tutorialUpgradeHeroStep, 0.5f);
    }

    public void OnBackBtn() => panels.Pop(() =>
    {
        ArrangeHeroInfo();
        if (panels.Count > 1)
            return;

        // Above the tournament card the hero looked at last stays until the player leaves the card too.
        ForgetMode();
        ReturnToChosenHero();
    });

    public bool OnBackButton()
    {
        // With only the bottom panel left there is nothing to go back from, and false tells the
        // caller that the press was not used.
        if (panels.Count == 1)
            return false;

        if (!panels.IsSliding)
            SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        OnBackBtn();
        return true;
    }

    private void InitPanels()
    {
        var holder = Node.Find("Container/BotFeature");
        panels = new PanelStack(holder);
        features = holder.Find("Features");
        selection = holder.Find("Selection");
        tournament = holder.Find("Tournament");
        skill = holder.Find("Skills");
        foreach (var panel in (Node[])[selection, tournament, skill])
            Wire(panel.Find("btn_back"), ButtonIndex.backBtn);

        playbtn = Wire(selection.Find("unlocked/btn_play"), ButtonIndex.playBtn);
        var upgradebtn = selection.Find("unlocked/btn_upgrade");
        Wire(upgradebtn, ButtonIndex.chooseUpgradeBtn);
        Wire(upgradebtn, ButtonIndex.chooseBtn, skill);

        chars = Node.Find("Container/Chars");
        levelTrans = chars.Find("level");
        hpBar = chars.Find("hp_bar");
        m_skillObj = chars.Find("skill");
    }

    private void ArrangeHeroInfo(float slideSeconds = 0.3f)
    {
        // Holds also counts a covered panel: with the skill panel over the selection both are
        // true, so the level stays visible while health and skill give way to the upgrade card.
        bool isChoosing = panels.Holds(selection), isUpgrading = panels.Holds(skill);
        levelTrans.SetActive(isChoosing);
        hpBar.SetActive(isChoosing && !isUpgrading);
        m_skillObj.SetActive(isChoosing && !isUpgrading);
        upgradeHero.SetActive(isUpgrading);
        StepAside(isUpgrading, slideSeconds);
        if (isChoosing)
            return;

        // Stopped before the button is turned off, or a delay still running would turn it on again
        // behind another panel.
        StopRoutine(nameof(DelayEnableButtonPlay));
        playbtn.Interactable = false;
        ActiveQuickUpgrade(false);
    }

    // The hero makes room for its upgrade card, and the gift button for the hero.
    private void StepAside(bool aside, float seconds)
    {
        chars.KillTweens();
        // Starts from where the hero is now, so a slide that is cut short turns round without a
        // jump: at x = -66 the share is -66 / -132 = 0.5.
        if (seconds > 0)
            Tween.Value(chars.AnchoredPosition.X / AsideX, aside ? 1 : 0, seconds, Place, chars);
        else
            Place(aside ? 1 : 0);

        // A share of 0 is the centre and 1 is fully aside. At 0.5 the hero stands at -66 with
        // scale 1.9, and the gift at -280 - 85.8 = -365.8.
        void Place(float share)
        {
            chars.At(share * AsideX, 0);
            charUITrans.SetScale(float.Lerp(HeroScale, AsideScale, share));
            dailyGiftBtn.Node.AnchoredPosition = superGiftBtn.Node.AnchoredPosition = new(GiftX + share * 1.3f * AsideX, GiftY);
        }
    }

    private IEnumerator<Wait> DelayEnableButtonPlay()
    {
        yield return Wait.Seconds(PlayDelay);
        playbtn.Interactable = true;
    }
}
