namespace Zorvantide.Game.Combatants;

/// <summary>What a hero can act out. Attacks go up the screen, attack-downs down; the number is the strength.</summary>
public enum AnimIndex
{
    Attack1_, Attack2_, Attack3_, Attack4_, Attack5_,
    Finish_Idle, Finish_L, Finish_R,
    Hurt1, Hurt2, Hurt3, Hurt4, Hurt5,
    Idle1, Idle2, Idle3, Lose, Scare, Win,
    AttackDown1_, AttackDown2_, AttackDown3_, AttackDown4_, AttackDown5_,
    Click,
}

public enum AnimIndexBoss { Attack, Idle1, Idle2, Hurt }
