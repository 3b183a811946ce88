namespace Skidova.Game.Ui;

/// <summary>A flourish of the interface, played on request.</summary>
public abstract class UIEffectBase : Component
{
    public const string LabelKey = "label";
    public const string DuoKey = "duo";

    /// <summary>An item of the content's interface effects, which names a sound. Silent unless set.</summary>
    public int EffectId { get; init; } = -1;

    protected UIEffectData? EffectData => ContentManager.Instance.Map.UIEffectStorage.GetVoByKey(EffectId);

    /// <param name="initData">Each kind of effect expects its own form, and most ignore it.</param>
    public abstract void Init(object? initData = null);

    public virtual void DeInit()
    {
    }

    /// <summary>An entry of an argument that is a dictionary.</summary>
    protected static T Argument<T>(object? initData, string key) =>
        (T)((IReadOnlyDictionary<string, object>)initData!)[key];
}
