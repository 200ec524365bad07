/*
 * Gives a phase empty hooks, so a state overrides just those it needs.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>One phase of an <see cref="FSMSystem"/>.</summary>
public abstract class FSMState
{
    public virtual void OnEnter() { }

    /// <summary>
    /// A GoToState call that passes data runs this overload alone; the one without parameters is
    /// not called.
    /// </summary>
    public virtual void OnEnter(object? data) { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }
}
