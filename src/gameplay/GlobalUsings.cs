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
