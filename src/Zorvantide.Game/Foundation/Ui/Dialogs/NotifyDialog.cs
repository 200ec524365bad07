/*
 * Announces an achievement on one of two panels, chosen by isIngame, and closes itself after a
 * countdown. OnSetup fills the panel and starts the countdown, and NotifyAnimation then slides the
 * panels in. DialogManager keeps this dialog out of its list of shown ones, so the back key does
 * not reach it and HideAllDialogs leaves it up.
 */
namespace Zorvantide.Game.Foundation;

public sealed class NotifyParam : DialogParam
{
    public required ConfigAchievementData cfAchievement;
    public bool isIngame;
}

/// <summary>The short notice of a completed achievement. It blocks nothing and hides itself.</summary>
public sealed partial class NotifyDialog : BaseDialog
{
    private NotifyItem panelNormal = null!, panelIngame = null!;

    /// <summary>Seconds of game time for which the notice stays.</summary>
    public float timer = 0.5f;

    public override void Init()
    {
        panelNormal = Node.Find<NotifyItem>("panel");
        panelIngame = Node.Find<NotifyItem>("panel_ingame");
        // The items find their images here, which ReadyArt and Setup need later.
        panelNormal.Init();
        panelIngame.Init();
        base.Init();
    }

    /// <summary>Any achievement may be announced, each with its reward.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        var sprites = SpriteManager.Instance;
        foreach (var achievement in ConfigManager.configAchievement.records)
        {
            var (icon, reward) = (sprites.GetAchievementIcon(achievement.namePrefab),
                sprites.GetItemIcon(ConfigManager.configItem.GetConfigByID(achievement.itemId)!.prefabName));
            // Which panel will show is known only in OnSetup, so both are made ready.
            panelNormal.ReadyArt(art, icon, reward);
            panelIngame.ReadyArt(art, icon, reward);
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_AchievementReached);
        // The parameter is required and must be a NotifyParam; there is no default to fall back
        // on, unlike in LoadingDialog.
        var notifyParam = (NotifyParam)param!;
        panelIngame.Node.SetActive(notifyParam.isIngame);
        panelNormal.Node.SetActive(!notifyParam.isIngame);

        var achievement = notifyParam.cfAchievement;
        var reward = ConfigManager.configItem.GetConfigByID(achievement.itemId)!;
        (notifyParam.isIngame ? panelIngame : panelNormal).Setup(achievement.nameID, achievement.value,
            SpriteManager.Instance.GetAchievementIcon(achievement.namePrefab), SpriteManager.Instance.GetItemIcon(reward.prefabName));
        // Restarted, so that a notice shown while another is still up gets its full time and is
        // not closed by the earlier countdown.
        RestartRoutine(nameof(CountdownHide), CountdownHide(timer));
    }

    private IEnumerator<Wait> CountdownHide(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}

/// <summary>Slides the notice in from the screen's edge, without making anyone wait for it.</summary>
public sealed class NotifyAnimation : BaseDialogAnimation
{
    private const float Seconds = 0.3f;

    /// <summary>
    /// The callback runs at once, so OnShow comes while the panels are still moving. Both panels
    /// slide, which spares asking which one is active.
    /// </summary>
    public override void ShowAnimation(Action? callback)
    {
        Slide("panel", from: new(0, 100));
        Slide("panel_ingame", from: new(200, 0));
        callback?.Invoke();
    }

    private void Slide(string name, Vector2 from)
    {
        // The animation sits on a child of the dialog, so the panels are found from its parent.
        var panel = Node.Parent!.Find(name);
        // A slide still running from an earlier notice would pull against the new start position.
        panel.KillTweens();
        panel.AnchoredPosition = from;
        panel.TweenAnchor(Vector2.Zero, Seconds);
    }
}
