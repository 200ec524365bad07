/*
 * Exchanges the two players' match state through the properties of their shared room. The Set
 * methods go through Publish, which puts this side's prefix before the key; the Get methods and
 * OnRoomPropertyChanged look only at keys with the other prefix, so a side never reacts to its own
 * writes. Incoming moves, hands and skills are passed on to the match's objects. The hero id
 * doubles as the sign that the other side has finished its opening move.
 */
using System.Globalization;

namespace Zorvantide.Game.Services;

// Each side writes the room's properties under its own prefix and reads the other's: "MasterMove", "ClientMove" and so on.
public sealed partial class OnlineControl
{
    private const string MASTER = "Master", CLIENT = "Client";
    private const string MOVE = "Move", LIST_TILE = "ListTile", SKILL = "Skill", EMO = "Emo";
    private const string ID_HERO = "IDHero", LEVEL_HERO = "LevelHero", LEVEL_SKILL = "LevelSkill", AVT = "Avt", VIP = "Vip";

    private bool hasOtherSideSetUp;

    /// <summary>
    /// Without a room this falls back to the client prefix, which does no harm because Publish and
    /// OtherSide do nothing then.
    /// </summary>
    private string OwnPrefix => Room?.IsMasterClient == true ? MASTER : CLIENT;
    private string OtherPrefix => OwnPrefix == MASTER ? CLIENT : MASTER;

    public void SetupPlayerProperties(int idHero, int levelSkill, int levelHero)
    {
        Room?.TurnDuration = timeTurnDuration;
        // Has to be published before the hero id: the receiver drops a zero move only until it has
        // seen the hero, and would otherwise play this one as real.
        SetMoveProperty(0, 0, 0);
        SetAvatarProperty();
        SetIDHeroProperty(idHero);
        SetLevelHeroProperty(levelHero);
        SetLevelSkillProperty(levelSkill);
        SetVIPProperty();
        SetSkillActiveProperty(false);
        SetEmoProperty(0);
    }

    /// <summary>The target cell and the tile's place in the hand, which is -1 when nothing could be placed.</summary>
    public void SetMoveProperty(float x, float y, float z) => Publish(MOVE, new Vector3(x, y, z));

    public void SetListTileProperty(string data) => Publish(LIST_TILE, data);
    public void SetIDHeroProperty(int id) => Publish(ID_HERO, id);
    public void SetLevelHeroProperty(int level) => Publish(LEVEL_HERO, level);
    public void SetLevelSkillProperty(int level) => Publish(LEVEL_SKILL, level);
    public void SetVIPProperty() => Publish(VIP, true);
    public void SetSkillActiveProperty(bool active) => Publish(SKILL, active);
    public void SetEmoProperty(int emo) => Publish(EMO, emo);

    public void SetAvatarProperty()
    {
        int avatar = DataAPIManager.Instance.GetIdAvatar();
        // Either way a string is published: avatar 3 goes out as "3", while 0 sends the social id
        // instead.
        Publish(AVT, avatar == 0 ? DataAPIManager.Instance.GetIdSocial() : avatar.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Gives -1 without a room, before the other side has published, or for a value that is not an
    /// int. OnJoinedRoom relies on this to tell whether the other side has set up.
    /// </summary>
    public int GetIDHeroProperty() => OtherSide(ID_HERO) is int id ? id : -1;

    public string? GetListTileProperty() => OtherSide(LIST_TILE) as string;

    public void OnRoomPropertyChanged(string key, object value)
    {
        if (Room?.PlayerCount != 2 || !key.StartsWith(OtherPrefix, StringComparison.Ordinal)) return;
        // The prefix is cut off before matching, so on the client's side "MasterMove" is handled
        // as "Move". Keys without a case, such as the avatar or the levels, cause no reaction
        // here.
        switch (key[OtherPrefix.Length..], value)
        {
            case (ID_HERO, _):
                hasOtherSideSetUp = true;
                break;

            // (0, 0, 0) is a real move too; the set-up's own is told from it by coming before the hero.
            case (MOVE, Vector3 move) when hasOtherSideSetUp || move != Vector3.Zero:
                Stage.Current.Find<EnemyControl>()?.ReceiveData(move);
                break;
            case (LIST_TILE, string { Length: > 0 } hand):
                Stage.Current.Find<EnemyControl>()?.CreateTile(hand);
                break;
            // Only true triggers the skill, so the false published during set-up passes without
            // effect.
            case (SKILL, true):
                TurnManager.Instance.ingameView.OnSkillEnemy();
                break;
        }
    }

    private void Publish(string key, object value) => Room?.SetProperty(OwnPrefix + key, value);

    private object? OtherSide(string key) => Room?.Properties.GetValueOrDefault(OtherPrefix + key);
}
