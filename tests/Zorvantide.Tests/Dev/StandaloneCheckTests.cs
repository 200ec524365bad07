/*
 * Checks StandaloneCheck.FindFaults, which takes a folder and a program name and returns its
 * findings as messages. The three tests feed it the tests' own output, a hand-made folder that
 * imitates a self-contained build, and an empty folder. xUnit creates the class anew for each
 * test, so each test gets its own TempFolder and Dispose ends it.
 */
namespace Zorvantide.Tests.Dev;

public sealed class StandaloneCheckTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The tests' own folder holds the game as a plain build: it needs .NET installed and is compiled only to IL.
    [Fact]
    public void A_game_that_needs_dotnet_installed_is_refused()
    {
        var faults = StandaloneCheck.FindFaults(AppContext.BaseDirectory, "Zorvantide.Desktop");

        Assert.Contains("Zorvantide.Desktop.runtimeconfig.json asks for the installed framework Microsoft.NETCore.App.", faults);
        Assert.Contains("Zorvantide.Game.dll is not compiled ahead of time.", faults);
        // Only the start is compared, because the rest of the message is not fixed by this test.
        Assert.Contains(faults, fault => fault.StartsWith("Zorvantide.Desktop --version fails without .NET", StringComparison.Ordinal));
    }

    // The program is a script that succeeds only where it can find no dotnet, so it runs where scripts do.
    [Fact]
    public void A_game_with_its_own_runtime_passes_when_it_starts_with_no_dotnet_in_sight()
    {
        if (OperatingSystem.IsWindows())
            return;

        File.WriteAllText(folder.PathOf("Zorvantide.Desktop.runtimeconfig.json"),
            """{ "runtimeOptions": { "includedFrameworks": [{ "name": "Microsoft.NETCore.App", "version": "10.0.0" }] } }""");
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        foreach (var library in new[] { "System.Private.CoreLib.dll", "System.Runtime.dll" })
            File.Copy(Path.Combine(runtime, library), folder.PathOf(library));
        // The script prints a version and exits with zero only if no dotnet is on the PATH and
        // DOTNET_ROOT holds no host. Otherwise the chain of && ends with a failure status.
        File.WriteAllText(folder.PathOf("Zorvantide.Desktop"),
            "#!/bin/sh\n! command -v dotnet >/dev/null && [ ! -e \"$DOTNET_ROOT/host\" ] && echo 1.0.0\n");
        // A newly written text file is not executable, and the shell must also be able to read the
        // script.
        File.SetUnixFileMode(folder.PathOf("Zorvantide.Desktop"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.Empty(StandaloneCheck.FindFaults(folder.Root, "Zorvantide.Desktop"));
    }

    [Fact]
    public void A_folder_without_the_game_names_what_is_missing()
    {
        var faults = StandaloneCheck.FindFaults(folder.Root, "Zorvantide.Desktop");

        // The exact count also rules out a third message about libraries in a folder that has
        // none.
        Assert.Equal(2, faults.Count);
        Assert.Equal("Zorvantide.Desktop.runtimeconfig.json is missing.", faults[0]);
        Assert.StartsWith("Zorvantide.Desktop cannot be started:", faults[1], StringComparison.Ordinal);
    }
}
