/*
 * Gives each hero a Repertoire, which already holds the common answers. Its constructor turns the
 * five tuples into the upward and downward attacks; the entries in braces are set after that and
 * replace what is there. So Autobot's own Attack1_ to Attack4_ win over its tuples, while its
 * downward attacks still come from them.
 */
using static Zorvantide.Game.Combatants.AnimIndex;

namespace Zorvantide.Game.Combatants;

// An attack reads: held step going up, held step going down, its repeats (null: the request's timer), the step that fires.

public sealed class AutoBotDataBinding() : BaseDataBinding(
    new((1, 2, null, 1), (1, 2, null, 1), (1, 2, null, 1), (1, 2, null, 3), (1, 2, null, 2))
    {
        [Attack1_] = new Act.Sequence("Attack1_", 1, 0, 1) { Strength = 1 },
        [Attack2_] = new Act.Sequence("Attack2_", 1, 0, 1) { Strength = 2 },
        [Attack3_] = new Act.Sequence("Attack3_", 1, 0, 1) { Strength = 3 },
        [Attack4_] = new Act.Sequence("Attack4_", 1, 0, 3) { Strength = 4 },
        [Finish_Idle] = new Act.Direct("Finish_Idle"),
        [Idle2] = new Act.Sequence("Idle2_", 1, 10),
        [Idle3] = new Act.Direct("Idle3"),
        [Scare] = new Act.Direct("Scare"),
        [Win] = new Act.Direct("Win_1", "Win_2"),
    });

/// <summary>
/// The five tuples are equal, yet the clips differ, because the strength goes into the name:
/// Attack1_ to Attack5_.
/// </summary>
public sealed class CastukyDataBinding() : BaseDataBinding(
    new((1, 2, null, 1), (1, 2, null, 1), (1, 2, null, 1), (1, 2, null, 1), (1, 2, null, 1))
    {
        [Finish_Idle] = new Act.Direct("Finish_Idle"),
        [Idle2] = new Act.Sequence("Idle2_", 1, 10),
        [Idle3] = new Act.Direct("Idle3"),
        [Scare] = new Act.Direct("Scare"),
    });

/// <summary>
/// Strengths 1 to 3 share the Attack123_ clips and 4 and 5 share Attack45_, and likewise for
/// AttackDown. Strength still counts from 1 to 5, as it comes from the tuple's position.
/// </summary>
public sealed class ChickyDataBinding() : BaseDataBinding(
    new(["123", "123", "123", "45", "45"], (1, 1, null, 3), (1, 1, null, 3), (1, 1, null, 3), (1, 1, 1, 3), (1, 1, 1, 3))
    {
        [Idle2] = new Act.Sequence("Idle2_", 1, 7),
        [Idle3] = new Act.Sequence("Idle3_", 1, 7),
        [Scare] = new Act.Sequence("Scare_", 0),
    })
{
    /// <summary>Hands Chicky the bomb of that strength, until the next attack.</summary>
    public void SetSkin(int lvl) => Skeleton.Skin = $"Weapon {lvl}";

    // The bomb has to follow the strength, because the shared clip names cannot tell 1 from 3.
    // Strength 2 gives the skin "Weapon 2".
    protected override void Arm(int strength) => SetSkin(strength);
}

/// <summary>
/// Without entries in braces, the common answers stand for everything but the attacks. Only the
/// weakest attack leaves its repeats to the request.
/// </summary>
public sealed class BigBoarDataBinding() : BaseDataBinding(
    new((1, 2, null, 2), (1, 1, 1, 3), (1, 1, 1, 3), (1, 1, 1, 3), (1, 1, 1, 3)));

/// <summary>
/// The three weaker attacks hold step 2 going up and step 1 going down; the two stronger ones hold
/// step 1 both ways. Lose holds step 2 where the common answer holds step 1.
/// </summary>
public sealed class CrocoDataBinding() : BaseDataBinding(
    new((2, 1, null, 2), (2, 1, null, 2), (2, 1, null, 2), (1, 1, 2, 3), (1, 1, 2, 3))
    {
        [Lose] = new Act.Sequence("Lose_", 2, Repertoire.ForGood),
        [Hurt5] = new Act.Sequence("Hurt5_", 1, 3),
    });

public sealed class AlphaXDataBinding() : BaseDataBinding(
    new((1, 1, 6, 1), (1, 1, 6, 1), (1, 1, 6, 1), (1, 1, 6, 1), (1, 1, 6, 1))
    {
        [Idle2] = new Act.Sequence("Idle2_", 1, 10),
    });

public sealed class BunnieDataBinding() : BaseDataBinding(
    new((2, 1, 0, 2), (1, 1, 4, 3), (1, 1, 4, 3), (1, 1, 4, 3), (1, 1, 4, 3))
    {
        [Idle3] = new Act.Direct("Idle3"),
    });

/// <summary>
/// Win replaces the common sequence, which lasts by its ForGood repeats, with a single clip that
/// loops.
/// </summary>
public sealed class SpartanBoyDataBinding() : BaseDataBinding(
    new((1, 1, null, 1), (1, 1, 1, 3), (1, 1, 1, 3), (1, 1, 1, 3), (1, 1, 1, 3))
    {
        [Win] = new Act.Direct("Win_1") { AlwaysLoops = true },
    });

/// <summary>
/// The idle clips here are spelt Idle_1 and Idle_2, while the common answers ask for Idle1 and
/// Idle2, so all four idle requests need an entry.
/// </summary>
public sealed class SharkerDataBinding() : BaseDataBinding(
    new((1, 1, null, 1), (1, 1, 1, 3), (1, 1, 1, 3), (1, 1, null, 2), (1, 1, 1, 3))
    {
        [Finish_Idle] = new Act.Direct("Idle_1"),
        [Idle1] = new Act.Direct("Idle_1"),
        [Idle2] = new Act.Direct("Idle_2"),
        [Idle3] = new Act.Direct("Idle_1"),
        [Hurt5] = new Act.Sequence("Hurt5_", 1),
    });

public sealed class SmushDataBinding() : BaseDataBinding(
    new((1, 2, null, 2), (1, 2, null, 2), (1, 2, null, 2), (1, 2, null, 2), (1, 2, null, 2))
    {
        [Idle3] = new Act.Sequence("Idle3_", 1, 10),
    });
