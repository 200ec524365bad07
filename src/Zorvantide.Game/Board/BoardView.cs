namespace Zorvantide.Game.Board;

// PENDING: the board.
public sealed class BoardView : Component
{
    public static BoardView Instance => Stage.Current.Get<BoardView>();
    public int GetMaxValueCountRowAndCol() => 0;
    public void OnEnemyReceiveDame(int dame) { }
    public void OnHeroReceiveDame(int dame) { }
    public void OnSkillDame(int dame) { }
    public void OnEnemySkillDame(int dame) { }
    public void SkillBunnie(int count) { }
    public void DestroyBlockOnBossMode(int count) { }
}
