/*
 * Checks the order in which a state machine enters, updates and leaves its states. The machine and
 * both states write to one shared list, so the test compares a single sequence covering them
 * together.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class StateMachineTests : WidgetBench
{
    private readonly List<string> log = [];

    [Fact]
    public void The_first_state_is_entered_at_once_and_a_switch_leaves_before_it_enters()
    {
        var machine = Show(new Machine(log), new Node("machine"));
        State idle = new("idle", log), hurt = new("hurt", log);
        machine.AddState(idle);
        // Adding a second state does not enter it; the first one stays current and gets the
        // update.
        machine.AddState(hurt);
        Step();
        machine.GoToState(hurt, 3);
        // Going to the state already current still leaves and enters it, this time without data.
        // PredefineState runs once, after the entry with data and before this exit, and not on the
        // way to idle.
        machine.GoToState(hurt);
        machine.GoToState(idle);

        Assert.Equal(
            ["enter idle", "update idle", "exit idle", "enter hurt with 3", "predefine", "exit hurt", "enter hurt", "exit hurt",
                "enter idle"], log);
    }

    private sealed class Machine(List<string> log) : FSMSystem
    {
        public override void PredefineState()
        {
            log.Add("predefine");
            base.PredefineState();
        }
    }

    private sealed class State(string name, List<string> log) : FSMState
    {
        public override void OnEnter() => log.Add($"enter {name}");
        public override void OnEnter(object? data) => log.Add($"enter {name} with {data}");
        public override void OnUpdate() => log.Add($"update {name}");
        public override void OnExit() => log.Add($"exit {name}");
    }
}
