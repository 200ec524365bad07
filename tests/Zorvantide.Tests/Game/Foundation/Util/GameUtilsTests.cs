/*
 * Checks the helpers that pick an avatar's icon, write numbers and play a hero's winning sound,
 * each against a running veteran's game. The edges of the accepted ranges are where the cases lie.
 */
using System.Globalization;

namespace Zorvantide.Tests.Foundation;

public sealed class GameUtilsTests : IDisposable
{
    private readonly Driver game = Driver.Veteran();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "", "icon_avatar_0")]
    [InlineData(3, "4455", "icon_avatar_2")]
    [InlineData(0, "", "icon_avatar_0")]
    [InlineData(-1, "4455", null)]
    public void The_avatar_is_the_icon_before_its_id_and_none_below_zero(int avatar, string social, string? icon)
    {
        // Id 3 gives icon 2, while 0 and 1 both give icon 0. Below zero the current avatar is
        // null, though GetAvatar itself still answers with icon 0.
        DataAPIManager.Instance.SetIdAvatar(avatar);
        DataAPIManager.Instance.SetIdSocial(social);

        Assert.Equal(icon, GameUtils.GetCurrentAvatar()?.Name);
        Assert.Equal("icon_avatar_0", GameUtils.GetAvatar(-5).Name);
    }

    [Fact]
    public void Numbers_are_whole_and_grouped_as_the_players_culture_does()
    {
        var usual = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            // Rounding comes before grouping: 999.5 becomes 1000 and so gains a separator.
            Assert.Equal(("1,000", "12"), (GameUtils.FormatNumber(999.5f), GameUtils.FormatNumber(12.4f)));
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1.234.567", GameUtils.FormatNumber(1234567));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Only_a_hero_cheers_its_win()
    {
        game.Wait(1);
        var heard = game.Heard.Count;
        // 0 and 11 lie just outside the heroes, and 10, played below, is the last one inside.
        GameUtils.PlaySoundWin(0);
        GameUtils.PlaySoundWin(11);
        game.Step();
        Assert.Equal(heard, game.Heard.Count);

        GameUtils.PlaySoundWin(10);
        game.Step();
        Assert.Equal(heard + 1, game.Heard.Count);
    }
}
