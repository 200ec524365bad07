namespace Zorvantide.Tests.Services;

public sealed class SocialTests
{
    [Fact]
    public void A_login_brings_a_profile_and_a_picture_that_last_until_the_logout()
    {
        using var game = Driver.Veteran();
        var heard = new List<string>();
        SocialHelper.loginSuccessCallback += () => heard.Add("login");
        SocialHelper.loadProfileSuccessCallback += () => heard.Add("picture");

        SocialHelper.Login();
        game.Wait(1);
        string id = SocialHelper.MySocialProfileData.ID;
        Assert.Equal(["login", "picture"], heard);
        Assert.NotEmpty(SocialHelper.MySocialProfileData.Name);

        DataAPIManager.Instance.SetIdAvatar(0);
        game.Restart();
        Assert.Equal((true, id), (SocialHelper.IsLogin, DataAPIManager.Instance.GetIdSocial()));
        Assert.Equal(("social", new Vector2(128)), (GameUtils.GetCurrentAvatar()!.Name, GameUtils.GetCurrentAvatar()!.Size));

        SocialHelper.Logout();
        game.Restart();
        Assert.Equal((false, ""), (SocialHelper.IsLogin, DataAPIManager.Instance.GetIdSocial()));
        Assert.Null(game.Saved("AvatarSocial"));
        Assert.Same(GameUtils.GetAvatar(1), GameUtils.GetCurrentAvatar());
    }

    [Fact]
    public void A_profile_that_arrives_after_the_logout_is_dropped()
    {
        using var game = Driver.Veteran();

        SocialHelper.Login();
        SocialHelper.Logout();
        game.Wait(1);

        Assert.Equal(("", null), (DataAPIManager.Instance.GetIdSocial(), SpriteManager.Instance.GetAvatarSocial()));
    }

    [Fact]
    public void Another_players_picture_is_fetched_once()
    {
        using var game = Driver.Veteran();
        Sprite? first = null, second = null;

        SocialHelper.GetSocialProfiePicWithID("4455", picture => first = picture);
        game.Until(() => first is not null, seconds: 1);
        SocialHelper.GetSocialProfiePicWithID("4455", picture => second = picture);

        Assert.Same(first, second);
    }

    [Fact]
    public void An_unsafe_id_is_never_sent_and_nonsense_is_neither_picture_nor_profile()
    {
        using var server = new FakeServer(context => context.Response.SendText("<nonsense>"));
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("socialGraphUrl") });
        int arrived = 0;

        SocialHelper.GetSocialProfiePicWithID("../admin?x=", _ => arrived++);
        SocialHelper.GetSocialProfiePicWithID("77", _ => arrived++);
        Assert.Equal(["/v3.1/77/picture?width=128&height=128"], server.Asked);
        SocialHelper.Login();
        game.Wait(1);

        Assert.Equal((0, false), (arrived, SocialHelper.MySocialProfileData.IsLoaded));
    }
}
