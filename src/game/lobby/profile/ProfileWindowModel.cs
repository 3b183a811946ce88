/*
 * Feeds the own profile window by adding live player values to the server request of the base
 * class. The player's own id is passed to that base, whose Init asks for the public statistics.
 * The properties read through to the game model on each access, so ProfileChanged carries no data
 * and its listeners read the values anew.
 */
namespace Skidova.Game.Lobby;

/// <summary>The player's own profile: live values from the player model, and statistics from the server.</summary>
public sealed class ProfileWindowModel(ISubsystemProvider provider)
    : PublicProfileSource(provider, provider.GetSubsystem<GameplayModel>().PlayerModel.Profile.ObjectId.HexString)
{
    private readonly GameplayModel gameplayModel = provider.GetSubsystem<GameplayModel>();

    public event Action? ProfileChanged;

    public string Name => Profile.Name;

    /// <summary>Counted from 0.</summary>
    public int Level => gameplayModel.ProgressController.CurrentLevelIndex;

    public int Experience => Profile.Experience;

    public int CurrentLevelExperience => gameplayModel.ProgressController.ExperienceForCurrentLevel;

    public int NextLevelExperience => gameplayModel.ProgressController.ExperienceForNextLevel;

    public int AvatarId => Profile.AvatarId;

    /// <summary>The picture of the player's avatar.</summary>
    public int? Avatar => GetAvatarPictureResource(AvatarId);

    private PlayerProfileModel Profile => gameplayModel.PlayerModel.Profile;

    public override void Init()
    {
        gameplayModel.PlayerModel.UpdatedEvent += OnPlayerModelUpdated;
        base.Init();
    }

    /// <summary>
    /// Ends the live updates only. A profile request still under way is not cancelled, so a view
    /// must drop its own subscription too.
    /// </summary>
    public void DeInit() => gameplayModel.PlayerModel.UpdatedEvent -= OnPlayerModelUpdated;

    private void OnPlayerModelUpdated() => ProfileChanged?.Invoke();
}
