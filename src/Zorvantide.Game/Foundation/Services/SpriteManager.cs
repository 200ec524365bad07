/*
 * Loads the sprite sheets into dictionaries by sprite name when the component starts, and makes
 * the emote figures, hidden, at the same time. Until then the lookups have nothing to find, and a
 * name that is not in its dictionary throws. The social picture lives in the preference store as
 * Base64 PNG text, with the decoded sprite held in memory.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Hands out sprites by sheet and name, keeps the player's social picture, and owns the ten emote figures.</summary>
public sealed class SpriteManager : Component
{
    /// <summary>
    /// Themes are numbered from 0 to 5, but emotes from 1 to 10.
    /// </summary>
    public const int maxThemeCount = 6, maxEmoCount = 10;

    private const string AVATAR_SOCIAL = "AvatarSocial", SocialName = "social";

    private readonly Dictionary<string, Sprite> dictHeroIconSprite = [], dictItemIconSprite = [], dictAchievementIconSprite = [];
    /// <summary>
    /// All theme sheets share one dictionary, so their sprite names must differ across sheets, as
    /// theme_3 does from theme_4.
    /// </summary>
    private readonly Dictionary<string, Sprite> dictThemeSprite = [], dictTileSprite = [];
    private readonly List<Node> lsAnimEmo = [];
    private Sprite? m_avatarSocial;
    private Node? curAnimEmo;

    public static SpriteManager Instance => Stage.Current.Get<SpriteManager>();

    public Sprite GetHeroIcon(string name) => dictHeroIconSprite[name];

    public Sprite GetItemIcon(string name) => dictItemIconSprite[name];

    public Sprite GetAchievementIcon(string name) => dictAchievementIconSprite[name];

    public Sprite GetTileSprite(string name) => dictTileSprite[name];

    public Sprite GetBG(int theme) => dictThemeSprite[$"theme_{theme}"];

    public Sprite GetGroundPlayer(int theme) => dictThemeSprite[$"foreground_player_{theme}"];

    public Sprite GetGroundEnemy(int theme) => dictThemeSprite[$"foreground_enemy_{theme}"];

    /// <summary>
    /// Null when no picture is stored or the stored one does not decode.
    /// </summary>
    public Sprite? GetAvatarSocial() => m_avatarSocial;

    /// <summary>Stores the profile picture, or with null forgets it.</summary>
    public void SetAvatarSocial(Sprite? picture)
    {
        if (picture is null)
            Prefs.DeleteKey(AVATAR_SOCIAL);
        else
            Prefs.SetString(AVATAR_SOCIAL, Convert.ToBase64String(picture.ToPng()));
        // Reading it back gives the same sprite, under the same name, as a restart would.
        m_avatarSocial = ReadAvatarSocial();
    }

    /// <summary>Shows a hero's emote figure (1 to 10) under a parent, in place of the one shown before.</summary>
    public Node GetEmo(int number, Node parent)
    {
        curAnimEmo?.SetActive(false);
        // Figures were added in order from 1, so emote 1 is at index 0 and emote 10 at index 9.
        curAnimEmo = lsAnimEmo[number - 1];
        curAnimEmo.SetActive(true);
        curAnimEmo.SetParent(parent);
        return curAnimEmo;
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    protected override void OnStart()
    {
        Load("Icon/hero_avatars", dictHeroIconSprite);
        Load("Icon/ui", dictItemIconSprite);
        Load("Icon/icons", dictAchievementIconSprite);
        Load("Icon/tile", dictTileSprite);
        for (int theme = 0; theme < maxThemeCount; theme++)
            Load($"Icon/theme_{theme}", dictThemeSprite);

        m_avatarSocial = ReadAvatarSocial();
        for (int number = 1; number <= maxEmoCount; number++)
            lsAnimEmo.Add(Content.Instantiate($"Emotion/Emo{number}", Node).Hidden());
    }

    private static void Load(string sheet, Dictionary<string, Sprite> sprites)
    {
        // Add throws on a name already present, so a duplicate stops the loading instead of
        // replacing a sprite.
        foreach (var sprite in Content.Sheet(sheet))
            sprites.Add(sprite.Name, sprite);
    }

    // A stored picture that does not decode counts as missing.
    private static Sprite? ReadAvatarSocial()
    {
        // Base64 turns four characters into at most three bytes, so a buffer as long as the text
        // is large enough: 8 characters need 6 bytes. Empty text decodes successfully to no bytes,
        // hence the check on the length.
        string stored = Prefs.GetString(AVATAR_SOCIAL);
        var png = new byte[stored.Length];
        return Convert.TryFromBase64String(stored, png, out int length) && length > 0
            ? Sprite.FromPng(SocialName, png.AsSpan(0, length))
            : null;
    }
}
