using Skidova.Core;

namespace Skidova.Testing;

/// <summary>
/// An <see cref="EngineTest"/> with an empty event bus, which fails on any logged error that it does not expect.
/// A base for test classes; in a scenario, <c>using var test = new ClientTest();</c>.
/// Field initializers run before the engine exists, so start subsystems in the constructor.
/// </summary>
public class ClientTest : EngineTest
{
    public ClientTest() => EventsManager.Instance.Reset();

    public LogWatch Logs { get; } = new();

    public override void Dispose()
    {
        using (Logs)
        {
            base.Dispose();
        }
    }
}
