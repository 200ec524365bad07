/*
 * Runs the game through a Driver to check what outlives its ends and its faults. One test writes
 * preferences around a pause, a kill and a restart; the other has a component throw in every
 * update, and compares stepping the host with stepping the driver.
 */
namespace Zorvantide.Tests.Desktop;

public sealed class GameHostTests
{
    [Fact]
    public void Preferences_outlast_a_pause_and_a_quit_but_not_a_kill()
    {
        using var game = new Driver();
        Prefs.SetInt("paused", 1);
        game.Minimise();
        // Set after the pause and before the kill, so no save comes between.
        Prefs.SetInt("killed", 2);
        game.Kill();
        game.Restart();
        Prefs.SetFloat("quit", 0.1f);
        game.Restart();

        Assert.Equal((1, false, 0.1f), (Prefs.GetInt("paused"), Prefs.HasKey("killed"), Prefs.GetFloat("quit")));
    }

    [Fact]
    public void A_fault_in_every_frame_is_logged_once_and_the_frames_go_on_but_a_driver_fails()
    {
        using var game = new Driver();
        var faulty = game.Stage.Add(new Node("faulty")).Add<Faulty>();
        // Steps the host itself, because the driver's Step throws when a fault occurs.
        for (var i = 0; i < 5; i++)
            game.Host.Step();

        Assert.Equal(5, faulty.Updates);
        Assert.Single(File.ReadLines(Path.Combine(game.DataFolder, "game.log")), line => line.Contains("out of order"));
        Assert.Contains("out of order", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    private sealed class Faulty : Component
    {
        public int Updates { get; private set; }

        protected override void Update()
        {
            Updates++;
            throw new InvalidOperationException("out of order");
        }
    }
}
