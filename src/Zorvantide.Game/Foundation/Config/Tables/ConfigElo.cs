namespace Zorvantide.Game.Foundation;

public sealed class ConfigElo : TQDataTable<ConfigEloData>
{
    /// <summary>The band of the rating <paramref name="id"/>: the last row strictly below it, else the first row.</summary>
    public override ConfigEloData GetConfigByID(int id) => LastNotAbove(row => row.elo, id - 1L) ?? records[0];
}

/// <summary>How kind the game is to a player whose rating lies above <see cref="elo"/>.</summary>
public sealed class ConfigEloData : ConfigRow
{
    public int elo;

    /// <summary>The chance that the opponent leaves the player a line to complete.</summary>
    public int percentSupport;

    /// <summary>The chance that the opponent passes up a line of its own.</summary>
    public int percentMissScore;
    public int percentCanPlaceTile;

    /// <summary>The chance that every tile of the player's new hand fits the board.</summary>
    public int percentSmallTile;

    /// <summary>The chance that the opponent is one of the first three heroes.</summary>
    public int percentRandomEasyHero;
    public int isSupportMap;
}
