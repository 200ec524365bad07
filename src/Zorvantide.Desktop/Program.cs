using Zorvantide.Desktop;

var play = PlayCommand.Create();
return Shell.Run(play, args);
