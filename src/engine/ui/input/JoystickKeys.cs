namespace Skidova.Engine.Ui;

/// <summary>Pushes the joystick that it sits on in the direction of the held keys.</summary>
public sealed class JoystickKeys : ControlBinding
{
    public Key[] Up { get; init; } = [];

    public Key[] Down { get; init; } = [];

    public Key[] Left { get; init; } = [];

    public Key[] Right { get; init; } = [];

    /// <summary>How far the finger goes, in layout units: the radius of the joystick or more.</summary>
    public float Reach { get; set; } = 200;

    /// <summary>For a joystick that reads swipes: the finger keeps moving, at so many layout units a second.</summary>
    public float SwipeSpeed { get; set; }

    /// <summary>The angle from straight up, in degrees, at which left or right alone holds the finger.</summary>
    public float SideAngle { get; init; } = 90;

    protected override bool IsHeld => Direction != Vector2.Zero;

    private Vector2 Direction => new(Strength(Right) - Strength(Left), Strength(Up) - Strength(Down));

    /// <summary>W A S D. A or D alone stays short of a right angle, beyond which a car would reverse.</summary>
    public static JoystickKeys ForDriving() =>
        new() { Up = [Key.W], Down = [Key.S], Left = [Key.A], Right = [Key.D], SideAngle = 85 };

    /// <summary>The arrow keys, Q and E.</summary>
    public static JoystickKeys ForCamera() =>
        new() { Up = [Key.Up], Down = [Key.Down], Left = [Key.Left, Key.Q], Right = [Key.Right, Key.E] };

    protected override Vector2? NextOffset(Vector2 previous)
    {
        var direction = Vector2.Normalize(Direction);
        if (direction.Y == 0)
        {
            var (sin, cos) = float.SinCosPi(SideAngle / 180);
            direction = new Vector2(direction.X * sin, cos);
        }

        direction *= RectTransform.ScreenScale;
        return SwipeSpeed > 0 ? previous + direction * SwipeSpeed * Time.UnscaledDelta : direction * Reach;
    }

    private static int Strength(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsDown(key))
            {
                return 1;
            }
        }

        return 0;
    }
}
