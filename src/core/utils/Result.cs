namespace Skidova.Core;

/// <summary>The outcome of an operation that is expected to fail at times. Test <see cref="Failed"/> first.</summary>
public sealed class Result<TValue>
{
    private Result(bool failed, TValue value)
    {
        Failed = failed;
        Value = value;
    }

    public bool Failed { get; }

    /// <summary>The type's default value in a failure.</summary>
    public TValue Value { get; }

    public static implicit operator Result<TValue>(TValue value) => new(false, value);

    public static Result<TValue> Failure() => new(true, default!);
}

/// <summary>An outcome that also says why it failed. The side that does not apply holds its default value.</summary>
public sealed class Result<TValue, TError>
{
    private Result(bool failed, TValue value, TError error)
    {
        Failed = failed;
        Value = value;
        Error = error;
    }

    public bool Failed { get; }

    public TValue Value { get; }

    public TError Error { get; }

    public static implicit operator Result<TValue, TError>(TValue value) => new(false, value, default!);

    public static Result<TValue, TError> Failure(TError error) => new(true, default!, error);
}
