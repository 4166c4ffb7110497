global using Elfling.Engine;
global using Elfling.Game.Data;
global using Elfling.Game.Framework;
global using Elfling.Game.Home;
global using Elfling.Game.Pets;
global using Elfling.Game.Platform;
global using FrameWork;
global using Object = Elfling.Engine.Object;
global using Random = Elfling.Engine.Random;
