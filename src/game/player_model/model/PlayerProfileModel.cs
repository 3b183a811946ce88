namespace Skidova.Game.MetaModel;

/// <summary>Who the player is and how far he has come.</summary>
public sealed class PlayerProfileModel : ModelPart
{
    /// <summary>The number by which support knows the player.</summary>
    public int Id { get; internal set; }

    public ObjectId ObjectId { get; internal set; } = ObjectId.EmptyObjectId;

    public ObservableValue<string> Name { get; } = new("");

    public ObservableValue<int> AvatarId { get; } = new(0);

    public ObservableValue<int> Experience { get; } = new(0);

    /// <summary>The last level claimed, from 1. Experience may already reach further.</summary>
    public ObservableValue<int> Level { get; } = new(0);

    public static PlayerProfileModel CreateModel() => new();

    protected override void OnDeinit()
    {
        Name.Deinit();
        AvatarId.Deinit();
        Experience.Deinit();
        Level.Deinit();
    }
}
