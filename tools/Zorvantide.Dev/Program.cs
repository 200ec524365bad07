/*
 * Gathers each IDevCommand that Discovery finds under one root command and runs the arguments
 * against it; a DriverException ends as a complaint with its message.
 */
using System.CommandLine;
using Zorvantide.Dev;

var root = new RootCommand("Zorvantide's development tools");
foreach (var tool in Discovery.All<IDevCommand>())
    root.Add(tool.Create());

try
{
    return Shell.Run(root, args);
}
catch (DriverException failure)
{
    return Shell.Complain(failure.Message);
}
