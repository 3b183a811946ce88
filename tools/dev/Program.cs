/*
 * Registers the development subcommands on one root and returns the outcome of the run as the exit
 * code.
 */
using Skidova.Desktop;
using Skidova.Dev;

var root = CommandRunner.NewRoot("dev", "Tools for those who work on Skidova.");
root.Add(GalleryCommand.Create());
root.Add(CheckDataCommand.Create());
root.Add(BattleCommand.Create());
// Battle launches its client processes by BattleClient.CommandName, so battles depend on this
// registration.
root.Add(BattleClient.CreateCommand());
root.Add(BenchCommand.Create());
root.Add(ProfileCommand.Create());
root.Add(StartTimer.CreateCommand());
root.Add(TreeFootprint.CreateCommand());
root.Add(Flyover.CreateCommand());
root.Add(JourneyCommand.Create());
root.Add(JourneyClient.CreateCommand());
return CommandRunner.Run(root, args);
