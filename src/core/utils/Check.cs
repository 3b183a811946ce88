using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Skidova.Core;

/// <summary>Guards against programming errors.</summary>
public static class Check
{
    /// <summary>Rejects a missing argument, naming it; gives the argument back, so that it can be stored at once.</summary>
    public static T ArgumentNotNull<T>(
        [NotNull] T? argument, [CallerArgumentExpression(nameof(argument))] string argumentName = "") =>
        argument ?? throw new ArgumentNullException(argumentName);

    /// <summary>Rejects a missing value that is not an argument: the object is not ready for the call.</summary>
    public static T EnsureNotNull<T>(
        [NotNull] T? variable, [CallerArgumentExpression(nameof(variable))] string variableName = "") =>
        variable ?? throw new InvalidOperationException(variableName + " must be not null.");
}
