namespace Zorvantide.Game.Services;

/// <summary>Passes the social login's news on to a screen for as long as that is shown.</summary>
public sealed class SocialListener(Action onLogin, Action onProfileLoaded) : Component
{
    protected override void OnEnable()
    {
        SocialHelper.loginSuccessCallback += onLogin;
        SocialHelper.loadProfileSuccessCallback += onProfileLoaded;
    }

    protected override void OnDisable()
    {
        SocialHelper.loginSuccessCallback -= onLogin;
        SocialHelper.loadProfileSuccessCallback -= onProfileLoaded;
    }
}
