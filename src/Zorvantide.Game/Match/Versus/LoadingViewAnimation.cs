/*
 * Plays one clip in which both sides slide for a second, while the emblem's landing, the flash and
 * the shake are all keyed to the shared Impact time. The clip's player is made on the first show
 * and kept for later ones.
 */
namespace Zorvantide.Game.Match;

/// <summary>The two sides rush in, and the "VS" slams down between them.</summary>
public sealed class LoadingViewAnimation : BaseAnimation
{
    public const float Impact = 0.75f;

    private const float SlideSeconds = 1;

    private static readonly Clip Clash = new Clip(nameof(Clash))
        .X("player", (0, Canvas.Width), (SlideSeconds, 0, Ease.OutCubic))
        .X("enemy", (0, -Canvas.Width), (SlideSeconds, 0, Ease.OutCubic))
        .Fade("vs", (Impact - 0.22f, 0), (Impact - 0.1f, 1))
        .Scale("vs", (Impact - 0.22f, 3.5f), (Impact, 0.85f, Ease.InQuad), (Impact + 0.3f, 1, Ease.OutBack))
        .Rotate("vs", (Impact - 0.22f, -25), (Impact, 8))
        .Fade("flash", (Impact - 0.01f, 0), (Impact, 0.7f), (Impact + 0.3f, 0, Ease.OutQuad))
        .Scale("", (Impact - 0.01f, 1), (Impact + 0.03f, 1.07f), (Impact + 0.4f, 1))
        .Y("", (Impact, 0), (Impact + 0.04f, -22), (Impact + 0.1f, 16), (Impact + 0.17f, -9), (Impact + 0.26f, 0));

    private ClipPlayer Player => field ??= Node.Parent!.Add(new ClipPlayer(Clash));

    public override void OnShowAnimation(Action? callback, ViewParam? param)
    {
        Player.Play(Clash.Name);
        // Called as soon as the clip has started, so the caller does not wait for the slam at 0.75
        // seconds.
        callback?.Invoke();
    }
}
