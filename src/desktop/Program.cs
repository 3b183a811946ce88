/*
 * Hangs the other commands under play, the root, and exits with the runner's code.
 */
using Skidova.Desktop;

var root = PlayCommand.Create();
root.Add(ServeCommand.Create());
root.Add(StandInCommand.Create());
return CommandRunner.Run(root, args);
