global using Zorvantide.Game.Scenes;
global using Zorvantide.Platform.Audio;
global using Zorvantide.Platform.Drawing;
global using Zorvantide.Platform.Input;
global using Zorvantide.Platform.Resources;
global using Zorvantide.Platform.Scenes;
global using Zorvantide.Platform.Storage;
global using Zorvantide.Platform.Text;
