namespace Zorvantide.Game.Services;

/// <summary>The player's social profile. It stays empty in a run without a login.</summary>
public sealed class SocialProfileData
{
    public string ID { get; set; } = "";
    public string Name { get; set; } = "";
    public string? ImgUrl { get; set; } = "";
    public Sprite? ProfileTexture { get; set; }

    public bool IsLoaded => !string.IsNullOrEmpty(ID);
}
