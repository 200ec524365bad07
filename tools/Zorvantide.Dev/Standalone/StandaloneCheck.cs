using System.ComponentModel;
using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;

namespace Zorvantide.Dev;

/// <summary>Holds a published folder to what players get: it carries its own runtime, its code is compiled ahead
/// of time, and its program starts on a machine without .NET.</summary>
public static class StandaloneCheck
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    public static List<string> FindFaults(string folder, string appName)
    {
        var program = Path.Combine(folder, OperatingSystem.IsWindows() ? appName + ".exe" : appName);
        var faults = new List<string>();
        faults.AddRange(SharedFrameworks(Path.Combine(folder, appName + ".runtimeconfig.json")));
        faults.AddRange(Directory.EnumerateFiles(folder, "*.dll").Order().Where(IsOnlyIntermediateCode)
            .Select(file => $"{Path.GetFileName(file)} is not compiled ahead of time."));
        if (StartFault(program) is { } fault)
            faults.Add(fault);
        return faults;
    }

    private static IEnumerable<string> SharedFrameworks(string runtimeConfig)
    {
        if (!File.Exists(runtimeConfig))
            return [$"{Path.GetFileName(runtimeConfig)} is missing."];

        var options = JsonNode.Parse(File.ReadAllText(runtimeConfig))?["runtimeOptions"];
        var frameworks = options?["frameworks"]?.AsArray() ?? [];
        if (options?["framework"] is { } single)
            frameworks = [single.DeepClone()];
        return frameworks.Select(framework =>
            $"{Path.GetFileName(runtimeConfig)} asks for the installed framework {framework?["name"]}.");
    }

    // A ReadyToRun image carries native code beside its intermediate code, and says so in its managed header.
    // An assembly that only forwards types elsewhere has no code to compile.
    private static bool IsOnlyIntermediateCode(string file)
    {
        using var stream = File.OpenRead(file);
        using var reader = new PEReader(stream);
        if (reader.PEHeaders.CorHeader is not { } header || header.ManagedNativeHeaderDirectory.Size > 0)
            return false;

        var metadata = reader.GetMetadataReader();
        return metadata.MethodDefinitions.Any(method => metadata.GetMethodDefinition(method).RelativeVirtualAddress != 0);
    }

    private static string? StartFault(string program)
    {
        using var nowhere = new TempFolder();
        var start = new ProcessStartInfo(program, ["--version"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        WithoutDotnet(start.Environment, nowhere.Root);

        using var run = TryStart(start, out var refusal);
        if (run is null)
            return $"{Path.GetFileName(program)} cannot be started: {refusal}";

        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(StartLimit))
        {
            run.Kill(entireProcessTree: true);
            return $"{Path.GetFileName(program)} --version did not end within {StartLimit.TotalSeconds} s without .NET.";
        }

        return run.ExitCode == 0 && output.Result.Length > 0 ? null
            : $"{Path.GetFileName(program)} --version fails without .NET: {FirstLine(errors.Result)}";
    }

    private static Process? TryStart(ProcessStartInfo start, out string refusal)
    {
        refusal = "";
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception error)
        {
            refusal = error.Message;
            return null;
        }
    }

    // A program that needs .NET installed looks only in DOTNET_ROOT when it is set, so an empty one hides every .NET
    // on the machine: taking dotnet off PATH alone would not.
    private static void WithoutDotnet(IDictionary<string, string?> environment, string emptyFolder)
    {
        foreach (var name in environment.Keys.Where(name => name.StartsWith("DOTNET_ROOT", StringComparison.Ordinal)).ToList())
            environment.Remove(name);
        environment["DOTNET_ROOT"] = emptyFolder;
        var path = environment.TryGetValue("PATH", out var value) ? value ?? "" : "";
        environment["PATH"] = string.Join(Path.PathSeparator, path.Split(Path.PathSeparator)
            .Where(entry => !File.Exists(Path.Combine(entry, "dotnet")) && !File.Exists(Path.Combine(entry, "dotnet.exe"))));
    }

    private static string FirstLine(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? "no message";
}
