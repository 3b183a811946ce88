namespace Skidova.Game.Cheats;

/// <summary>Adds a crew member made to order, or one of every kind.</summary>
public sealed class SpecificDiscipleCheatGroup : LobbyCheatGroup
{
    private const int AnyTemplate = -1;
    private const int QueuedGrade = 2;

    private Queue<int> disciplesQueue = [];
    private int templateId = AnyTemplate;
    private int tier;
    private int grade;

    public SpecificDiscipleCheatGroup()
        : base("Specific Disciple")
    {
        AddCounter("TemplateId:", templateId, value => templateId = value);
        AddCounter("Tier:", tier, value => tier = value);
        AddCounter("Grade:", grade, value => grade = value);
        AddButton("Add disciple", AddChosen);
        AddButton("Add all disciple", AddAll);
    }

    private void AddChosen() => AddDisciple(
        templateId == AnyTemplate ? Content.DisciplesStorage.GetRandomDisciple().id : templateId,
        tier,
        grade,
        static member => Report($"Disciple added {member.TemplateId}"));

    private void AddAll()
    {
        if (disciplesQueue.Count == 0)
        {
            disciplesQueue = new(Content.DisciplesStorage.Objects.Keys);
            AddNext();
        }
    }

    private void AddNext()
    {
        if (disciplesQueue.TryDequeue(out var next))
        {
            AddDisciple(next, 0, QueuedGrade, _ => AddNext());
        }
    }
}
