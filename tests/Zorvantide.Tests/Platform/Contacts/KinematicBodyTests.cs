/*
 * Moves a blade along a path past a round or square target, one step at a time, and counts
 * TriggerEntered.
 */
namespace Zorvantide.Tests.Contacts;

public sealed class KinematicBodyTests : WidgetBench
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_new_contact_counts_once_however_brisk_the_flick(bool round)
    {
        Show<Collider>(round ? new CircleCollider { Radius = 50 } : new BoxCollider(), new Node("target").Sized(100, 100));
        // Starts disabled, as a blade that is not cutting.
        var edge = new CircleCollider { Enabled = false };
        var blade = Show(new KinematicBody(), new Node("blade").With(edge));
        int hits = 0;
        blade.TriggerEntered += _ => hits++;

        (float X, float Y, bool Cutting, int Hits)[] path =
        [
            (-3, 0, false, 0), (3, 0, true, 1), (3, 0.7f, true, 1), (-3, 0.7f, true, 1), (0, 0, true, 2), (0.1f, 0, true, 2),
            (0.1f, 0, false, 2), (0.2f, 0, true, 3), (3, 0, true, 3), (-3, 0, false, 3),
        ];
        // The jump from -3 to 3 hits though neither end touches the target, and the one at height
        // 0.7 passes it by. Resting inside adds nothing, but switching the edge off and on there
        // counts as a new contact.
        foreach (var step in path)
        {
            blade.MovePosition(new(step.X, step.Y));
            edge.Enabled = step.Cutting;
            Step();
            // Comparing whole steps makes a failure show where on the path it happened.
            Assert.Equal(step, step with { Hits = hits });
        }
    }
}
