using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Skidova.Core;

/// <summary>Guards against programming errors.</summary>
public static class Check
{
    public static void ArgumentNotNull<T>(
        [NotNull] T? argument, [CallerArgumentExpression(nameof(argument))] string argumentName = "")
    {
        if (argument is null)
        {
            throw new ArgumentNullException(argumentName);
        }
    }

    public static T EnsureNotNull<T>(
        [NotNull] T? variable, [CallerArgumentExpression(nameof(variable))] string variableName = "") =>
        variable ?? throw new InvalidOperationException(variableName + " must be not null.");
}
