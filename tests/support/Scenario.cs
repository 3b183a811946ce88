using System.Diagnostics;
using System.Reflection;

namespace Skidova.Testing;

/// <summary>
/// Runs a test body in a child process, since the client's singletons cannot be rebuilt. The body must capture
/// nothing: pass what it needs as the argument.
/// </summary>
public static class Scenario
{
    private const int DefaultTimeoutSeconds = 600;

    public static void Run(Action body, int timeoutSeconds = DefaultTimeoutSeconds) =>
        RunChild(body.Method, [], timeoutSeconds);

    public static void Run(string argument, Action<string> body, int timeoutSeconds = DefaultTimeoutSeconds) =>
        RunChild(body.Method, [argument], timeoutSeconds);

    /// <summary>Starts a body that the caller talks to through its standard streams.</summary>
    public static Process Start(Action body) => Start(body.Method, []);

    /// <summary>The child's side: finds the body named on the command line and runs it.</summary>
    public static int RunInThisProcess(string[] args)
    {
        try
        {
            var method = Assembly.GetEntryAssembly()!.ManifestModule.ResolveMethod(int.Parse(args[0]))!;
            var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. args[1..]], null);
            Environment.Exit(0);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            Environment.Exit(1);
        }

        return 0;
    }

    private static Process Start(MethodInfo body, string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [body.Module.Assembly.Location, $"{body.MetadataToken}", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static void RunChild(MethodInfo body, string[] arguments, int timeoutSeconds)
    {
        using var child = Start(body, arguments);
        Task<string>[] output = [child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync()];
        var ended = child.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds));
        if (!ended)
        {
            child.Kill(entireProcessTree: true);
        }

        if (!ended || child.ExitCode != 0)
        {
            // A process that the scenario left behind may hold the pipes open.
            Task.WaitAll(output, TimeSpan.FromSeconds(10));
            var text = string.Concat(output.Where(each => each.IsCompletedSuccessfully).Select(each => each.Result));
            Assert.Fail($"The scenario {(ended ? "failed" : "timed out")}:\n{text}");
        }
    }
}
