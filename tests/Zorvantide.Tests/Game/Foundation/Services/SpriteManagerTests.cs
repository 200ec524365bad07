/*
 * Checks two duties of the sprite manager: reading the stored social avatar, and showing one emote
 * at a time. Both tests run a whole game, since the manager takes its data from the player and the
 * stored preferences.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class SpriteManagerTests
{
    [Theory]
    [InlineData("not a picture")]
    [InlineData("bm9uc2Vuc2U=")]
    public void A_stored_picture_that_does_not_decode_counts_as_missing(string stored)
    {
        // The save selects the social picture, and the bad text is stored before the game starts
        // so that it is there to be read.
        using var game = Driver.Veteran(player => (player.playerSetting.idAvatar, player.playerSetting.idSocial) = (0, "77"),
            new DriverOptions { BeforeStart = _ => Prefs.SetString("AvatarSocial", stored) });

        Assert.Null(SpriteManager.Instance.GetAvatarSocial());
        // With no usable picture, the current avatar falls back to number 1.
        Assert.Same(GameUtils.GetAvatar(1), GameUtils.GetCurrentAvatar());
    }

    [Fact]
    public void One_emote_is_shown_at_a_time_under_the_last_parent()
    {
        using var game = Driver.Veteran();
        var sprites = SpriteManager.Instance;
        var (first, second) = (new Node("first"), new Node("second"));
        game.Stage.Add(first);
        game.Stage.Add(second);

        var five = sprites.GetEmo(5, first);
        var three = sprites.GetEmo(3, second);

        // The second emote hides the first, which stays under its own parent.
        Assert.Equal((false, true), (five.ActiveSelf, three.ActiveSelf));
        Assert.Equal((first, second), (five.Parent, three.Parent));
    }
}
