namespace Skidova.Art;

/// <summary>An instrument: a sine that is bent by a second one, less and less as the note dies away.</summary>
/// <param name="Ratio">The second sine's frequency over the first's. Whole numbers sing, others clang.</param>
/// <param name="Brightness">How far it bends at the loudest point, in radians.</param>
/// <param name="Attack">The seconds until the loudest point.</param>
/// <param name="Decay">The power of the curve on which the note dies: 1 is a straight line.</param>
internal sealed record Voice(float Ratio, float Brightness, float Attack, int Decay)
{
    public static readonly Voice Drum = new(1, 0.6f, 0.002f, 3);
    public static readonly Voice Blip = new(2, 0.7f, 0.004f, 2);
    public static readonly Voice Bell = new(4, 1.1f, 0.003f, 4);
    public static readonly Voice Metal = new(1.41f, 2.5f, 0.002f, 5);
    public static readonly Voice Brass = new(1, 2.2f, 0.025f, 1);
    public static readonly Voice Buzz = new(0.5f, 5, 0.01f, 1);
    public static readonly Voice Twang = new(1, 2.6f, 0.005f, 3);
    public static readonly Voice Keys = new(2, 0.9f, 0.008f, 3);
    public static readonly Voice Bass = new(1, 1.6f, 0.008f, 1);
    public static readonly Voice Pad = new(1, 0.9f, 0.7f, 1);
}
