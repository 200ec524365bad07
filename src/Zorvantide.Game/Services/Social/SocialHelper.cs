using System.Text.Json;

namespace Zorvantide.Game.Services;

/// <summary>The social login, the player's own profile and other players' pictures.</summary>
public static class SocialHelper
{
    private const string ProfileQuery = "/me?fields=id,name,picture.width(128).height(128)";

    public static event Action? loginSuccessCallback
    {
        add => Current.LoggedIn += value;
        remove => Current.LoggedIn -= value;
    }

    /// <summary>Raised when the player's own picture has arrived.</summary>
    public static event Action? loadProfileSuccessCallback
    {
        add => Current.ProfileLoaded += value;
        remove => Current.ProfileLoaded -= value;
    }

    public static bool IsLogin => Network.IsLoggedIn;
    public static SocialProfileData MySocialProfileData => Current.Profile;

    private static State Current => Stage.Current.GetOrCreate<State>();
    private static ISocialNetwork Network => Stage.Current.Get<ISocialNetwork>();

    public static void Login() => Network.LogIn(["public_profile", "email"], () =>
    {
        if (!IsLogin)
        {
            Log.Info("User cancelled login");
            return;
        }

        Log.Info($"Logged in as {Network.UserId} with the permissions {string.Join(", ", Network.GrantedPermissions)}");
        Current.LoggedIn?.Invoke();
        Routiner.StartRoutine(Web.Await(Network.Query(ProfileQuery), OnProfile));
    });

    public static void Logout()
    {
        Network.LogOut();
        DataAPIManager.Instance.SetIdSocial("");
        SpriteManager.Instance.SetAvatarSocial(null);
    }

    /// <summary>
    /// Calls back at once for a picture already seen in this run, with none for an answer that is not a picture, and
    /// never when there is no answer.
    /// </summary>
    public static void GetSocialProfiePicWithID(string id, Action<Sprite?>? callback)
    {
        if (Current.Avatars.TryGetValue(id, out var known))
        {
            callback?.Invoke(known);
        }
        else if (Current.Waiting.TryGetValue(id, out var waiting))
        {
            waiting.Add(callback);
        }
        else if (SocialId.IsSafe(id))
        {
            // A board of rows asks before any answer is in; one download each keeps its pixels from being decoded again.
            Current.Waiting[id] = [callback];
            string url = Stage.Current.Get<OutsideSettings>().SocialGraph($"/v3.1/{id}/picture?width=128&height=128");
            Download(url, picture =>
            {
                if (id != "" && picture is not null) Current.Avatars[id] = picture;
                if (Current.Waiting.Remove(id, out var callbacks))
                    callbacks.ForEach(waiter => waiter?.Invoke(picture));
            }, failed: () => Current.Waiting.Remove(id));
        }
    }

    // Here and after the download: an answer that comes after a logout must not bring the profile back.
    private static void OnProfile(WebReply reply)
    {
        if (!IsLogin) return;
        if (ReadJson(reply) is not { } result)
        {
            Log.Info("The social profile could not be read: " + (reply.Error ?? "it is not JSON"));
            return;
        }

        var profile = MySocialProfileData;
        if (TextAt(result, "id") is { } id) DataAPIManager.Instance.SetIdSocial(profile.ID = id);
        profile.Name = TextAt(result, "name") ?? profile.Name;
        profile.ImgUrl = TextAt(result, "picture", "data", "url");
        if (string.IsNullOrEmpty(profile.ImgUrl)) return;

        Download(profile.ImgUrl, picture =>
        {
            if (!IsLogin) return;
            if (picture is not null) SpriteManager.Instance.SetAvatarSocial(profile.ProfileTexture = picture);
            Current.ProfileLoaded?.Invoke();
        });
    }

    // Only an answer is passed on, a picture or none when it is not one; a request that failed is only logged.
    private static void Download(string url, Action<Sprite?> arrived, Action? failed = null) => Routiner.StartRoutine(Web.Get(url, reply =>
    {
        if (reply.Error is not null)
        {
            Log.Info("A profile picture could not be had: " + reply.Error);
            failed?.Invoke();
            return;
        }

        var picture = Sprite.FromPng("social", reply.Body);
        if (picture is null) Log.Info("A profile picture came back as something else");
        arrived(picture);
    }));

    private static JsonElement? ReadJson(WebReply reply)
    {
        try
        {
            return reply.Error is null ? JsonElement.Parse(reply.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? TextAt(JsonElement element, params string[] path)
    {
        foreach (string key in path)
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(key, out element)) return null;
        }
        return element.ValueKind is JsonValueKind.String or JsonValueKind.Number ? element.ToString() : null;
    }

    private sealed class State
    {
        public readonly SocialProfileData Profile = new();
        public readonly Dictionary<string, Sprite> Avatars = [];
        public readonly Dictionary<string, List<Action<Sprite?>?>> Waiting = [];
        public Action? LoggedIn, ProfileLoaded;
    }
}
