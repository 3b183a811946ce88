namespace Skidova.Game.BattleUi;

/// <summary>The marks across a health bar: a short one for each small sector, a full one for each big sector.</summary>
public sealed class HealthBarDivisionWidget : Graphic
{
    private const float MinFirstStep = 0.01f;
    private const float MinSecStep = 0.03f;

    public float FirstDevisionInterval { get; private set; } = 1;

    public float SecondDevisionInterval { get; private set; } = 1;

    /// <summary>Both sizes are shares of the bar.</summary>
    public void Init(float firstStepSize, float secStepSize)
    {
        FirstDevisionInterval = Math.Max(MinFirstStep, firstStepSize);
        SecondDevisionInterval = Math.Max(MinSecStep, secStepSize);
    }

    protected override void Draw(Painter painter)
    {
        var bar = RectTransform.Rect;
        DrawMarks(painter, bar, FirstDevisionInterval, thickness: 2, bar.Height / 2);
        DrawMarks(painter, bar, SecondDevisionInterval, thickness: 3, bar.Height);
    }

    private void DrawMarks(Painter painter, Rect bar, float interval, float thickness, float height)
    {
        for (var at = interval; at < 1 - MinFirstStep; at += interval)
        {
            painter.Box(new Rect(bar.X + (bar.Width * at) - (thickness / 2), bar.Y, thickness, height), DrawnColor);
        }
    }
}
