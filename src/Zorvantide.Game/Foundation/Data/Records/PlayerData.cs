using System.Text.Json.Serialization;

namespace Zorvantide.Game.Foundation;

/// <summary>A saved record with an identity. Field names and their order are the stored format.</summary>
public abstract class DataObject
{
    // Not drawn from Rng: two players who start from one seed must not share a place on the leaderboard.
    [JsonPropertyOrder(-1)]
    public string uuid = Guid.NewGuid().ToString();
}

/// <summary>The root of the save. Its uuid is the player's id on the leaderboard.</summary>
public sealed class PlayerData : DataObject
{
    public PlayerInfo playerInfo = new();
    public PlayerInventory playerInventory = new();
    public PlayerDeck playerDeck = new();
    public PlayerSetting playerSetting = new();
    public PlayerSave playerSave = new();
    public PlayerAchievement playerAchievement = new();
    public DataTracking dataTracking = new();
}

public sealed class PlayerInfo
{
    public string name = "";
    public int singleMatchWin;
    public int singleMatchTotal;
    public int rankMatchWin;
    public int rankMatchTotal;
    public int trophies;
    public int bestBossDamage;
    public int easyTournamentWin;
    public int normalTournamentWin;
    public int hardTournamentWin;
}

public sealed class PlayerInventory
{
    public int coin;
    public int gem;
    public int freeChest;
    public int epicChest;
    public int heroicChest;
    public int legendaryChest;
}

public sealed class PlayerSetting
{
    public bool isOnBGM = true;
    public bool isOnSound = true;

    /// <summary>Empty while the player is not signed in.</summary>
    public string idSocial = "";

    /// <summary>0 for the social profile picture, else a hero id.</summary>
    public int idAvatar = 1;
}

public sealed class DataTracking
{
    /// <summary>One counter per <see cref="TrackingIndex"/>.</summary>
    public List<int> lsTracking = [];
}
