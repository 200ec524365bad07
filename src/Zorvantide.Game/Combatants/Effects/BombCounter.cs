/*
 * Puts a text on the label and brings its scale to 1: a number shrinks from double size, while the
 * "!" shown on enabling grows from nothing.
 */
using System.Globalization;

namespace Zorvantide.Game.Combatants;

/// <summary>The dial of Chicky's bomb, which jumps with each number.</summary>
public sealed class BombCounter : Component
{
    public static Node Layout() => Kit.Text("count", 36, 60).With<BombCounter>();

    public void Show(int turn) => Show(turn.ToString(CultureInfo.InvariantCulture), from: 2);

    protected override void OnEnable() => Show("!", from: 0);

    private void Show(string text, float from)
    {
        Node.Get<Label>().Text = text;
        // An earlier tween still running would fight the new one over the scale.
        Node.KillTweens();
        Tween.Value(from, 1, 0.3f, scale => Node.VisualScale = scale, Node).Ease(Ease.OutBack);
    }
}
