// Runs the desktop game with the cheats start routine and data folder, and returns its result as
// the exit code.
return Duskreel.Desktop.DesktopGame.Run(args, Duskreel.Cheats.CheatsGame.Start, Duskreel.Cheats.CheatsGame.DataFolderName);
