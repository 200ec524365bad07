using System.Globalization;

namespace Zorvantide.Game.Match;

/// <summary>The ring around an avatar and the seconds below it. Only the side whose turn it is shows them.</summary>
public sealed class TurnClock : Component
{
    private const int WarningSeconds = 5, NothingShown = -1;

    private Image timeImg = null!;
    private Label timeLbl = null!;
    private int shownSeconds = NothingShown;

    private Node Badge => timeLbl.Node.Parent!;

    protected override void OnCreate()
    {
        timeImg = Node.Find<Image>("icon_avatar/TimeImg");
        timeLbl = Node.Find<Label>("time/lblTime");
    }

    protected override void OnEnable() => Rest();

    /// <summary>Counts down; each of the last seconds ticks and throbs in red.</summary>
    public void CountDown(float remaining, float duration)
    {
        if (!Show(remaining / duration, (int)MathF.Ceiling(remaining)))
            return;

        var isUrgent = shownSeconds <= WarningSeconds;
        Paint(isUrgent);
        if (!isUrgent)
            return;

        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_TimeRunningOut);
        Badge.KillTweens();
        Badge.Scaled(1).TweenScale(1.5f, 0.3f).Loops(2, yoyo: true).Ease(Ease.OutCubic);
    }

    /// <summary>Counts down without hurrying anyone.</summary>
    public void CountDownCalmly(float remaining, float duration)
    {
        if (Show(remaining / duration, (int)MathF.Round(remaining)))
            Paint(isUrgent: false);
    }

    public void Rest()
    {
        timeImg.FillAmount = 0;
        shownSeconds = NothingShown;
        Badge.SetActive(false);
    }

    /// <summary>Tells whether the number changed.</summary>
    private bool Show(float share, int seconds)
    {
        timeImg.FillAmount = share;
        seconds = Math.Max(0, seconds);
        if (seconds == shownSeconds)
            return false;

        shownSeconds = seconds;
        timeLbl.Text = seconds.ToString(CultureInfo.InvariantCulture);
        Badge.SetActive(true);
        return true;
    }

    private void Paint(bool isUrgent)
    {
        timeImg.Color = isUrgent ? Palette.Alert : Palette.PlayerHp;
        Badge.Get<Box>().Color = isUrgent ? Palette.Alert : Palette.Reward;
    }
}
