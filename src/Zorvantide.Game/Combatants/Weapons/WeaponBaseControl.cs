namespace Zorvantide.Game.Combatants;

/// <summary>Flies a weapon from the hand to the target. It is only ever seen in flight.</summary>
public sealed class WeaponBaseControl : Component
{
    public void Fire(Vector2 from, Vector2 to, Action? fireDoneCB, float timer)
    {
        // The art points up, or down where the weapon is mirrored.
        var heading = (to - from) * Math.Sign(Node.Scale.Y);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
        Node.Position = from;
        Node.Reactivate();
        Node.TweenMove(to, timer).OnComplete(() =>
        {
            Node.SetActive(false);
            fireDoneCB?.Invoke();
        });
    }
}
