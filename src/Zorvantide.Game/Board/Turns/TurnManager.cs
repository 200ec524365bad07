namespace Zorvantide.Game.Board;

// PENDING: the turn keeper.
public sealed class TurnManager : Component
{
    public bool isEndGame = true;
    public event Action<int>? OnStartTurnHandle;
    public static TurnManager Instance => Stage.Current.Get<TurnManager>();
    public static bool IsPlayerTurn(int turn) => turn % 2 != 0;
    public void Subscribe(Action<int> handler) => OnStartTurnHandle += handler;
    public void EndTurn() => OnStartTurnHandle?.Invoke(0);
    public void PauseGame() { }
    public void ResumeGame() { }
}
