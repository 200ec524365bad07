using static Zorvantide.Game.Combatants.AnimIndex;

namespace Zorvantide.Game.Combatants;

/// <summary>A hero's answer to each request. It starts out as what most heroes do.</summary>
public sealed class Repertoire
{
    /// <summary>Repeats that outlast any screen.</summary>
    public const int ForGood = 1000;

    private readonly Dictionary<AnimIndex, Act> acts = new()
    {
        [Finish_Idle] = new Act.Direct("Idle1"),
        [Finish_L] = new Act.Direct("Finish_L"),
        [Finish_R] = new Act.Direct("Finish_R"),
        [Hurt1] = new Act.OneStep("Hurt1"),
        [Hurt2] = new Act.OneStep("Hurt2"),
        [Hurt3] = new Act.OneStep("Hurt3"),
        [Hurt4] = new Act.OneStep("Hurt4"),
        [Hurt5] = new Act.OneStep("Hurt5"),
        [Idle1] = new Act.Direct("Idle1"),
        [Idle2] = new Act.Direct("Idle2"),
        [Idle3] = new Act.Direct("Idle1"),
        [Lose] = new Act.Sequence("Lose_", 1, ForGood),
        [Scare] = new Act.Sequence("Scare_", 2),
        [Win] = new Act.Sequence("Win_", 1, ForGood),
        [Click] = new Act.OneStep("Win_1"),
    };

    /// <summary>Takes the five attacks, weakest first, with the held step for each direction.</summary>
    public Repertoire(params (int HoldUp, int HoldDown, int? Repeats, int Fire)[] attacks)
        : this(["1", "2", "3", "4", "5"], attacks) { }

    /// <param name="names">What follows "Attack" and "AttackDown" in the clip names of each strength.</param>
    public Repertoire(string[] names, params (int HoldUp, int HoldDown, int? Repeats, int Fire)[] attacks)
    {
        foreach (var (i, (holdUp, holdDown, repeats, fire)) in attacks.Index())
        {
            var attack = new Act.Sequence($"Attack{names[i]}_", holdUp, repeats, fire) { Strength = i + 1 };
            acts[Attack1_ + i] = attack;
            acts[AttackDown1_ + i] = attack with { Hold = holdDown, DownName = $"AttackDown{names[i]}_" };
        }
    }

    public Act this[AnimIndex request]
    {
        get => acts[request];
        init => acts[request] = value;
    }
}
