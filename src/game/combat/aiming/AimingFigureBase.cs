namespace Skidova.Game.Combat;

/// <summary>The part of the screen in which targets are picked. Its measures are in interface units.</summary>
public abstract class AimingFigureBase(Vector2 dimentions, Vector2 origin)
{
    public Vector2 Dimentions => dimentions;

    /// <summary>The offset from the centre of the screen.</summary>
    public Vector2 Origin => origin;

    /// <summary>Null when the content has no such figure.</summary>
    public static AimingFigureBase? CreateFigire(string aimingFigureId, IBattleHudBase battleHud)
    {
        var data = ContentManager.Instance.Map.AimingFigureStorage.GetVoByKey(aimingFigureId);
        if (data is not { figureType: AimingFigureType.Ellipse })
        {
            return null;
        }

        return new AimingFigureEllipse(
            new Vector2(Read("width"), Read("height")) * Read("scale"),
            new Vector2(Read("centerX"), Read("centerY")),
            battleHud);

        float Read(string name) =>
            data.figureParameters.Find(pair => pair.figureParameterId == name)?.figureParameterValue ?? 0;
    }

    /// <summary>Whether a point, in pixels, lies within the figure.</summary>
    public abstract bool Evaluate(Vector2 screenPoint);
}
