using Skidova.Desktop;

var root = PlayCommand.Create();
root.Add(ServeCommand.Create());
return CommandRunner.Run(root, args);
