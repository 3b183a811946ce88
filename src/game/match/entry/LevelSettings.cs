namespace Skidova.Game.Match;

/// <summary>Sits on a root object of every arena scene and lists what the game modes need of the arena.</summary>
public sealed class LevelSettings : Component
{
    public Sprite? ZeroTeamMinimapSprite { get; init; }
    public Sprite? FirstTeamMinimapSprite { get; init; }
    public List<BuffZoneLevelData> BuffZones { get; init; } = [];
    public List<PortalZoneLevelData> PortalZones { get; init; } = [];
    public List<TeamWarbanners> TeamsWarbanners { get; init; } = [];
    public List<DeadZoneTrigger> DeadZoneTriggers { get; init; } = [];
    public Material? WarbannerMaterialBlue { get; set; }
    public Material? WarbannerParticlesMaterialBlue { get; set; }
    public Material? WarbannerMaterialRed { get; set; }
    public Material? WarbannerParticlesMaterialRed { get; set; }

    public void CleanUp()
    {
        WarbannerMaterialBlue = WarbannerParticlesMaterialBlue = null;
        WarbannerMaterialRed = WarbannerParticlesMaterialRed = null;
    }
}
