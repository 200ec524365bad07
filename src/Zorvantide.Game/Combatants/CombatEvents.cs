namespace Zorvantide.Game.Combatants;

/// <summary>The player's placement cleared <paramref name="dame"/> lines, 0 included.</summary>
public delegate void DamageEnemyHandle(int dame, bool isSkill);

/// <summary>The opponent's placement cleared <paramref name="dame"/> lines, 0 included.</summary>
public delegate void DamageHeroHandle(int dame, bool isSkill);

/// <summary>A hit of this strength lands on the opponent; 0 is no hit.</summary>
public delegate void EnemyReceiveDameHandle(int dame);

/// <summary>A hit of this strength lands on the player's hero; 0 is no hit.</summary>
public delegate void HeroReceiveDameHandle(int dame);

/// <summary>A tick of the player's lasting skill, with the ticks left; 1 is the last.</summary>
public delegate void SkillMaintainHandle(int turn);

/// <summary>A tick of the opponent's lasting skill, with the ticks left; 1 is the last.</summary>
public delegate void SkillEnemyMaintainHandle(int turn);

/// <summary>Publishes the armour of the caster's side.</summary>
public delegate void ArmorHandle(int counter);

/// <summary>Publishes the counter damage of the caster's side.</summary>
public delegate void CounterDameHandle(int counter);

/// <summary>Publishes the life steal of the caster's side.</summary>
public delegate void StealLifeHandle(int stealLife);

/// <summary>Publishes the damage multiplier of the caster's side.</summary>
public delegate void XDameHandle(int xDame);
