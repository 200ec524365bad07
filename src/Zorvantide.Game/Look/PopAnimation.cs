namespace Zorvantide.Game.Look;

/// <summary>Pops a dialog in with a small overshoot and whisks it away, in real time so that it works over a frozen match.</summary>
public sealed class PopAnimation : BaseDialogAnimation
{
    private const float From = 0.72f;

    private static readonly Clip Show = new Clip(nameof(Show))
        .Scale("", (0, From), (0.26f, 1, Ease.OutBack))
        .Fade("", (0, 0), (0.12f, 1));

    private static readonly Clip Hide = new Clip(nameof(Hide))
        .Scale("", (0, 1), (0.1f, 0.88f, Ease.InQuad))
        .Fade("", (0, 1), (0.1f, 0));

    // From a share of the dialog's size to a little past it, and back.
    private static readonly float[] Shares =
        [From, From + (1 - From) * Enumerable.Range(0, 101).Max(step => Ease.OutBack.Apply(step / 100f))];

    private ClipPlayer? player;

    public override IReadOnlyList<float> Opening => Shares;

    private ClipPlayer Player => player ??= Node.Parent!.Add(new ClipPlayer(Show, Hide) { InRealTime = true });

    public override void ShowAnimation(Action? callback) => Player.Play(nameof(Show), callback);

    public override void HideAnimation(Action? callback) => Player.Play(nameof(Hide), callback);
}
