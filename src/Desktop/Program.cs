// Hands the arguments to the launcher, whose result becomes the exit code.
return Desktop.Launcher.Run(args, () => Content.UpdraftGame.Description);
