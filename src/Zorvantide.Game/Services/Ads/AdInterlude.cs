/*
 * Runs a five-second show in an ad's place and tells the callback given to Play whether it was
 * watched to the end. Play starts Run, which poses one frame at a time, and both its end and the
 * close button go through Close. The guard works apart from it: SetWaiting raises it and Update
 * fades it in. The back key is blocked while either is up, so GuardBackKey must follow each change
 * to them.
 */
using System.Globalization;

namespace Zorvantide.Game.Services;

/// <summary>The short show that stands in for an ad, and the guard that keeps input from the game around it.</summary>
public sealed partial class AdInterlude : Component, IAdScreen
{
    public const int Seconds = 5;

    private const int TipCount = 8;
    private const float FadeSeconds = 0.15f;

    // A connection test that is over at once should not flash the screen.
    private const float UnseenWaitSeconds = 0.4f;

    private Node guard = null!, show = null!;
    private Label lblCountdown = null!;
    private Image fill = null!;
    private CubeParade parade = null!;
    private Action<bool>? closed;
    private double waitingSince;
    private int tip;

    public static AdInterlude Instance => Stage.Current.Get<AdInterlude>();

    public void SetWaiting(bool waiting)
    {
        // Only a newly raised guard starts the delay, so repeated calls during one wait do not put
        // off the dimmer.
        if (waiting && !guard.ActiveSelf) (waitingSince, guard.Alpha) = (Clock.RealTime, 0);
        guard.SetActive(waiting);
        GuardBackKey();
    }

    public void Play(Action<bool> closed)
    {
        this.closed = closed;
        tip = (tip + 1) % TipCount;
        LocalizeManager.Instance.LocalizeUI(show);
        show.Find<Label>("tip/lblTip").Text = LocalizeManager.Instance.GetTextById($"str_AdInterlude_Tip{tip}");
        show.SetActive(true);
        GuardBackKey();
        RestartRoutine(nameof(Run), Run());
    }

    protected override void OnCreate()
    {
        Stage.Current.Provide(this);
        Stage.Current.Provide<IAdScreen>(this);
        (guard, show) = (Node.Find("guard"), Node.Find("show"));
        lblCountdown = show.Find<Label>("tv/countdown/lblCountdown");
        fill = show.Find<Image>("tv/countdown/fill");
        parade = show.Find<CubeParade>("tv/screen");
        show.Find<Button>("btnClose").Clicked += () => Close(watched: false);
        tip = Rng.Cosmetic.Next(TipCount);
    }

    protected override void Update()
    {
        if (!guard.ActiveSelf) return;
        // Keeps the guard transparent while the show is up, and starts its delay afresh when the
        // show closes.
        if (show.ActiveSelf) waitingSince = Clock.RealTime;
        // The guard is at 0 for the first 0.4 seconds, at 0.5 after 0.475 and at 1 from 0.55.
        guard.Alpha = Math.Clamp(((float)(Clock.RealTime - waitingSince) - UnseenWaitSeconds) / FadeSeconds, 0, 1);
    }

    private IEnumerator<Wait> Run()
    {
        string countdown = LocalizeManager.Instance.GetTextById("str_AdInterlude_Countdown");
        for (int frame = 0; frame < Seconds * Stage.FrameRate; frame++)
        {
            float time = frame * Stage.FrameTime;
            // Once a second; whole division makes the number run 5, 4, 3, 2, 1.
            if (frame % Stage.FrameRate == 0)
                lblCountdown.Text = string.Format(CultureInfo.InvariantCulture, countdown, Seconds - frame / Stage.FrameRate);
            fill.FillAmount = time / Seconds;
            // Fades over the first and last 0.15 seconds, so at 4.925 seconds it is 0.5. The added
            // frame keeps the first one from being fully transparent.
            show.Alpha = Math.Min(1, Math.Min(time + Stage.FrameTime, Seconds - time) / FadeSeconds);
            parade.Pose(time);
            yield return Wait.Frame;
        }
        Close(watched: true);
    }

    private void Close(bool watched)
    {
        StopRoutine(nameof(Run));
        show.SetActive(false);
        GuardBackKey();
        (var tell, closed) = (closed, null);
        // The field is emptied before this call, so the callback may call Play again without
        // losing its new one, and none is told twice.
        tell?.Invoke(watched);
    }

    private void GuardBackKey() => Stage.Current.Input.IsBackKeyBlocked = guard.ActiveSelf || show.ActiveSelf;
}
