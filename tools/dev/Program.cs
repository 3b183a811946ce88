using Skidova.Desktop;
using Skidova.Dev;

var root = CommandRunner.NewRoot("dev", "Tools for those who work on Skidova.");
root.Add(GalleryCommand.Create());
root.Add(CheckDataCommand.Create());
return CommandRunner.Run(root, args);
