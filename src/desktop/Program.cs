// Plays the game's definition on the desktop host, whose result becomes the exit code.
return Vorn.Desktop.DesktopHost.Play(Vorn.Content.Game.Definition);
