using System.Globalization;

namespace Zorvantide.Game.Combatants;

/// <summary>The badge that jumps out beside a hero with the hit points lost or gained; the more, the bigger.</summary>
public sealed class HpPopUp : Component
{
    public const string Figure = "Skeletons/HpPopUp";

    private SkeletonView Badge => Node.Get<SkeletonView>();

    /// <param name="jumpsLeft">For a hero at the right edge of the screen.</param>
    public static Node Layout(string name, bool jumpsLeft) =>
        new Node(name, Kit.Text("lblHP", 54, 96))
            .Scaled(jumpsLeft ? -1 : 1, 1).Sorted(SortingLayer.Dialog).Hidden()
            .With(new SkeletonView(Figure)).With<HpPopUp>();

    /// <summary>Shows the change beside the feet at <paramref name="posShow"/>, in place of any that is still showing.</summary>
    public void Show(int dame, Vector2 posShow)
    {
        Node.Position = posShow;
        Node[0].Get<Label>().Text = dame.ToString("+0;-0", CultureInfo.InvariantCulture);
        Node.SetActive(true);
        Badge.Skin = dame < 0 ? "hurt" : "heal";
        var clip = Math.Min(Math.Abs(dame), FXManager.maxDame).ToString(CultureInfo.InvariantCulture);
        Badge.Animator.Play(clip, onComplete: () => Node.SetActive(false));
    }

    // The rim is one unit from the badge's centre, so its distance is the badge's scale.
    protected override void LateUpdate()
    {
        var centre = Badge.LocalBonePosition("badge");
        var scale = Vector2.Distance(centre, Badge.LocalBonePosition("rim")) / Canvas.PixelsPerUnit;
        Node[0].Scaled(scale * Math.Sign(Node.ToCanvas.M11), scale).AnchoredPosition = centre;
    }
}
