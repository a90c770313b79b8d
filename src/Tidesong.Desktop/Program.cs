/*
 * Starts the game with the process's environment and streams and returns its exit code.
 */
using Tidesong.Desktop.Host;

Func<string, string?> environment = Environment.GetEnvironmentVariable;
var box = new FailureBox(environment, errorIsTerminal: !Console.IsErrorRedirected, FailureBox.ShowNative);
return DesktopGame.Run(args, environment, Console.Out, Console.Error, box);
