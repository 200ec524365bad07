namespace Zorvantide.Game.Foundation;

/// <summary>A state machine: the base of heroes, opponents and the placement hints.</summary>
public abstract class FSMSystem : Component
{
    private readonly List<FSMState> states = [];
    private bool hasPredefineState;

    public FSMState? currentState { get; private set; }

    /// <summary>The first state added is entered at once.</summary>
    public void AddState(FSMState state)
    {
        states.Add(state);
        if (states.Count > 1)
            return;

        currentState = state;
        state.OnEnter();
    }

    public void GoToState(FSMState state)
    {
        if (!hasPredefineState)
            PredefineState();

        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }

    public void GoToState(FSMState state, object? data)
    {
        currentState?.OnExit();
        currentState = state;
        state.OnEnter(data);
    }

    /// <summary>Where a machine creates its states; an override ends by calling this.</summary>
    public virtual void PredefineState() => hasPredefineState = true;

    protected virtual void OnSystemUpdate() { }

    protected virtual void OnSystemFixedUpdate() { }

    protected virtual void OnSystemLateUpdate() { }

    protected sealed override void Update()
    {
        currentState?.OnUpdate();
        OnSystemUpdate();
    }

    protected sealed override void FixedStep()
    {
        currentState?.OnFixedUpdate();
        OnSystemFixedUpdate();
    }

    protected sealed override void LateUpdate()
    {
        currentState?.OnLateUpdate();
        OnSystemLateUpdate();
    }
}
