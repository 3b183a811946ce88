using System.Diagnostics.CodeAnalysis;
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>Ends a request that the rules do not allow, and with it everything that the request has changed.</summary>
internal sealed class Refusal(string reason, IMetaMessage? answer = null) : Exception(reason)
{
    private const int ErrorCode = 1;

    public IMetaMessage Answer => answer ?? new ErrorAnswerT { ErrorCode = ErrorCode, Error = Message };

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
        {
            throw new Refusal(reason);
        }
    }
}
