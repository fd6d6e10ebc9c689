// The rules call each other freely, so their namespaces are open everywhere in this project.
global using Vorn.Core;
global using Vorn.Gameplay;
global using VornGame;
global using VornGame.Controllers;
global using Controllers.Game;
global using VornGame.UI;
global using Common.UI;
global using MyTools.Helpers;
global using MyTools.Singleton;
global using MyTools.Extensions.Common;
global using MyTools.Extensions.RichText;
global using MyTools.Extensions.Vectors;
global using MyTools.Helpers;
global using MyTools.Pooling;
global using MyTools.Singleton;
global using MyTools.ValueInfo;
global using VornGame;
