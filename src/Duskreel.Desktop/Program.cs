// Passes the arguments to the desktop game and exits with its result.
return Duskreel.Desktop.DesktopGame.Run(args);
