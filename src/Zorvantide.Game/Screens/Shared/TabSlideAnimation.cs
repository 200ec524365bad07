namespace Zorvantide.Game.Screens;

/// <summary>
/// Slides a tab's view in and out sideways, the way the tabs are ordered; any other switch takes no time.
/// It sits on a child of the view: <c>new Node("animation").With(new BattleViewAnimation())</c>.
/// </summary>
/// <param name="entersOnArrival">The view is entered when its slide ends, not as it begins.</param>
public abstract class TabSlideAnimation(bool entersOnArrival = false) : BaseAnimation
{
    private const float Seconds = 0.3f;

    private Tween? tweener;

    private Node rect => Node.Parent!;

    public override void OnShowAnimation(Action? callback, ViewParam? param)
    {
        tweener?.Kill();
        rect.At(0, 0);
        if (param is MovingViewParam move)
        {
            tweener = rect.At(EntrySide(move), 0).TweenAnchorX(0, Seconds);
            if (entersOnArrival)
            {
                tweener.OnComplete(callback);
                return;
            }
        }

        callback?.Invoke();
    }

    public override void OnHideAnimation(Action? callback, ViewParam? param)
    {
        tweener?.Kill();
        if (param is MovingViewParam move)
            tweener = rect.TweenAnchorX(-EntrySide(move), Seconds).OnComplete(callback);
        else
            callback?.Invoke();
    }

    private static float EntrySide(MovingViewParam move) => move.nextViewIndex < move.curViewIndex ? -Canvas.Width : Canvas.Width;
}

public sealed class ChestViewAnimation : TabSlideAnimation;

public sealed class AchievementViewAnimation() : TabSlideAnimation(entersOnArrival: true);

public sealed class BattleViewAnimation : TabSlideAnimation;

public sealed class LeaderBoardViewAnimation : TabSlideAnimation;

public sealed class SettingViewAnimation : TabSlideAnimation;
