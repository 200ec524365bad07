/*
 * Checks social login, the profile and picture it brings, and the fetching of other players'
 * pictures. Answers arrive through callbacks as simulated time passes, so the tests register a
 * listener, start the call and then Wait. Restart shows what was really saved. Where the answers
 * must be bad, socialGraphUrl points at a FakeServer.
 */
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
        Log.Verbose = true;

        SocialHelper.Login();
        game.Wait(1);
        string id = SocialHelper.MySocialProfileData.ID;
        Assert.Equal(["login", "picture"], heard);
        Assert.Contains($"Logged in as {id} with the permissions public_profile, email", game.LogText());
        Assert.NotEmpty(SocialHelper.MySocialProfileData.Name);

        // Avatar 0 selects the social picture, so the restart has to bring that picture back from
        // the saved data.
        DataAPIManager.Instance.SetIdAvatar(0);
        game.Restart();
        Assert.Equal((true, id), (SocialHelper.IsLogin, DataAPIManager.Instance.GetIdSocial()));
        Assert.Equal(("social", new Vector2(128)), (GameUtils.GetCurrentAvatar()!.Name, GameUtils.GetCurrentAvatar()!.Size));

        SocialHelper.Logout();
        game.Restart();
        Assert.Equal((false, ""), (SocialHelper.IsLogin, DataAPIManager.Instance.GetIdSocial()));
        Assert.Null(game.Saved("AvatarSocial"));
        // With the picture gone, the current avatar falls back to number 1.
        Assert.Same(GameUtils.GetAvatar(1), GameUtils.GetCurrentAvatar());
    }

    [Fact]
    public void A_profile_that_arrives_after_the_logout_is_dropped()
    {
        using var game = Driver.Veteran();

        SocialHelper.Login();
        // No time passes between login and logout, so the profile can only arrive during the wait
        // that follows, when it must be ignored.
        SocialHelper.Logout();
        game.Wait(1);

        Assert.Equal(("", null), (DataAPIManager.Instance.GetIdSocial(), SpriteManager.Instance.GetAvatarSocial()));
    }

    [Fact]
    public void Another_players_picture_is_fetched_once()
    {
        using var game = Driver.Veteran();
        var answers = new List<Sprite?>();

        // Rows shown before the picture has arrived wait for the same download.
        SocialHelper.GetSocialProfiePicWithID("4455", answers.Add);
        SocialHelper.GetSocialProfiePicWithID("4455", answers.Add);
        game.Until(() => answers.Count == 2, seconds: 1);
        // Answered before any more time passes, as the count of 3 right below shows, and with the
        // very same sprite object.
        SocialHelper.GetSocialProfiePicWithID("4455", answers.Add);

        Assert.Equal(3, answers.Count);
        Assert.NotNull(answers[0]);
        Assert.All(answers, picture => Assert.Same(answers[0], picture));
    }

    [Fact]
    public void An_unsafe_id_is_never_sent_and_nonsense_answers_without_a_picture()
    {
        using var server = new FakeServer(context => context.Response.SendText("<nonsense>"));
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("socialGraphUrl") });
        var answers = new List<Sprite?>();

        // Put into the path as it stands, this id would change which address is asked; only the
        // request for 77 may reach the server.
        SocialHelper.GetSocialProfiePicWithID("../admin?x=", answers.Add);
        SocialHelper.GetSocialProfiePicWithID("77", answers.Add);
        Assert.Equal(["/v3.1/77/picture?width=128&height=128"], server.Asked);
        SocialHelper.Login();
        game.Wait(1);

        // Two calls have given a single answer, and it holds no picture.
        Assert.Null(Assert.Single(answers));
        Assert.False(SocialHelper.MySocialProfileData.IsLoaded);
        SocialHelper.GetSocialProfiePicWithID("77", answers.Add);
        game.Wait(1);
        // The three are the first picture, the login's profile and the picture again, so a failed
        // download is not remembered as an answer.
        Assert.Equal(3, server.Asked.Count);
    }

    [Fact]
    public void A_profile_whose_picture_is_nonsense_still_loads_and_keeps_the_old_avatar()
    {
        // The profile's picture link leads back to this same server, which lets the test spoil the
        // picture while the profile stays valid.
        using var server = new FakeServer(context => context.Response.SendText(context.Request.Path == "/pic" ? "<nonsense>" :
            $$"""{ "id": "4455", "name": "Ann", "picture": { "data": { "url": "http://{{context.Request.Host}}/pic" } } }"""));
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("socialGraphUrl") });
        int loaded = 0;
        SocialHelper.loadProfileSuccessCallback += () => loaded++;

        SocialHelper.Login();
        game.Wait(1);

        // The callback still comes once and the name and id are kept, so a bad picture costs only
        // the picture.
        Assert.Equal((1, "Ann", "4455"), (loaded, SocialHelper.MySocialProfileData.Name, DataAPIManager.Instance.GetIdSocial()));
        Assert.Null(SpriteManager.Instance.GetAvatarSocial());
        Assert.Same(GameUtils.GetAvatar(1), GameUtils.GetCurrentAvatar());
    }
}
