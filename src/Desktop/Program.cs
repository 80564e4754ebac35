return Desktop.Launcher.Run(args, () => new GameDescription { Title = "Updraft" });
