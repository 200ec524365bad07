/*
 * Starts the built program as a child process on a temporary data folder and reads its complaint.
 * A test sets up the reason to refuse; Refusal then runs the program, checks for exit code 1 or 2
 * and a complaint of one line, and returns that line to be searched.
 */
using System.Diagnostics;

namespace Zorvantide.Tests.Desktop;

/// <summary>The real program, on the ways in which it refuses to start.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("'--fast'", "--fast")]
    [InlineData("'many'", "--seed", "many")]
    public void A_bad_option_is_named(string expected, params string[] options) => Assert.Contains(expected, Refusal(options));

    [Fact]
    public void A_bad_setting_is_named()
    {
        File.WriteAllText(folder.PathOf(SettingsFile.Name), """{ "offline": 3 }""");

        Assert.Contains("\"offline\"", Refusal());
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so()
    {
        // Held until the test ends, so that the child finds the folder taken.
        using var first = new DataFolder(folder.Root);

        Assert.Contains("already running", Refusal());
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_saves_nothing()
    {
        Assert.Contains("no display", Refusal());
        Assert.False(File.Exists(folder.PathOf(PrefStore.FileName)));
    }

    private string Refusal(params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zorvantide.Desktop.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data", folder.Root, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        })!;
        // Read to the end before the wait: a child that fills the error pipe blocks until someone
        // reads it, and would never exit.
        var complaint = process.StandardError.ReadToEnd().TrimEnd();
        process.WaitForExit();

        Assert.InRange(process.ExitCode, 1, 2);
        Assert.DoesNotContain('\n', complaint);
        return complaint;
    }
}
