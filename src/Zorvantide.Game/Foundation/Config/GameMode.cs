namespace Zorvantide.Game.Foundation;

/// <summary>The ids of the mode table, as a match carries them in <c>idModeGame</c>.</summary>
public static class GameMode
{
    public const int Single = 1;
    public const int Ranked = 2;
    public const int Boss = 3;

    /// <summary>The lobby's card; its matches carry one of the three difficulties.</summary>
    public const int Tournament = 4;
    public const int EasyTournament = 5;
    public const int NormalTournament = 6;
    public const int HardTournament = 7;

    /// <summary>The scripted first match, which has no row.</summary>
    public const int Tutorial = 100;

    public static bool IsTournament(int mode) => mode is >= EasyTournament and <= HardTournament;
}
