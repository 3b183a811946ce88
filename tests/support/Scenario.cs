// PENDING
namespace Skidova.Testing;

public static class Scenario
{
    public static int RunInThisProcess(string[] args) => 0;
}
