namespace Skidova.Engine.Ui;

/// <summary>The room wanted along one axis. A negative member has no opinion.</summary>
/// <param name="Min">Never less than this.</param>
/// <param name="Preferred">This much where there is room.</param>
/// <param name="Flexible">The weight with which it shares the room left over.</param>
public readonly record struct SizeRequest(float Min, float Preferred, float Flexible = SizeRequest.Unset)
{
    public const float Unset = -1;

    public static SizeRequest None => new(Unset, Unset);
}
