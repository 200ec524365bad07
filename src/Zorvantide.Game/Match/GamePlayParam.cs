namespace Zorvantide.Game.Match;

/// <summary>One match, handed from the lobby through every screen up to the finishing swipe; they change it in place.</summary>
public sealed class GamePlayParam : ViewParam
{
    public int idModeGame;
    public int idHero;
    public int idEnemy;
    public string nameEnemy = "";

    /// <summary>Matches won so far in the tournament.</summary>
    public int curMatch;

    /// <summary>A champion's bonus: this many of <see cref="idItemBonus"/>.</summary>
    public int bonusReward;
    public int trophy;
    public int curCoin;

    /// <summary>Damage dealt to the boss.</summary>
    public int curDame;
    public int idItemBonus = ItemId.Coin;

    /// <summary>The match that the current view plays or has just won, which the results over it show.</summary>
    public static GamePlayParam? OnScreen => ViewManager.Instance.currentView switch
    {
        IngameView match => match.gameParam,
        FinishView finish => finish.Won,
        _ => null,
    };

    /// <summary>A copy for a dialog to own. Dialogs are not told the opponent's name.</summary>
    public GamePlayDialogParam ToDialogParam() => new()
    {
        idModeGame = idModeGame,
        idHero = idHero,
        idEnemy = idEnemy,
        curMatch = curMatch,
        bonusReward = bonusReward,
        curCoin = curCoin,
        trophy = trophy,
        curDame = curDame,
        idItemBonus = idItemBonus,
    };
}

/// <summary>A match's result, as the dialogs and the save see it. The fields are those of <see cref="GamePlayParam"/>.</summary>
public sealed class GamePlayDialogParam : DialogParam
{
    public int idModeGame;
    public int idHero;
    public int idEnemy;
    public string nameEnemy = "";
    public int curMatch;
    public int bonusReward;
    public int curCoin;
    public int trophy;
    public int curDame;
    public int idItemBonus = ItemId.Coin;
}
