using Tidesong.Desktop.Host;

return DesktopGame.Run(args, Environment.GetEnvironmentVariable, Console.Out, Console.Error);
