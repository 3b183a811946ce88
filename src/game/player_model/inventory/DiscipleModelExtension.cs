namespace Skidova.Game.MetaModel;

/// <summary>Joins an owned crew member to the content.</summary>
public static class DiscipleModelExtension
{
    public static DiscipleData? GetDiscipleData(this DiscipleModel model) =>
        ContentManager.Instance.Map.DisciplesStorage.GetVoByKey(model.TemplateId);
}
