global using Zorvantide.Platform.Outside;
global using Zorvantide.Platform.Scenes;
global using Zorvantide.Platform.Storage;
