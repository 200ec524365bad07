/*
 * Adds the server subcommand to the play command, runs the arguments and returns the exit code.
 */
using Zorvantide.Desktop;

var play = PlayCommand.Create();
play.Add(ServerCommand.Create());
return Shell.Run(play, args);
