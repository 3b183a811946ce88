namespace Skidova.Game.MetaModel;

/// <summary>An owned crew member. Its events give its id, the old value and the new.</summary>
public sealed class DiscipleModel : ModelPart
{
    /// <summary>The <see cref="InstalledInCarId"/> of a member who sits in no car.</summary>
    public const int NoCar = CrewRules.NoCar;

    public event Action<string, int, int>? DiscipleGradeChangedEvent;

    public event Action<string, int, int>? DiscipleTierChangedEvent;

    public event Action<string, float, float>? DiscipleUpgradeProgressChangedEvent;

    public event Action<string, int, int>? DiscipleCarChangedEvent;

    public string Id { get; internal set; } = "";

    public int TemplateId { get; set; }

    /// <summary>Grades count on across tiers.</summary>
    public ObservableValue<int> CurrentGrade { get; } = new(0);

    public ObservableValue<int> CurrentTier { get; } = new(0);

    /// <summary>The fraction of the next grade gathered by fusing.</summary>
    public ObservableValue<float> UpgradeProgress { get; } = new(0);

    public ObservableValue<int> InstalledInCarId { get; } = new(0);

    public static DiscipleModel CreateEmpty(string id) => new() { Id = id };

    protected override void OnInit()
    {
        CurrentGrade.Changed += (old, now) => DiscipleGradeChangedEvent?.Invoke(Id, old, now);
        CurrentTier.Changed += (old, now) => DiscipleTierChangedEvent?.Invoke(Id, old, now);
        UpgradeProgress.Changed += (old, now) => DiscipleUpgradeProgressChangedEvent?.Invoke(Id, old, now);
        InstalledInCarId.Changed += (old, now) => DiscipleCarChangedEvent?.Invoke(Id, old, now);
    }

    protected override void OnDeinit()
    {
        CurrentGrade.Deinit();
        CurrentTier.Deinit();
        UpgradeProgress.Deinit();
        InstalledInCarId.Deinit();
        DiscipleGradeChangedEvent = null;
        DiscipleTierChangedEvent = null;
        DiscipleUpgradeProgressChangedEvent = null;
        DiscipleCarChangedEvent = null;
    }
}
