namespace Skidova.Game.MetaModel;

/// <summary>An owned car: its grade and the parameters that the grade gives it.</summary>
public sealed class PlayerCarModel : ModelPart
{
    /// <summary>Car id, parameter id, old value, new value. An absent parameter counts as 0.</summary>
    public event Action<int, string, float, float>? PlayerCarParameterChangedEvent;

    /// <summary>Car id, old grade, new grade.</summary>
    public event Action<int, int, int>? PlayerCarGradeChangedEvent;

    public int TemplateId { get; internal set; }

    public ObservableValue<int> CurrentGrade { get; } = new(-1);

    public ModelMap<string, CarParameterModel> Parameters { get; } = new();

    public static PlayerCarModel CreateEmpty(int templateId) => new() { TemplateId = templateId };

    public void AddParameter(CarParameterModel carParameter)
    {
        Adopt(carParameter);
        Parameters.Add(carParameter.Id, carParameter);
        OnParameterChanged(carParameter.Id, 0, carParameter.Value);
    }

    /// <param name="carGradeId">The parameter's id.</param>
    public void RemoveParameter(string carGradeId)
    {
        if (Parameters.TryGetValue(carGradeId, out var parameter))
        {
            parameter.Deinit();
            Parameters.Remove(carGradeId);
            OnParameterChanged(carGradeId, parameter.Value, 0);
        }
    }

    public float GetSpecificParameterValue(string parameterId) =>
        Parameters.TryGetValue(parameterId, out var parameter) ? parameter.Value.Value : 0;

    protected override void OnInit()
    {
        CurrentGrade.Changed += (old, now) => PlayerCarGradeChangedEvent?.Invoke(TemplateId, old, now);
        foreach (var parameter in Parameters.Values)
        {
            Adopt(parameter);
        }
    }

    protected override void OnDeinit()
    {
        CurrentGrade.Deinit();
        DeinitAll(Parameters.Values);
        Parameters.Clear();
        PlayerCarParameterChangedEvent = null;
        PlayerCarGradeChangedEvent = null;
    }

    /// <summary>Taken off before it is put on: a parameter added before Init is subscribed already.</summary>
    private void Adopt(CarParameterModel parameter)
    {
        parameter.Init();
        parameter.CarParameterChangedEvent -= OnParameterChanged;
        parameter.CarParameterChangedEvent += OnParameterChanged;
    }

    private void OnParameterChanged(string parameterId, float old, float now) =>
        PlayerCarParameterChangedEvent?.Invoke(TemplateId, parameterId, old, now);
}
