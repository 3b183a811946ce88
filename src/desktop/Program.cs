using Skidova.Desktop;

var size = WindowSize.NewOption();
var root = CommandRunner.NewRoot("run", "Skidova, a team car-combat game.");
root.Add(size);
root.Add(ServeCommand.Create());
root.SetAction(parsed =>
{
    var userData = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    var dataFolder = Path.Combine(userData, "Skidova");
    using var window = new WindowHost(dataFolder, new WindowOptions { Size = parsed.GetValue(size) });

    // PENDING: the other options; start the backend, the stand-in players and the client
    window.Run();
});
return CommandRunner.Run(root, args);
