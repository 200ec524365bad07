/*
 * Runs the one button that logs the player in or out of the social service. OnSocial starts either
 * action, and the outcome arrives later: SocialListener is handed the callbacks that refresh the
 * button and adopt the loaded profile, while WaitForLogout polls for the end of a logout.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SettingView
{
    private Button socialBtn = null!;
    private Node socialConnect = null!, socialDisconnect = null!;

    public void OnSocial()
    {
        if (!SocialHelper.IsLogin)
        {
            SocialHelper.Login();
            return;
        }

        SocialHelper.Logout();
        StartRoutine(WaitForLogout());
        // The id is stored first, since the two calls below are passed no avatar of their own.
        Player.SetIdAvatar(1);
        GameUtils.UpdateAvatar(iconImg);
        GameUtils.PostAvatarToLeaderboards();
    }

    public void UpdateSocialBtn()
    {
        socialConnect.SetActive(!SocialHelper.IsLogin);
        socialDisconnect.SetActive(SocialHelper.IsLogin);
    }

    /// <summary>The social profile has loaded: its picture and name become the player's.</summary>
    public void OnSetAvatarSocial()
    {
        Player.SetIdAvatar(IconItem.SocialPage);
        Player.SetNameInfo(SocialHelper.MySocialProfileData.Name);
        UpdateInfo();
        GameUtils.PostNameToLeaderboards();
        GameUtils.PostAvatarToLeaderboards();
    }

    /// <summary>
    /// Hiding the screen stops its routines, so a WaitForLogout cut short would otherwise leave the
    /// button disabled.
    /// </summary>
    protected override void OnDisable() => socialBtn.Interactable = true;

    private void InitSocial()
    {
        socialBtn = panelSettingGO.Find<Button>("others/SOCIAL/btn");
        socialConnect = socialBtn.Node.Find("connect");
        socialDisconnect = socialBtn.Node.Find("disconnect");
        Node.Add(new SocialListener(UpdateSocialBtn, OnSetAvatarSocial));
    }

    private IEnumerator<Wait> WaitForLogout()
    {
        socialBtn.Interactable = false;
        while (SocialHelper.IsLogin)
            yield return Wait.Frame;
        socialBtn.Interactable = true;
        UpdateSocialBtn();
    }
}
