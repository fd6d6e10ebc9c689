// The rules call each other freely, so their namespaces are open everywhere in this project.
global using Vorn.Core;
global using Vorn.Gameplay;
