using System.Diagnostics.CodeAnalysis;
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>Reads the server's answers, and words for the log when it refuses a request or answers amiss.</summary>
internal static class UnexpectedAnswer
{
    /// <summary>False for an answer of another kind; one of this kind that does not verify throws.</summary>
    /// <exception cref="InvalidDataException">The answer bears the identifier, but cannot be read.</exception>
    public static bool TryRead<T>(byte[] answer, [NotNullWhen(true)] out T? message)
        where T : class, IMetaMessage<T> =>
        MetaMessage.TryRead(answer, out message) || (MetaMessage.Is<T>(answer) ? throw Damaged(T.Identifier) : false);

    /// <exception cref="InvalidDataException">A refusal that cannot be read.</exception>
    public static string Describe(byte[] answer, string requestName)
    {
        if (!TryRead<ErrorAnswerT>(answer, out var refusal))
        {
            return requestName + " answer has incorrect result type.";
        }

        var reason = string.IsNullOrEmpty(refusal.Error) ? "" : $" ({refusal.Error})";
        return $"Request '{requestName}' failed with error code {refusal.ErrorCode}{reason}.";
    }

    private static InvalidDataException Damaged(string identifier) => new($"The \"{identifier}\" answer is damaged.");
}
