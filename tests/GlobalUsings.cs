global using Elfling.Engine;
global using Elfling.Game.Framework;
global using Elfling.Game.Framework.Messages;
global using FrameWork;
global using Object = Elfling.Engine.Object;
global using Random = Elfling.Engine.Random;
