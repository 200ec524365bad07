using System.Globalization;

namespace Zorvantide.Local;

/// <summary>A profile that lives on this device: made at the first login, without credentials, and kept across runs.</summary>
public sealed class LocalSocialNetwork(OutsideSettings settings, IWeb web) : ISocialNetwork
{
    private const string IdKey = "LocalSocialId";
    private const string LoggedInKey = "LocalSocialLogin";

    private IReadOnlyList<string> granted = [];

    public bool IsLoggedIn => Prefs.GetInt(LoggedInKey) == 1;

    public string UserId => IsLoggedIn ? Id : "";

    // Nobody is asked here, so whatever the game asks for is granted.
    public IReadOnlyList<string> GrantedPermissions => IsLoggedIn ? granted : [];

    public void LogIn(IReadOnlyList<string> readPermissions, Action ended)
    {
        if (web.IsReachable)
        {
            if (Id is "" || !SocialId.IsSafe(Id))
                Prefs.SetString(IdKey, Rng.Range(100_000_000, 1_000_000_000).ToString(CultureInfo.InvariantCulture));
            Prefs.SetInt(LoggedInKey, 1);
            granted = [.. readPermissions];
        }
        ended();
    }

    public void LogOut() => Prefs.SetInt(LoggedInKey, 0);

    public Task<WebReply> Query(string query) => IsLoggedIn
        ? web.Get(settings.SocialGraph(query.Replace("/me?", $"/{Id}?", StringComparison.Ordinal)))
        : Task.FromResult(WebReply.Failure("nobody is logged in"));

    private static string Id => Prefs.GetString(IdKey);
}
