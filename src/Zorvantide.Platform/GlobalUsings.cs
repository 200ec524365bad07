global using Zorvantide.Platform.Drawing;
global using Zorvantide.Platform.Input;
global using Zorvantide.Platform.Resources;
global using Zorvantide.Platform.Routines;
global using Zorvantide.Platform.Scenes;
global using Zorvantide.Platform.Skeletons;
global using Zorvantide.Platform.Tweens;
global using Zorvantide.Platform.Widgets;
