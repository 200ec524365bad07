namespace Zorvantide.Platform.Outside;

public interface ISocialNetwork
{
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's id on the network; empty when nobody is logged in.</summary>
    string UserId { get; }

    /// <summary>What the logged-in user allowed the game to read.</summary>
    IReadOnlyList<string> GrantedPermissions { get; }

    /// <summary>Calls back on the main thread when the login has ended, also when it was cancelled.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action ended);

    void LogOut();

    /// <summary>Asks the social graph as the logged-in user, whose own node is "/me". The answer is JSON.</summary>
    Task<WebReply> Query(string query);
}

public static class SocialId
{
    private const int MaxLength = 64;

    /// <summary>Ids become part of a request's path, so they hold nothing but letters and digits.</summary>
    public static bool IsSafe(string id) => id.Length <= MaxLength && id.All(char.IsAsciiLetterOrDigit);
}
