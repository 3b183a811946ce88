/*
 * Adds disciples through the disciples system, either one built from the counters or one for each
 * key in the storage. The counters write to fields, which AddChosen reads when its button is
 * pressed. AddAll instead fills a queue that AddNext works through, each finished add starting the
 * next one.
 */
namespace Skidova.Game.Cheats;

/// <summary>Adds a crew member made to order, or one of every kind.</summary>
public sealed class SpecificDiscipleCheatGroup : LobbyCheatGroup
{
    private const int AnyTemplate = -1;
    private const int QueuedGrade = 2;

    private readonly DisciplesSystem disciplesSystem = Systems.DisciplesSystem;
    private readonly DisciplesStorage disciplesStorage = Content.DisciplesStorage;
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
        disciplesSystem,
        templateId == AnyTemplate ? disciplesStorage.GetRandomDisciple().id : templateId,
        tier,
        grade,
        static member => Report($"Disciple added {member.TemplateId}"));

    private void AddAll()
    {
        // A press while ids are still waiting is ignored, so it can't replace a queue in use.
        if (disciplesQueue.Count == 0)
        {
            disciplesQueue = new(disciplesStorage.Objects.Keys);
            AddNext();
        }
    }

    private void AddNext()
    {
        if (disciplesQueue.TryDequeue(out var next))
        {
            // With ids 3 and 7 queued, 7 is requested only from the callback for 3. An empty queue
            // ends the chain.
            AddDisciple(disciplesSystem, next, 0, QueuedGrade, _ => AddNext());
        }
    }
}
