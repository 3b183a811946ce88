using Skidova.Protocol.Schema;

namespace Skidova.Game.MetaModel;

/// <summary>Words for the log when the server refuses a request or answers with the wrong table.</summary>
internal static class UnexpectedAnswer
{
    public static string Describe(byte[] answer, string requestName)
    {
        if (!MetaMessage.TryRead<ErrorAnswerT>(answer, out var refusal))
        {
            return requestName + " answer has incorrect result type.";
        }

        var reason = string.IsNullOrEmpty(refusal.Error) ? "" : $" ({refusal.Error})";
        return $"Request '{requestName}' failed with error code {refusal.ErrorCode}{reason}.";
    }
}
